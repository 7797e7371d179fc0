namespace ToyPhone.Toy.Tests;

/// <summary>The committed voice recordings and the phrasebook's rows they were made from.</summary>
static class Phrasebook
{
    /// <summary>The voice recording behind a resource path exists among the committed recordings.</summary>
    public static bool RecordingExists(string path) => File.Exists(Checkout.At("content", "voice", path + ".ogg"));

    /// <summary>The text of a recording's row in the phrasebook, the text its recording was made for.</summary>
    public static string? Text(string path) => Rows.Value.GetValueOrDefault(path);

    // Columns: path, language, group, text, say.
    static readonly Lazy<Dictionary<string, string>> Rows = new(() =>
        File.ReadLines(Checkout.At("content", "voice", "phrasebook.tsv")).Skip(1)
            .Select(line => line.Split('\t')).ToDictionary(cells => cells[0], cells => cells[3]));
}
