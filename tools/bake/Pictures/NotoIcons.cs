/*
 * Loads an icon set from JSON into two tables, icons and aliases, and turns an entry into a
 * complete SVG document. Lookups go through one search that follows aliases to a real icon.
 * Callers should ask whether a name exists before requesting its SVG.
 */
using System.Globalization;
using System.Text.Json;

namespace ToyPhone.Bake;

/// <summary>The noto icon set: SVG bodies by name, each with its own or the set's view box.</summary>
sealed class NotoIcons
{
    /// <summary>
    /// Bounds the search so that aliases pointing at each other end in "not found". Eight names are
    /// tried, so a real icon may be at most seven alias steps away.
    /// </summary>
    const int MaxAliasDepth = 8;

    readonly Dictionary<string, (string Body, double Width, double Height)> icons = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> aliases = new(StringComparer.Ordinal);

    public static NotoIcons Load(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = doc.RootElement;
        var set = new NotoIcons();
        // The set's size, or 16 when it gives none, serves each icon that has no size of its own.
        var width = root.TryGetProperty("width", out var w) ? w.GetDouble() : 16;
        var height = root.TryGetProperty("height", out var h) ? h.GetDouble() : 16;
        foreach (var icon in root.GetProperty("icons").EnumerateObject())
        {
            var v = icon.Value;
            set.icons[icon.Name] = (v.GetProperty("body").GetString()!,
                v.TryGetProperty("width", out var iw) ? iw.GetDouble() : width,
                v.TryGetProperty("height", out var ih) ? ih.GetDouble() : height);
        }
        if (root.TryGetProperty("aliases", out var all))
            foreach (var alias in all.EnumerateObject())
                set.aliases[alias.Name] = alias.Value.GetProperty("parent").GetString()!;
        return set;
    }

    public bool Contains(string name) => Find(name) != null;

    public string Svg(string name)
    {
        // An unknown name throws here, because the search then returns null.
        var (body, width, height) = icons[Find(name)!];
        // The invariant culture keeps a decimal point; a comma would break the numbers in the view
        // box.
        var w = width.ToString(CultureInfo.InvariantCulture);
        var h = height.ToString(CultureInfo.InvariantCulture);
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\">{body}</svg>";
    }

    string? Find(string name)
    {
        for (var depth = 0; depth < MaxAliasDepth; depth++)
        {
            // Icons are checked before aliases, so a real icon wins over an alias of the same
            // name. With x an alias of y and y an icon, the second round returns y.
            if (icons.ContainsKey(name))
                return name;
            if (!aliases.TryGetValue(name, out var parent))
                return null;
            name = parent;
        }
        return null;
    }
}
