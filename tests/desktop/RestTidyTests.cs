/*
 * Steps a world and a RestTidy together by a tenth of a second and checks that one rest brings one
 * tidy, however long it lasts, until a touch begins the next.
 */
using System.Numerics;
using ToyPhone.Platform;
using Xunit;

namespace ToyPhone.Desktop.Tests;

public sealed class RestTidyTests
{
    [Fact]
    public void Memory_is_tidied_once_a_rest_and_a_touch_starts_a_new_rest()
    {
        var world = new World(new RunOptions { Catalog = new Catalog() });
        using var images = new ImageCache(Path.GetTempPath());
        var tidy = new RestTidy();
        void Rest(double seconds)
        {
            for (var t = 0.0; t < seconds; t += 0.1)
            {
                world.Frame(0.1f);
                tidy.AfterFrame(world, images);
            }
        }

        // Stops a second short of the limit, and the next two seconds pass it by one, which leaves
        // room for rounding in the summed steps.
        Rest(RestTidy.RestSeconds - 1);
        Assert.Equal(0, tidy.Tidies);
        Rest(2);
        Assert.Equal(1, tidy.Tidies);
        Rest(RestTidy.RestSeconds * 3);
        Assert.Equal(1, tidy.Tidies);

        world.Input.Down(Vector2.Zero);
        world.Input.Up(Vector2.Zero);
        Rest(RestTidy.RestSeconds - 1);
        Assert.Equal(1, tidy.Tidies);
        Rest(2);
        Assert.Equal(2, tidy.Tidies);
    }
}
