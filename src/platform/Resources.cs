/*
 * Looks up sprites and clips in the content index, and controllers and templates in the catalog.
 * Sprites, sheets, clips and fonts are cached by path, so repeated calls share one instance, while
 * controllers and templates are asked of the catalog on each call. Failed lookups return null and
 * go through Miss, which records them.
 */
using System.Collections.Concurrent;
using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>Loads assets by resource path; a path that loads nothing is silent and recorded.</summary>
public sealed class Resources(World world, ContentIndex index, Catalog catalog)
{
    readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?[]> sheets = new(StringComparer.Ordinal);
    readonly Dictionary<string, Clip?> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, FontAsset> fonts = new(StringComparer.Ordinal);
    /// <summary>
    /// A concurrent queue, so Missing can be enumerated while another thread adds to it.
    /// </summary>
    readonly ConcurrentQueue<string> missing = new();
    readonly HashSet<string> missingSeen = [];

    public ContentIndex Index => index;

    public Catalog Catalog => catalog;

    /// <summary>Every path that loaded nothing, once each, in the order first asked for.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public Sprite? Sprite(string name)
    {
        if (sprites.TryGetValue(name, out var known))
            return known;
        Sprite? sprite = null;
        if (index.Sprites.TryGetValue(name, out var e))
            sprite = new Sprite(name, e.File, new Vector2(e.W, e.H));
        else
            Miss(name);
        // Null is stored too, so an absent name is searched for in the index only once.
        sprites[name] = sprite;
        return sprite;
    }

    /// <summary>Element k of a sprite sheet, whose elements are baked as "sheet#k".</summary>
    public Sprite? SheetElement(string sheet, int element)
    {
        if (!sheets.TryGetValue(sheet, out var elements))
        {
            var found = new List<Sprite?>();
            // Elements must be numbered from 0 without a gap, as counting ends at the first absent
            // key. Testing the key first keeps that end probe from being recorded as a miss.
            for (var k = 0; index.Sprites.ContainsKey($"{sheet}#{k}"); k++)
                found.Add(Sprite($"{sheet}#{k}"));
            sheets[sheet] = elements = [.. found];
        }
        // With two elements, asking for 2 or -1 records "sheet#2" or "sheet#-1" and gives null.
        if (element >= 0 && element < elements.Length)
            return elements[element];
        Miss($"{sheet}#{element}");
        return null;
    }

    public Clip? Clip(string path)
    {
        if (clips.TryGetValue(path, out var known))
            return known;
        Clip? clip = null;
        if (index.Clips.TryGetValue(path, out var e))
            clip = new Clip(path, e.File, e.Seconds);
        else
            Miss(path);
        clips[path] = clip;
        return clip;
    }

    public FontAsset Font(string path)
    {
        // Makes a FontAsset for whatever path is given, without consulting the index, so no miss
        // is recorded here.
        if (!fonts.TryGetValue(path, out var font))
            fonts[path] = font = new FontAsset(path);
        return font;
    }

    public AnimationController? Controller(string path)
    {
        var c = catalog.FindController(path);
        if (c == null)
            Miss(path);
        return c;
    }

    /// <summary>
    /// Asks without recording a miss, unlike Template.
    /// </summary>
    public bool HasTemplate(string path) => catalog.HasTemplate(path);

    internal Action<SceneObject>? Template(string path)
    {
        var t = catalog.FindTemplate(path);
        if (t == null)
            Miss(path);
        return t;
    }

    void Miss(string path)
    {
        // The set needs the lock, and Add returning true only once gives one entry and one log
        // line per path, even if it is missed as both sprite and clip.
        lock (missingSeen)
            if (missingSeen.Add(path))
            {
                missing.Enqueue(path);
                world.Log.Debug($"nothing at {path}");
            }
    }
}
