/*
 * Paints a screen twice, once whole and once without the display's children, and compares the two
 * bitmaps near the display's four corners. Where they agree close to a corner, the frame shows
 * there; where they differ a little further in, the scene has reached the rounding. The screen is
 * opened first, so that both paintings are of the same state of the run.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

/// <summary>What the display shows stays inside the case's rounded window: its corners show the phone's frame.</summary>
public class DisplayCornerTests
{
    public static readonly TheoryData<string, int, int> Screens = Cases();

    static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int> { { "home", 540, 960 }, { "bt7", 540, 960 }, { "bt7", 1080, 2340 } };
        foreach (var game in GameTable.All)
            cases.Add(game.Name, 540, 960);
        // Adds a wide window for this one game. Open looks the name up in GameTable, so it must be
        // a game listed there.
        cases.Add("corrida", 1920, 1080);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_corner_of_the_display_shows_the_frame_and_the_scene_reaches_its_rounding(string screen, int width, int height)
    {
        using var run = new ToyRun("pt", width: width, height: height);
        using var painting = new Painting(run);
        run.Home();
        Open(run, screen);
        var display = run.Object(Scene.Display);
        using var shown = painting.Paint();
        using var frame = Painting.Without(display.Children, painting.Paint);

        var half = PhoneLayout.DisplaySize / 2;
        var centre = new Vector2(0, PhoneLayout.DisplayCentreY);
        var pixel = painting.Pixel(Vector2.Transform(centre + half, display.WorldMatrix)) - painting.Pixel(Vector2.Transform(centre, display.WorldMatrix));
        // Scales the layout's radius to pixels: if half.X is 200 units and covers 100 pixels, a
        // radius of 40 units becomes 20 pixels.
        var radius = PhoneLayout.DisplayCornerRadius * MathF.Abs(pixel.X) / half.X;
        foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            var corner = painting.Pixel(Vector2.Transform(centre + half * new Vector2(sx, sy), display.WorldMatrix));
            // World Y points up and bitmap Y down, so only X changes sign: from the lower left
            // corner (-1, -1), inward is (1, -1), right and up in the bitmap.
            var inward = new Vector2(-sx, sy);
            // Two pixels in from the corner lies outside the rounding; four tenths of the radius in, inside it.
            var outside = corner + inward * 2;
            // At 0.4 of the radius in on both axes, the point is 0.6 of it from the arc's centre
            // on each, about 0.85 in a straight line, so within the arc.
            var inside = corner + inward * (0.4f * radius);
            Assert.True(Painting.Distance(Colour(shown, outside), Colour(frame, outside)) < 24,
                $"{screen}: the corner at {outside} shows {Colour(shown, outside)}, the frame {Colour(frame, outside)}");
            Assert.True(Painting.Distance(Colour(shown, inside), Colour(frame, inside)) >= 24,
                $"{screen}: the scene does not reach the rounding at {inside}");
        }
    }

    static SkiaSharp.SKColor Colour(SkiaSharp.SKBitmap bitmap, Vector2 at) => bitmap.GetPixel((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));

    static void Open(ToyRun run, string screen)
    {
        if (screen == "home")
        {
            run.Wait(1);
            return;
        }
        // Tested before the game names, so a game whose name began with "bt" would be tapped as a
        // home key.
        if (screen.StartsWith("bt", StringComparison.Ordinal))
        {
            run.Tap(screen);
            run.Wait(1.5f);
            return;
        }
        run.Tap("bt12");
        run.Wait(1);
        run.Tap(GameTable.ByName(screen).MenuKey);
        run.Wait(1.5f);
    }
}
