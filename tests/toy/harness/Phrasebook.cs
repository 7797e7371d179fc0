namespace ToyPhone.Toy.Tests;

/// <summary>The committed voice recordings and the phrasebook's rows they were made from.</summary>
static class Phrasebook
{
    /// <summary>The voice recording behind a resource path exists among the committed recordings.</summary>
    public static bool RecordingExists(string path) =>
        Voice.Value is { } voice && File.Exists(Path.Combine(voice, path + ".ogg"));

    /// <summary>The text of a recording's row in the phrasebook, the text its recording was made for.</summary>
    public static string? Text(string path) => Rows.Value.GetValueOrDefault(path);

    static readonly Lazy<string?> Voice = new(() =>
    {
        for (var dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (Directory.Exists(Path.Combine(dir, "content", "voice", "abc")))
                return Path.Combine(dir, "content", "voice");
        return null;
    });

    // Columns: path, language, group, text, say.
    static readonly Lazy<Dictionary<string, string>> Rows = new(() =>
        Voice.Value is not { } voice ? [] : File.ReadLines(Path.Combine(voice, "phrasebook.tsv")).Skip(1)
            .Select(line => line.Split('\t')).ToDictionary(cells => cells[0], cells => cells[3]));
}
