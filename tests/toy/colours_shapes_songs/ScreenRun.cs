/*
 * Starts a toy run at the home menu, opens a screen by tapping its key, and passes taps, waits and
 * sound queries on to that run. The content index is built once, on first use, and shared by the
 * runs created here.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.ColoursShapesSongs;

/// <summary>A run at the home menu with one of the three screens open; every clip and picture they use loads.</summary>
sealed class ScreenRun
{
    static readonly Lazy<ContentIndex> Content = new(() =>
    {
        var baked = TestContent.Index;
        var sprites = new Dictionary<string, ContentIndex.SpriteEntry>(baked.Sprites);
        var clips = new Dictionary<string, ContentIndex.ClipEntry>(baked.Clips);
        // TryAdd keeps a baked picture where there is one, but the song clips are overwritten, so
        // a song lasts 40 s whatever its baked length.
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

    /// <summary>
    /// The short wait lets the screen open, and the last call then discards the sounds made on the
    /// way, so a test's first Sounds call starts empty.
    /// </summary>
    public ScreenRun(string opener, string lingua = "pt", int seed = 1)
    {
        Run = new ToyRun(lingua, seed, content: Content.Value).Home();
        Run.Tap(opener);
        Run.Wait(0.1f);
        Run.Sounds();
    }

    public ToyRun Run { get; }

    public World World => Run.World;

    public void Tap(string name) => Run.Tap(name);

    public void Wait(float seconds) => Run.Wait(seconds);

    public List<string> Sounds() => Run.Sounds();

    /// <summary>
    /// Read anew on each access, and null when the world has no holder.
    /// </summary>
    public SceneObject? Shown => Scene.Holder(World)?.letraobj;
}
