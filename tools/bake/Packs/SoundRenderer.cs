/*
 * Runs the sound script through Node only when the key of its inputs differs from the one stamped
 * in the output folder. Without a script it does nothing.
 */
namespace ToyPhone.Bake;

/// <summary>Runs content/sounds/render.mjs when its folder changed; it writes gen:NAME as NAME.wav.</summary>
static class SoundRenderer
{
    const string Script = "render.mjs";
    const string Stamp = ".rendered";

    public static void Ensure(BakeOptions options, string packsKey, TextWriter log)
    {
        var folder = Path.Combine(options.ContentDir, "sounds");
        var script = Path.Combine(folder, Script);
        if (!File.Exists(script))
            return;
        // The packs' key is included because a changed pack can alter the sounds while the folder
        // stays the same.
        var key = Hashing.OfText(Hashing.OfTree(folder, "node_modules") + "\0" + packsKey);
        var stamp = Path.Combine(options.GenDir, Stamp);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == key)
            return;
        log.WriteLine("bake: rendering the sounds (node sounds/render.mjs)");
        Directory.CreateDirectory(options.GenDir);
        // Adds the installed packs to the folders Node searches for require.
        var env = new Dictionary<string, string> { ["NODE_PATH"] = options.NodeModules };
        if (Proc.Run("node", [script, options.GenDir], folder, env) != 0)
            throw new BakeException("content/sounds/render.mjs failed (its output is above)");
        // Reached only after a successful run, so a failed rendering is repeated next time.
        File.WriteAllText(stamp, key);
    }
}
