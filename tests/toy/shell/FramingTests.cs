/*
 * Measures where things are drawn, as world rectangles, and checks that they fit the window, keep
 * apart and come in the right order. The tests run the toy, collect its draw items and turn each
 * into a Rect through Rect.Of, while Window gives the rectangle that the current screen size
 * shows. Sizes are set on the run's services before anything is measured. The key test repeats its
 * checks frame by frame, so that positions in the middle of an animation count too.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

/// <summary>What is drawn sits where it should at every window shape: nothing cut off, nothing overlapping.</summary>
public class FramingTests
{
    public static readonly TheoryData<int, int> Windows = new() { { 540, 960 }, { 1080, 2340 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_splash_fills_the_window_and_names_the_toy_once_in_its_middle(int width, int height)
    {
        var run = new ToyRun();
        run.Services.ScreenSize = (width, height);
        run.Wait(1);
        var window = Window(run);
        var drawn = DrawOrder.Collect(run.World);
        // One picture alone has to cover the window; several that cover it only together would not
        // pass.
        Assert.Contains(drawn, i => i.Drawable is Picture && Rect.Of(i).Holds(window));
        Assert.DoesNotContain(drawn, i => i.Drawable is TextLabel);
        var logo = Rect.Of(drawn.Single(i => i.Drawable.Owner.Name == "logo"));
        Assert.True(window.Holds(logo));
        Assert.Equal(window.Centre.X, logo.Centre.X, 1);
        // The logo may sit up to a twentieth of the window's height above or below the middle,
        // while its X must match to one decimal.
        Assert.InRange(logo.Centre.Y - window.Centre.Y, -0.05f * window.Size.Y, 0.05f * window.Size.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void An_activity_draws_nothing_of_the_display_beneath_its_rounded_background(int key)
    {
        var run = new ToyRun().Home();
        Assert.Equal("fundotela", OnDisplay(run).First().Drawable.Owner.Name);
        run.Tap($"bt{key}");
        run.Wait(1.5f);
        // First is the item drawn furthest back among those under the display, so a home
        // background still drawn beneath the activity would be found here instead.
        Assert.Equal("fundojogo", OnDisplay(run).First().Drawable.Owner.Name);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_skin_keys_and_the_dozing_zzz_keep_clear_of_one_another_and_of_the_window_edges(int width, int height)
    {
        var run = new ToyRun().Home();
        run.Services.ScreenSize = (width, height);
        // A negative growth shrinks the window by the margin on each side, so holding a key also
        // proves its distance from the edge.
        var inside = Window(run).Grown(-EdgeMargin);
        foreach (var skin in SkinKeys.SkipLast(1))
        {
            run.Tap(skin);
            // Steps through 1.2 seconds a frame at a time, because keys that are apart at rest
            // could still touch while the choice animates.
            for (var t = 0f; t < 1.2f; t += ToyRun.Frame)
            {
                run.Frames(1);
                var keys = Keys(run);
                foreach (var (name, rect) in keys)
                {
                    Assert.True(inside.Holds(rect), $"{name} near the edge with {skin} chosen");
                    Assert.DoesNotContain(keys, k => k.Name != name && k.Rect.Overlaps(rect.Grown(KeyGap / 2)));
                }
            }
        }
        run.Object("trombilo").Get<Animator>()!.Play("dormir");
        var dozing = 0;
        for (var t = 0f; t < 4; t += ToyRun.Frame)
        {
            run.Frames(1);
            var keys = Keys(run);
            foreach (var zzz in DrawOrder.Collect(run.World).Where(i => i.Drawable.Owner.Name == "zzz"))
            {
                dozing++;
                Assert.DoesNotContain(keys, k => k.Rect.Overlaps(Rect.Of(zzz)));
            }
        }
        // Without this count the loop above would pass even if no zzz were ever drawn.
        Assert.True(dozing > 100);
    }

    const float EdgeMargin = 20;
    const float KeyGap = 6;
    /// <summary>
    /// The settings key stays last: SkipLast(1) leaves it out of the taps, while Keys still
    /// measures it.
    /// </summary>
    static readonly string[] SkinKeys = ["skin1", "skin2", "skin6", "skin4", "skin5", "skin3", "btconfig"];

    static List<(string Name, Rect Rect)> Keys(ToyRun run) =>
        [.. DrawOrder.Collect(run.World).Where(i => SkinKeys.Contains(i.Drawable.Owner.Name))
            .Select(i => (i.Drawable.Owner.Name, Rect.Of(i)))];

    static IEnumerable<DrawItem> OnDisplay(ToyRun run)
    {
        var display = run.Object(Scene.Display);
        return DrawOrder.Collect(run.World).Where(i => Under(i.Drawable.Owner, display));
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out; the ancestor itself counts as
    /// under itself, so the display's own drawing is included.
    /// </summary>
    static bool Under(SceneObject? o, SceneObject ancestor)
    {
        for (; o != null; o = o.Parent)
            if (o == ancestor)
                return true;
        return false;
    }

    // The world rectangle the whole window shows.
    static Rect Window(ToyRun run)
    {
        var (w, h) = run.Services.ScreenSize;
        // The two opposite corners may come back in either vertical order; Around sorts them into
        // a minimum and a maximum.
        return Rect.Around([run.World.Input.ToWorld(Vector2.Zero), run.World.Input.ToWorld(new Vector2(w, h))]);
    }

    /// <summary>An upright world rectangle.</summary>
    public readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public Vector2 Centre => (Min + Max) / 2;

        public Vector2 Size => Max - Min;

        /// <summary>
        /// Half a unit of slack on each side absorbs rounding: with Min.X at 0, a rectangle
        /// starting at -0.4 is held and one at -0.6 is not.
        /// </summary>
        public bool Holds(Rect r) => r.Min.X >= Min.X - 0.5f && r.Min.Y >= Min.Y - 0.5f && r.Max.X <= Max.X + 0.5f && r.Max.Y <= Max.Y + 0.5f;

        /// <summary>
        /// The comparisons are strict, so rectangles that only share an edge do not overlap.
        /// </summary>
        public bool Overlaps(Rect r) => r.Min.X < Max.X && r.Max.X > Min.X && r.Min.Y < Max.Y && r.Max.Y > Min.Y;

        public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

        /// <summary>
        /// Takes the smallest and largest X and Y separately. At least one point is needed, since
        /// Aggregate without a seed throws on an empty sequence.
        /// </summary>
        public static Rect Around(IEnumerable<Vector2> points) =>
            new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        /// <summary>Where a picture or panel is drawn, from its size and its world placement.</summary>
        public static Rect Of(DrawItem item)
        {
            // A drawable of another kind gets no extent and shrinks to the point where it is
            // placed.
            var half = item.Drawable switch
            {
                Picture p => p.DrawSize / 2,
                Panel p => p.Size / 2,
                TextLabel t => t.Box / 2,
                _ => Vector2.Zero,
            };
            // Transforms the four corners and boxes them, so a turned item gets its upright
            // bounds: 100 by 20 turned a quarter becomes 20 by 100.
            return Around(new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
                .Select(c => Vector2.Transform(c * half, item.World)));
        }
    }
}
