using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.ColoursShapesSongs;

/// <summary>
/// The baked content with every clip and picture the three screens use, and each song 40 s long, so a
/// test waits one song out in a known time.
/// </summary>
static class ScreenContent
{
    public static ContentIndex Index => Content.Value;

    static readonly Lazy<ContentIndex> Content = new(() =>
    {
        var baked = ToyRun.Baked;
        var sprites = new Dictionary<string, ContentIndex.SpriteEntry>(baked.Sprites);
        var clips = new Dictionary<string, ContentIndex.ClipEntry>(baked.Clips);
        for (var k = 1; k <= 10; k++)
        {
            sprites.TryAdd(Shapes.Sprite(k), new("", 4.4f, 4.4f));
            sprites.TryAdd(Shapes.Sprite(k) + "_", new("", 4.4f, 4.4f));
            clips[Songs.Clip(Songs.Numbers[k - 1])] = new("", 40);
        }
        var words = Colours.Rows.Select(r => r.Name).Concat(Shapes.Rows.Select(r => r.Word));
        foreach (var word in words)
            foreach (var code in Lang.Codes)
                clips.TryAdd(code == "pt" ? $"abc/Resources/{word}" : $"abc/Resources/{word}_{code}", new("", 1));
        foreach (var path in new[] { "Sons/clique", "Sons/subircor", "Sons/descercor" })
            clips.TryAdd(path, new("", 0.3));
        return new ContentIndex(baked.Folder, sprites, clips, baked.Fonts);
    });
}
