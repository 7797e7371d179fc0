/*
 * Checks the songs screen, opened with bt11: the song each key or arrow starts, the arrow labels,
 * the picture and dance that go with a song, and the background music's volume. Picture and dance
 * are checked only as members of their lists, since a test does not know which one will be used.
 * Timing tests rely on the shared content giving songs a length of 40 s, so a 41 s wait outlasts
 * one. The display test uses a painter and measures covered pixels at several window sizes.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.ColoursShapesSongs;

public class SongsTests
{
    /// <summary>
    /// The order is next, then previous, which the expected pairs below must follow.
    /// </summary>
    static string[] ArrowLabels(ToyRun s) =>
        [Keys.Label(s.World.Find("avancar"))!.Text, Keys.Label(s.World.Find("voltar"))!.Text];

    static SoundSource Music(ToyRun s) => s.World.Find("Main Camera")!.Get<SoundSource>()!;

    /// <summary>
    /// The screen opens with labels 2 and 10, as if song 1 were current, so voltar starts song 10
    /// and avancar song 2. Key bt11 plays song 10, from which avancar wraps to 1; from bt5, two
    /// steps back reach 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { "voltar" }, "10", "1", "9")]
    [InlineData(new[] { "avancar" }, "2", "3", "1")]
    [InlineData(new[] { "bt11", "avancar" }, "1", "2", "10")]
    [InlineData(new[] { "bt5", "voltar", "voltar" }, "3", "4", "2")]
    public void Song_keys_and_arrows_play_their_song_and_relabel_the_arrows(
        string[] taps, string song, string next, string previous)
    {
        var s = ToyRun.Opened("bt11", content: ScreenContent.Index);
        Assert.Equal(["2", "10"], ArrowLabels(s));
        foreach (var key in taps)
            s.Tap(key);
        Assert.Equal($"abc/Resources/music{song}", s.Sounds().Last());
        Assert.Equal([next, previous], ArrowLabels(s));
        var picture = s.World.Find("musicasprite(Clone)")!;
        Assert.Same(s.World.Find("trombilo"), picture.Parent);
        Assert.Contains(picture.Get<Picture>()!.Sprite?.Name, Songs.Pictures);
        Assert.Contains(s.World.Find("trombilo")!.Get<Animator>()!.State, Songs.Dances);
        Assert.Single(s.World.AllObjects().Distinct(), o => o.Name == "musicasprite(Clone)" && !o.IsDestroyed);
        // The child that displays the picture is compared only after a few frames' time.
        s.Wait(0.05f);
        Assert.Same(picture.Get<Picture>()!.Sprite, picture.Find(SongPictureView.Shown)!.Get<Picture>()!.Sprite);
        Assert.Empty(s.World.Thrown);
    }

    [Fact]
    public void The_screen_shows_its_own_picture_until_the_first_song_and_not_again_after_a_song_ends()
    {
        var s = ToyRun.Opened("bt11", content: ScreenContent.Index);
        var idle = s.World.Find(SongsIdlePicture.ObjectName)!.Get<Picture>()!;
        Assert.True(idle.Enabled);
        Assert.Equal("musicas_palco", idle.Sprite?.Name);
        // It covers the display's tint, where it is, so the screen never opens on a bare tint.
        var tint = s.World.Find(Scene.Display)!.Find("fundojogo")!;
        Assert.Equal(tint.Get<Picture>()!.DrawSize, idle.DrawSize);
        Assert.Equal(tint.WorldPosition, idle.Owner.WorldPosition);

        s.Tap("bt4");
        s.Wait(0.05f);
        Assert.False(idle.Enabled);
        // Longer than the 40 s song, so the idle picture is checked after the song has ended by
        // itself.
        s.Wait(41);
        Assert.False(idle.Enabled);
        s.Tap("ligar");
        Assert.Null(s.World.Find(SongsIdlePicture.ObjectName));
    }

    [Fact]
    public void The_background_music_is_silent_while_a_song_plays_and_comes_back_after_it()
    {
        var s = ToyRun.Opened("bt11", content: ScreenContent.Index);
        Assert.Equal(0.2f, Music(s).Volume);
        s.Tap("bt1");
        s.Wait(0.5f);
        Assert.Equal(0, Music(s).Volume);
        s.Wait(41);
        Assert.Equal(0.2f, Music(s).Volume);
        // The second song is cut short by the call key, so this covers leaving mid-song: the
        // volume goes to 1, not to the screen's 0.2.
        s.Tap("bt2");
        s.Wait(0.5f);
        s.Tap("ligar");
        s.Wait(0.1f);
        Assert.Equal(1, Music(s).Volume);
    }

    [Fact]
    public void The_call_key_puts_the_phone_back_and_shows_the_home_menu()
    {
        var s = ToyRun.Opened("bt11", content: ScreenContent.Index);
        // Taken while the screen is open, so the same layer can be checked after the screen is
        // gone.
        var layer = s.World.Find("trombilo")!.Get<trombiloanim>()!.tela3!;
        s.Tap("bt3");
        s.Tap("ligar");
        s.Wait(0.1f);
        Assert.NotNull(s.World.Find("botoesmenu(Clone)"));
        Assert.Null(s.World.Find("botoesmusicas(Clone)"));
        Assert.Null(s.World.Find("musicasprite(Clone)"));
        Assert.False(layer.ActiveSelf);
        Assert.True(s.World.Find("telasprite2")!.Get<ClipMask>()!.Enabled);
        Assert.DoesNotContain(s.World.Find("trombilo")!.Get<Animator>()!.State, Songs.Dances);
        Assert.Empty(s.World.Thrown);
    }

    [Theory]
    [InlineData("bt10")]
    [InlineData("bt12")]
    public void The_two_quiet_keys_do_nothing(string key)
    {
        var s = ToyRun.Opened("bt11", content: ScreenContent.Index);
        s.Tap(key);
        // Not even a click is heard, unlike the spare keys of the shapes screen.
        Assert.Empty(s.Sounds());
        Assert.Null(s.World.Find("musicasprite(Clone)"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2340)]
    [InlineData(1920, 1080)]
    public void Every_song_picture_fills_the_display_centred_on_it(int width, int height)
    {
        using var run = new ToyRun("pt", width: width, height: height);
        using var painting = new Painting(run);
        run.Home();
        run.Tap("bt11");
        run.Wait(1);
        var display = run.Object(Scene.Display);
        // The display's centre lies DisplayCentreY above its origin, so that offset is applied in
        // local space before the matrix. The corner point is half the display's size further on.
        var centre = painting.Pixel(Vector2.Transform(new Vector2(0, PhoneLayout.DisplayCentreY), display.WorldMatrix));
        var corner = painting.Pixel(Vector2.Transform(new Vector2(0, PhoneLayout.DisplayCentreY) + PhoneLayout.DisplaySize / 2, display.WorldMatrix));
        // Pixel axes may run opposite to world axes, so only the size of the difference is kept.
        var half = Vector2.Abs(corner - centre);
        var seen = new HashSet<string>();
        // A tap may bring a picture already seen, so bt1 is pressed until the list is complete or
        // 40 tries are spent.
        for (var i = 0; i < 40 && seen.Count < Songs.Pictures.Length; i++)
        {
            run.Tap("bt1");
            run.Wait(0.1f);
            var shown = run.Object(Songs.PictureInstance + "/" + SongPictureView.Shown);
            if (!seen.Add(shown.Get<Picture>()!.Sprite!.Name))
                continue;
            var covered = painting.Covered(shown);
            var (left, right) = (covered.Min(p => p.X), covered.Max(p => p.X));
            var (top, bottom) = (covered.Min(p => p.Y), covered.Max(p => p.Y));
            var name = shown.Get<Picture>()!.Sprite!.Name;
            // Covered pixels are inclusive, so 1 is added to find the middle: columns 0 to 9 have
            // their centre at 5. The result may be 1.5 pixels off.
            Assert.InRange((left + right + 1) / 2f - centre.X, -1.5f, 1.5f);
            Assert.InRange((top + bottom + 1) / 2f - centre.Y, -1.5f, 1.5f);
            // The full side is twice the half, so 1.9 halves means at least 95 % of the width and
            // of the height.
            Assert.True(right - left + 1 >= 1.9f * half.X && bottom - top + 1 >= 1.9f * half.Y,
                $"{name} covers {right - left + 1} x {bottom - top + 1} pixels of a display {2 * half.X} x {2 * half.Y}");
        }
        // Fails if the tries ran out before some picture came up, as that one was not measured.
        Assert.Equal(Songs.Pictures.Order(), seen.Order());
    }
}
