/*
 * Builds one Markdown text in memory and writes it to the output folder in a single step, so an
 * unchanged result leaves the file alone. Three sections follow the heading in a fixed order: the
 * voice, the npm packs, then the Debian packages. Each one reads its own inputs and adds nothing
 * when they are absent. The packs must already be unpacked, because their licence texts are read
 * from the installed trees.
 */
using System.Text;
using System.Text.Json;

namespace ToyPhone.Bake;

/// <summary>Gathers the licence of every pack whose media the baked folder may hold into CREDITS.md.</summary>
static class Credits
{
    public const string FileName = "CREDITS.md";
    /// <summary>
    /// Matched without regard to case, so one file can fit two patterns: LICENSE.md fits both
    /// "LICENSE*" and "*License*.md". The caller removes such repeats.
    /// </summary>
    static readonly string[] LicenceFilePatterns = ["LICENSE*", "LICENCE*", "COPYING*", "*License*.md", "*.copyright"];
    static readonly EnumerationOptions AnyCase = new() { MatchCasing = MatchCasing.CaseInsensitive };

    public static bool Write(BakeOptions options)
    {
        var text = new StringBuilder();
        text.Append("# Credits\n\nThe pictures, sounds and fonts in this folder are made from these works, under these licences.\n");
        AppendVoice(options, text);
        AppendNpm(options, text);
        AppendDebian(options, text);
        return IoUtil.WriteIfChanged(Path.Combine(options.OutDir, FileName), Encoding.UTF8.GetBytes(text.ToString()));
    }

    static void AppendVoice(BakeOptions options, StringBuilder text)
    {
        var readme = Path.Combine(options.ContentDir, "voice", "README.md");
        if (!File.Exists(readme))
            return;
        var lines = File.ReadAllLines(readme);
        var start = Array.FindIndex(lines, l => l.Trim() == "## Credits");
        if (start < 0)
            return;
        // Only a second-level heading ends the section; "### " subheadings inside it are kept.
        var section = lines.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal));
        text.Append("\n## The voice\n\n").Append(string.Join("\n", section).Trim()).Append('\n');
    }

    static void AppendNpm(BakeOptions options, StringBuilder text)
    {
        if (!Directory.Exists(options.NodeModules))
            return;
        var packages = Directory.EnumerateDirectories(options.NodeModules)
            .SelectMany(d => Path.GetFileName(d).StartsWith('@') ? Directory.EnumerateDirectories(d) : [d])
            .Where(d => File.Exists(Path.Combine(d, "package.json")))
            .Order(StringComparer.Ordinal);
        foreach (var dir in packages)
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dir, "package.json")));
            var root = doc.RootElement;
            var name = root.TryGetProperty("name", out var n) ? n.GetString() : Path.GetFileName(dir);
            var version = root.TryGetProperty("version", out var v) ? v.GetString() : "?";
            // Some packages give the licence as an object instead of a string; the heading then
            // points to the text below it.
            var licence = root.TryGetProperty("license", out var l) && l.ValueKind == JsonValueKind.String ? l.GetString() : "see below";
            text.Append($"\n## npm {name} {version} ({licence})\n");
            var files = LicenceFilePatterns.SelectMany(p => Directory.EnumerateFiles(dir, p, AnyCase)).Distinct().Order(StringComparer.Ordinal).ToList();
            if (files.Count > 0)
                AppendFiles(text, files);
            else
                AppendStatement(dir, text);
        }
    }

    // A pack without a licence file states its author and licence in its metadata or its README.
    static void AppendStatement(string dir, StringBuilder text)
    {
        var info = Path.Combine(dir, "info.json");
        if (File.Exists(info))
        {
            // The name is required here and throws when missing, while a missing author or licence
            // field becomes an empty string. The README is still read afterwards, so a pack can
            // contribute both statements.
            using var doc = JsonDocument.Parse(File.ReadAllBytes(info));
            var root = doc.RootElement;
            string Get(string a, string b) => root.TryGetProperty(a, out var x) && x.TryGetProperty(b, out var y) ? y.GetString() ?? "" : "";
            text.Append($"\n{root.GetProperty("name").GetString()} by {Get("author", "name")} ({Get("author", "url")}), "
                        + $"licensed under {Get("license", "title")} ({Get("license", "url")}).\n");
        }
        var readme = Path.Combine(dir, "README.md");
        if (!File.Exists(readme))
            return;
        var lines = File.ReadAllLines(readme);
        // Takes the first heading of any level that mentions "License", in any case.
        var start = Array.FindIndex(lines, l => l.StartsWith('#') && l.Contains("License", StringComparison.OrdinalIgnoreCase));
        if (start < 0)
            return;
        // The section ends at the next heading of any level, or at a line opening with '[', such
        // as a link definition.
        var section = lines.Skip(start + 1).TakeWhile(l => !l.StartsWith('#') && !l.StartsWith('[')).Select(l => l.Replace("<br />", "").Trim());
        text.Append('\n').Append(string.Join("\n", section).Trim()).Append('\n');
    }

    static void AppendDebian(BakeOptions options, StringBuilder text)
    {
        foreach (var package in DebianPacks.Listed(options.ContentDir))
        {
            // Debian packages keep their licence at this path, inside the tree unpacked under the
            // package's own name. A listed package that was not unpacked is skipped.
            var copyright = Path.Combine(options.DebDir, package, "usr", "share", "doc", package, "copyright");
            if (!File.Exists(copyright))
                continue;
            text.Append($"\n## Debian package {package}\n");
            AppendFiles(text, [copyright]);
        }
    }

    static void AppendFiles(StringBuilder text, IEnumerable<string> files)
    {
        // The fence keeps Markdown from interpreting the licence text. Trailing blanks are trimmed
        // so that the closing fence follows the last line directly.
        foreach (var file in files)
            text.Append($"\n### {Path.GetFileName(file)}\n\n```\n").Append(File.ReadAllText(file).TrimEnd()).Append("\n```\n");
    }
}
