namespace ToyPhone.Bake;

/// <summary>Where the bake reads and writes.</summary>
/// <param name="ContentDir">The sources: tables, drawings, sounds, voice, pack lists.</param>
/// <param name="OutDir">The baked folder the app reads.</param>
/// <param name="WorkDir">Installed packs, unpacked Debian packages and rendered sounds.</param>
public sealed record BakeOptions(string ContentDir, string OutDir, string WorkDir)
{
    public string NpmDir => Path.Combine(WorkDir, "npm");
    public string NodeModules => Path.Combine(NpmDir, "node_modules");
    public string DebDir => Path.Combine(WorkDir, "deb");
    public string GenDir => Path.Combine(WorkDir, "gen");

    public static BakeOptions Parse(string[] args)
    {
        string? content = null, output = null, work = null;
        for (var i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new BakeException($"{args[i]} needs a folder");
            switch (args[i])
            {
                case "--content": content = Value(); break;
                case "--out": output = Value(); break;
                case "--work": work = Value(); break;
                case "-h" or "--help":
                    throw new BakeException("usage: bake [--content DIR] [--out DIR] [--work DIR]");
                default: throw new BakeException($"unknown argument '{args[i]}'");
            }
        }

        var repo = FindRepoRoot(Directory.GetCurrentDirectory());
        content = Path.GetFullPath(content ?? Path.Combine(repo ?? ".", "content"));
        output = Path.GetFullPath(output ?? Path.Combine(repo ?? ".", "artifacts", "content"));
        work = Path.GetFullPath(work ?? Path.GetDirectoryName(output) ?? output);
        if (!Directory.Exists(content))
            throw new BakeException($"no content folder at {content}");
        return new BakeOptions(content, output, work);
    }

    /// <summary>The repository root: the nearest folder up from the given one that holds global.json.</summary>
    public static string? FindRepoRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "global.json")))
                return dir.FullName;
        return null;
    }
}
