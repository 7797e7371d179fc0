/*
 * Checks the shapes screen, opened with bt3: which pair of pictures is shown, which name is
 * spoken, how keys without a shape behave, and how a touched shape is traced by a pencil. Most
 * tests open the screen directly on the shared content and read sprites, sounds and animator state
 * after a few taps. The pencil test instead goes through the home menu with a painter attached,
 * because it compares positions in screen pixels.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.ColoursShapesSongs;

public class ShapesTests
{
    /// <summary>
    /// The shown object's child 0 holds form_N and child 1 holds form_N_, so tests read both to
    /// catch a half-changed pair.
    /// </summary>
    static string Sprite(ToyRun s, int child) => s.Shown()!.Child(child).Get<Picture>()!.Sprite!.Name;

    [Fact]
    public void The_screen_opens_on_the_square_silently()
    {
        var s = ToyRun.Opened("bt3", content: ScreenContent.Index);
        Assert.Equal(["form_1", "form_1_"], [Sprite(s, 0), Sprite(s, 1)]);
        Assert.Empty(s.Sounds());
        Assert.Equal(["bt2", "bt11"], [s.World.Find("avancar")!.Child(0).Name, s.World.Find("voltar")!.Child(0).Name]);
    }

    /// <summary>
    /// Ten shapes form a ring: voltar from shape 1 gives 10, and avancar from 10 gives 1. Shape 10
    /// is on bt11, since bt10 has none. In the last case bt5 gives 5, then the arrows give 4, 5 and
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("pt", new[] { "bt11" }, 10, "abc/Resources/coracao")]
    [InlineData("en", new[] { "voltar" }, 10, "abc/Resources/coracao_en")]
    [InlineData("el", new[] { "bt11", "avancar" }, 1, "abc/Resources/quadrado_el")]
    [InlineData("ru", new[] { "bt9", "avancar" }, 10, "abc/Resources/coracao_ru")]
    [InlineData("it", new[] { "bt5", "voltar", "avancar", "avancar" }, 6, "abc/Resources/estrela_it")]
    public void Keys_and_arrows_show_and_name_each_shape(string lingua, string[] taps, int shape, string clip)
    {
        var s = ToyRun.Opened("bt3", lingua, content: ScreenContent.Index);
        foreach (var key in taps)
            s.Tap(key);
        Assert.Equal([$"form_{shape}", $"form_{shape}_"], [Sprite(s, 0), Sprite(s, 1)]);
        Assert.Equal(clip, s.Sounds().Last());
        s.Wait(0.1f);
        Assert.Single(s.World.AllObjects().Distinct(), o => o.Name == "forma(Clone)" && !o.IsDestroyed);
        Assert.Empty(s.World.Thrown);
    }

    [Theory]
    [InlineData("bt10")]
    [InlineData("bt12")]
    public void The_two_spare_keys_only_click_and_dip(string key)
    {
        var s = ToyRun.Opened("bt3", content: ScreenContent.Index);
        var shown = s.Shown();
        var rest = s.World.Find(key)!.LocalPosition.Y;
        s.Down(key);
        // The second argument is a frame rate, so one over the physics step makes each frame last
        // exactly one physics step, and the key is held for two of them.
        s.Frames(2, 1 / World.PhysicsStep);
        s.Up();
        Assert.True(s.World.Find(key)!.LocalPosition.Y < rest);
        s.Wait(0.2f);
        Assert.Equal(rest, s.World.Find(key)!.LocalPosition.Y);
        Assert.Equal(["Sons/clique"], s.Sounds());
        // The same instance must remain, so even rebuilding the same shape would fail.
        Assert.Same(shown, s.Shown());
        Assert.Contains(s.World.Log.Lines, l => l.Text == "voltar");
    }

    [Theory]
    [InlineData("bt3")]
    [InlineData("bt11")]
    public void No_key_of_the_shapes_or_songs_panel_is_a_blank_cap(string opener)
    {
        var s = ToyRun.Opened(opener, content: ScreenContent.Index);
        for (var n = 1; n <= 12; n++)
        {
            var key = s.World.Find($"bt{n}")!;
            var pictured = key.Children.Any(c => c.Get<Picture>()?.Sprite != null);
            // A key with nothing to show wears the empty look, never the bright cap of a key that failed to load.
            var lookingEmpty = key.Get<Picture>()!.Sprite?.Name == Keys.EmptySprite;
            // The label is read only when no child has a picture, so a pictured key needs no text.
            Assert.True(pictured || Keys.Label(key)!.Text.Length > 0 || lookingEmpty, $"bt{n} of {opener}");
        }
    }

    [Fact]
    public void A_touched_shape_is_traced_by_the_pencil_then_says_its_name_once()
    {
        var s = ToyRun.Opened("bt3", "es", content: ScreenContent.Index);
        s.Tap("bt6");
        s.Wait(0.6f);
        // Discards the click and the naming caused by bt6, so the final list holds only what the
        // touch says.
        s.Sounds();
        var item = s.Shown()!;
        s.Tap(item.Name);
        s.Wait(0.9f);
        var animator = item.Get<Animator>()!;
        Assert.Equal(forma_som.DrawState, animator.State);
        Assert.True(item.Find("lapis")!.ActiveSelf);
        var dots = item.Find("traco")!.Children;
        var inked = dots.Count(d => d.ActiveSelf);
        // Part-way through, the line must be neither barely begun nor nearly done. The bounds are
        // whole-number divisions: 10 dots would allow 2 to 7.
        Assert.InRange(inked, dots.Count / 4, dots.Count * 3 / 4);
        var into = animator.StateTime;
        s.Tap(item.Name);
        // The time has to keep growing through the second touch; a restarted trace would fall
        // below the earlier reading.
        Assert.True(animator.StateTime > into);
        s.Wait(2.5f);
        Assert.Equal(["abc/Resources/estrela_es"], s.Sounds());
        Assert.False(item.Find("lapis")!.ActiveSelf);
        Assert.Equal(1, item.Child(0).Get<Picture>()!.Tint.A);
        Assert.Empty(s.World.Thrown);
    }

    // The square, the circle and the star, at four moments of the trace.
    [Theory]
    [InlineData("bt1")]
    [InlineData("bt2")]
    [InlineData("bt6")]
    public void The_pencils_tip_is_drawn_on_the_end_of_the_line_it_draws(string key)
    {
        var run = new ToyRun();
        using var painting = new Painting(run);
        run.Home();
        run.Tap("bt3");
        run.Wait(1);
        run.Tap(key);
        run.Wait(1);
        run.Tap("forma(Clone)");
        var item = run.Object("forma(Clone)");
        for (var moment = 0; moment < 4; moment++)
        {
            run.Wait(0.35f);
            // Takes the last active dot as the line's end, which relies on the dots being children
            // in the order they are drawn.
            var end = item.Find("traco")!.Children.Last(d => d.ActiveSelf);
            var centre = painting.Pixel(end.WorldPosition);
            // Carries a point half a dot from the centre through the dot's own matrix, which gives
            // its radius in pixels at whatever scale the screen is drawn.
            var radius = Vector2.Distance(centre, painting.Pixel(Vector2.Transform(new Vector2(forma_som.DotSize / 2, 0), end.WorldMatrix)));
            var pencil = painting.Covered(item.Find("lapis")!);
            var nearest = pencil.Min(p => Vector2.Distance(new Vector2(p.X, p.Y), centre));
            // The pencil touches the line's end when its closest covered pixel lies within that
            // dot's radius.
            Assert.True(nearest <= radius, $"moment {moment}: the pencil is {nearest:0} px from the line's end, its dot {radius:0} px wide");
        }
    }
}
