using System.Text.RegularExpressions;

namespace ToyPhone.Bake;

public enum SourceFormat { Svg, Raster, Wav, Ogg, Font }

/// <summary>A source that exists: a file, or for noto an icon inside the pack's icon set.</summary>
/// <param name="Text">The source as the table wrote it.</param>
/// <param name="File">The file to read (for noto, the icon set).</param>
/// <param name="Nested">For an SVG of ours, the pack bitmaps it nests: each source as it is written there, and its file.</param>
public sealed record Resolved(string Text, SourceFormat Format, string File, string? NotoIcon = null,
    IReadOnlyDictionary<string, string>? Nested = null);

/// <summary>Turns a row's sources into the first one that exists.</summary>
sealed partial class SourceResolver(BakeOptions options, bool debAvailable)
{
    public const string NotoPackage = "@iconify-json/noto";
    public const string FluentPackage = "@lobehub/fluent-emoji-3d";
    public const string FlagPackage = "flag-icons";

    readonly Lazy<NotoIcons> noto = new(() => NotoIcons.Load(Path.Combine(options.NodeModules, NotoPackage, "icons.json")));

    public string NotoFile => Path.Combine(options.NodeModules, NotoPackage, "icons.json");

    /// <summary>The first source of the row that exists, or null.</summary>
    /// <param name="knownNoto">A noto source that existed with the same packs installed; spares loading the set.</param>
    public Resolved? Resolve(Row row, string? knownNoto = null)
    {
        foreach (var text in row.Sources)
        {
            var found = Probe(row, text, knownNoto);
            if (found != null)
                return found;
        }
        return null;
    }

    Resolved? Probe(Row row, string text, string? knownNoto)
    {
        var colon = text.IndexOf(':');
        if (colon <= 0)
            throw new BakeException($"{row.Where}: '{row.Path}': source '{text}' has no kind (svg:, noto:, fluent:, flag:, deb:, gen:, file:, npm:)");
        var kind = text[..colon];
        var arg = text[(colon + 1)..];
        if (arg.Length == 0 || arg.Contains(".."))
            throw new BakeException($"{row.Where}: '{row.Path}': source '{text}' names no file inside its place");
        switch (kind)
        {
            case "noto":
                if (!File.Exists(NotoFile))
                    return null;
                return text == knownNoto || noto.Value.Contains(arg) ? new Resolved(text, SourceFormat.Svg, NotoFile, arg) : null;
            case "svg": return WithNested(row, InFile(text, Path.Combine(options.ContentDir, arg)));
            case "file": return InFile(text, Path.Combine(options.ContentDir, arg));
            case "fluent": return InFile(text, Path.Combine(options.NodeModules, FluentPackage, "assets", arg + ".webp"));
            case "flag": return InFile(text, Path.Combine(options.NodeModules, FlagPackage, "flags", "4x3", arg + ".svg"));
            case "gen": return InFile(text, Path.Combine(options.GenDir, arg + ".wav"));
            case "npm": return InFile(text, Path.Combine(options.NodeModules, arg));
            case "deb": return debAvailable ? InFile(text, Path.Combine(options.DebDir, arg)) : null;
            default:
                throw new BakeException($"{row.Where}: '{row.Path}': unknown source kind '{kind}:'");
        }
    }

    public string NotoSvg(string icon) => noto.Value.Svg(icon);

    // A drawing of ours may set a pack's bitmap into itself, as <image href="deb:PACKAGE/path.png" .../>.
    [GeneratedRegex(@"\bhref=""((?:deb|fluent|file):[^""]+)""")]
    private static partial Regex NestedSource();

    /// <summary>
    /// An SVG with the bitmaps it nests; when one of them does not exist here, the SVG counts as missing
    /// too, so that the row falls back to its next source.
    /// </summary>
    Resolved? WithNested(Row row, Resolved? svg)
    {
        if (svg == null)
            return null;
        var nested = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Match m in NestedSource().Matches(File.ReadAllText(svg.File)))
        {
            var text = m.Groups[1].Value;
            if (nested.ContainsKey(text))
                continue;
            var found = Probe(row, text, null);
            if (found == null)
                return null;
            if (found.Format != SourceFormat.Raster)
                throw new BakeException($"{row.Where}: '{row.Path}': {svg.Text} nests '{text}', which is not a bitmap");
            nested[text] = found.File;
        }
        return nested.Count == 0 ? svg : svg with { Nested = nested };
    }

    static Resolved? InFile(string text, string file)
    {
        if (!File.Exists(file))
            return null;
        var format = Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".svg" => SourceFormat.Svg,
            ".png" or ".webp" or ".jpg" or ".jpeg" or ".gif" or ".bmp" => SourceFormat.Raster,
            ".wav" => SourceFormat.Wav,
            ".ogg" or ".oga" => SourceFormat.Ogg,
            ".ttf" or ".otf" => SourceFormat.Font,
            var other => throw new BakeException($"source '{text}': files of type '{other}' cannot be baked"),
        };
        return new Resolved(text, format, file);
    }
}
