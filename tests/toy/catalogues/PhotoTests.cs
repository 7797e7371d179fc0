using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Catalogues;

/// <summary>
/// Every item's photos, flags and capitals, shown where the detail view shows them: no picture is drawn
/// larger than its pixels allow, and the big pictures keep clear of the thumbnails and the keys.
/// </summary>
public partial class PhotoTests
{
    // The bake's density for display space; the biggest windows draw the display at less (1080 x 2340:
    // about 74 pixels a unit), so a picture with these many pixels a unit is never enlarged.
    const float PixelsPerUnit = 80;

    /// <summary>Home key, picture prefix, items, and whether it is the flags' item.</summary>
    public static TheoryData<string, string, int, bool> Catalogues => new()
    {
        { "bt6", "anim", 20, false },
        { "bt7", "car", 20, false },
        { "bt9", "ins", 20, false },
        { "bt10", "fru", 12, false },
        { "bt5", "pa", 30, true },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_picture_of_every_item_has_the_pixels_it_is_drawn_at(string homeKey, string prefix, int items, bool flags)
    {
        var view = OpenView(homeKey);
        var faults = new List<string>();
        for (var n = 1; n <= items; n++)
            foreach (var (sprite, place) in Shown(prefix, n, flags))
            {
                var wanted = UnitsOnDisplay(view, place, sprite) * PixelsPerUnit;
                foreach (var (from, have, need) in Pixels(view.World, sprite, wanted))
                    // The bake rounds a picture's size to a hundredth of a unit, and its pixels to whole ones.
                    if (have.X < need.X - 1 || have.Y < need.Y - 1)
                        faults.Add($"{sprite} in {place}: {from} drawn at {need.X:0}x{need.Y:0} px has {have.X}x{have.Y}");
            }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_big_picture_keeps_clear_of_the_thumbnails_and_the_keys(string homeKey, string prefix, int items, bool flags)
    {
        var view = OpenView(homeKey);
        // The fruits' view has no keys.
        string[] names = flags ? ["bt_bandeira", "bt_capital", "bt_desc1", "bt_desc2"] : ["bt_foto1", "bt_foto2", "bt_desc1", "bt_desc2"];
        var controls = names.Where(c => view.World.Find(c) != null).ToList();
        Assert.True(controls.Count >= 2);
        var faults = new List<string>();
        for (var n = 1; n <= items; n++)
            foreach (var (sprite, place) in Shown(prefix, n, flags).Where(s => !s.Place.EndsWith("/img", StringComparison.Ordinal)))
            {
                var picture = Drawn(view, place, sprite);
                foreach (var control in controls)
                    if (Overlap(picture, PanelBounds(view.Object(control))))
                        faults.Add($"{sprite} in {place} runs over {control}");
            }
        if (!flags)
            foreach (var control in controls)
                if (Overlap(PanelBounds(view.Object("somfoto")), PanelBounds(view.Object(control))))
                    faults.Add($"the photo's frame runs over {control}");
        Assert.Empty(faults);
    }

    /// <summary>The catalogue's first item, at rest.</summary>
    static ToyRun OpenView(string homeKey)
    {
        var view = ToyRun.Opened(homeKey);
        view.Wait(1);
        return view;
    }

    /// <summary>
    /// Where an object draws when it is shown at its full size: the big pictures and the frame grow from
    /// nothing when they open, and the keys shrink a little when pressed.
    /// </summary>
    static Matrix3x2 AtFullSize(SceneObject o) =>
        Matrix3x2.CreateTranslation(o.LocalPosition.X, o.LocalPosition.Y) * (o.Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>Each picture of item n with the object it is drawn on.</summary>
    static IEnumerable<(string Sprite, string Place)> Shown(string prefix, int n, bool flags)
    {
        if (flags)
            return [($"pa{n}_", "pa1_"), ($"pa{n}_2", "capital"), ($"pa{n}_1", "bt_bandeira/img"), ($"pa{n}_2", "bt_capital/img")];
        var photos = new[] { $"{prefix}{n}_1", $"{prefix}{n}_2" };
        return [.. photos.Select(p => (p, "pa1_")), .. photos.Select(p => (p, "bt_foto1/img")), ($"{prefix}{n}_3", "bt_foto1/img")];
    }

    /// <summary>The place's picture showing the sprite, as the view would draw it; the place keeps its own sprite.</summary>
    static (Matrix3x2 World, Vector2 Size) Drawn(ToyRun view, string place, string sprite)
    {
        var o = Place(view, place);
        var picture = o.Get<Picture>()!;
        var own = picture.Sprite;
        picture.Sprite = view.World.Resources.Sprite(sprite) ?? throw new Xunit.Sdk.XunitException($"no picture {sprite}");
        var size = picture.DrawSize;
        picture.Sprite = own;
        return (AtFullSize(o), size);
    }

    /// <summary>An object by name, or a child by "parent/child".</summary>
    static SceneObject Place(ToyRun view, string place)
    {
        var names = place.Split('/');
        var o = view.Object(names[0]);
        foreach (var name in names.Skip(1))
            o = o.Children.First(c => c.Name == name);
        return o;
    }

    static Vector2 UnitsOnDisplay(ToyRun view, string place, string sprite)
    {
        var (world, size) = Drawn(view, place, sprite);
        var display = view.Object(Scene.Display).WorldMatrix;
        return size * Scale(world) / Scale(display);
    }

    static Vector2 Scale(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    static (Matrix3x2 World, Vector2 Size) PanelBounds(SceneObject o)
    {
        var panel = o.Get<Panel>()!;
        return (AtFullSize(o), panel.Size + new Vector2(panel.OutlineWidth));
    }

    static bool Overlap((Matrix3x2 World, Vector2 Size) a, (Matrix3x2 World, Vector2 Size) b)
    {
        var (aMin, aMax) = Box(a);
        var (bMin, bMax) = Box(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    static (Vector2 Min, Vector2 Max) Box((Matrix3x2 World, Vector2 Size) r)
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var points = corners.Select(c => Vector2.Transform(c * r.Size / 2, r.World)).ToArray();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// What a picture drawn at <paramref name="wanted"/> pixels is made of, each with the pixels it has and
    /// the pixels it is drawn at: the baked picture, and its source where that is a bitmap, or each bitmap
    /// that its drawing nests.
    /// </summary>
    static IEnumerable<(string From, Vector2 Have, Vector2 Need)> Pixels(World world, string sprite, Vector2 wanted)
    {
        var content = ToyRun.Baked.Folder;
        yield return ("the baked picture", PngSize(Path.Combine(content, world.Resources.Sprite(sprite)!.File)), wanted);
        var source = BakedSources.Value.GetValueOrDefault(sprite, "");
        if (BitmapFile(content, source) is { } file)
            yield return (source, BitmapSize(file), wanted);
        if (!source.StartsWith("svg:", StringComparison.Ordinal))
            yield break;
        var svg = File.ReadAllText(Path.Combine(CommittedContent(content), source[4..]));
        var viewWidth = float.Parse(ViewBox().Match(svg).Groups[3].Value, CultureInfo.InvariantCulture);
        foreach (Match image in NestedImage().Matches(svg))
        {
            var nested = image.Groups[1].Value;
            var have = BitmapSize(BitmapFile(content, nested) ?? throw new Xunit.Sdk.XunitException($"{sprite} nests {nested}, which is no bitmap"));
            var box = new Vector2(Number(image.Value, "width"), Number(image.Value, "height"));
            // Drawn as large as fits in its box, at the scale of the whole picture.
            yield return (nested, have, have * MathF.Min(box.X / have.X, box.Y / have.Y) * wanted.X / viewWidth);
        }
    }

    [GeneratedRegex(@"viewBox=""([-\d.]+) ([-\d.]+) ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"<image\b[^>]*\bhref=""([a-z]+:[^""]+)""[^>]*>")]
    private static partial Regex NestedImage();

    static float Number(string element, string attribute) =>
        float.Parse(Regex.Match(element, $@"\b{attribute}=""([\d.]+)""").Groups[1].Value, CultureInfo.InvariantCulture);

    static string CommittedContent(string baked) => Path.Combine(Path.GetDirectoryName(baked)!, "..", "content");

    /// <summary>The source the bake took for each picture.</summary>
    static readonly Lazy<Dictionary<string, string>> BakedSources = new(() =>
    {
        using var manifest = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(ToyRun.Baked.Folder, ".bake-manifest.json")));
        return manifest.RootElement.GetProperty("Rows").EnumerateObject()
            .Where(r => r.Value.TryGetProperty("Source", out _))
            .ToDictionary(r => r.Name, r => r.Value.GetProperty("Source").GetString() ?? "");
    });

    /// <summary>The file of a bitmap source (a Debian stamp, a 3D emoji, a committed file), or null for a drawing.</summary>
    static string? BitmapFile(string content, string source)
    {
        var work = Path.GetDirectoryName(content)!;
        var colon = source.IndexOf(':');
        var (kind, arg) = colon < 0 ? ("", "") : (source[..colon], source[(colon + 1)..]);
        var file = kind switch
        {
            "deb" => Path.Combine(work, "deb", arg),
            "fluent" => Path.Combine(work, "npm", "node_modules", "@lobehub", "fluent-emoji-3d", "assets", arg + ".webp"),
            "file" => Path.Combine(CommittedContent(content), arg),
            _ => null,
        };
        return file != null && Path.GetExtension(file) is ".png" or ".webp" or ".jpg" or ".jpeg" ? file : null;
    }

    /// <summary>A bitmap's size in pixels; only PNG files are read.</summary>
    static Vector2 BitmapSize(string file) =>
        Path.GetExtension(file) == ".png" ? PngSize(file) : throw new Xunit.Sdk.XunitException($"cannot read the size of {file}");

    static Vector2 PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(file))
            stream.ReadExactly(header);
        return new(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
