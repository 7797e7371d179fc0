using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Alphabet;

/// <summary>Opens the alphabet, numbers and dial pad screens from the home menu, and reads what they show.</summary>
static class Screens
{
    public static ToyRun Open(string lingua, string homeKey)
    {
        var run = new ToyRun(lingua).Home();
        run.Tap(homeKey);
        // The home menu builds the first items; until it calls these builders, call them as it will.
        if (Scene.Holder(run.World) is { letraobj: null } holder)
        {
            if (homeKey == "bt1")
                FirstLetter.criarcomeco(holder);
            if (homeKey == "bt2")
                FirstNumber.criarcomeco2(holder);
        }
        run.Wait(0.3f);
        run.Sounds();
        return run;
    }

    public static string Text(this ToyRun run, string name) => Label(run, name).Text;

    /// <summary>The key's label on its first child, or the object's own label.</summary>
    public static TextLabel Label(this ToyRun run, string name)
    {
        var o = run.Object(name);
        return o.Get<TextLabel>() ?? Keys.Label(o) ?? throw new Xunit.Sdk.XunitException($"{name} has no label");
    }

    public static SceneObject? Shown(this ToyRun run) => Scene.Holder(run.World)?.letraobj.Alive();

    public static SceneObject? Secondary(this ToyRun run) => Scene.Holder(run.World)?.animacaoobj.Alive();

    /// <summary>The voice recording behind a resource path exists among the committed recordings.</summary>
    public static bool RecordingExists(string path) =>
        Voice.Value is { } voice && File.Exists(Path.Combine(voice, path + ".ogg"));

    /// <summary>The text of a recording's row in the phrasebook, the text its recording was made for.</summary>
    public static string? PhrasebookText(string path) => Phrasebook.Value.GetValueOrDefault(path);

    static readonly Lazy<string?> Voice = new(() =>
    {
        for (var dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (Directory.Exists(Path.Combine(dir, "content", "voice", "abc")))
                return Path.Combine(dir, "content", "voice");
        return null;
    });

    // Columns: path, language, group, text, say.
    static readonly Lazy<Dictionary<string, string>> Phrasebook = new(() =>
        Voice.Value is not { } voice ? [] : File.ReadLines(Path.Combine(voice, "phrasebook.tsv")).Skip(1)
            .Select(line => line.Split('\t')).ToDictionary(cells => cells[0], cells => cells[3]));
}
