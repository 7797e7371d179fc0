/*
 * Checks what ImageCache answers for a picture that is not ready, one that cannot be read and one
 * still being decoded at disposal, using a good and a broken file written anew for each test.
 */
using SkiaSharp;
using Xunit;

namespace ToyPhone.Desktop.Tests;

public sealed class ImageCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("toyphone-images").FullName;

    public ImageCacheTests()
    {
        using var bitmap = new SKBitmap(400, 200);
        bitmap.Erase(SKColors.Orange);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "big.png"), data.ToArray());
        File.WriteAllText(Path.Combine(folder, "broken.png"), "not a picture");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_frame_with_no_time_to_wait_draws_without_the_picture_and_a_later_frame_has_it_at_the_wanted_size()
    {
        using var cache = new ImageCache(folder) { FrameWait = TimeSpan.Zero };
        cache.BeginFrame();
        Assert.Null(cache.Get("big.png", 100, 50));

        // Null lifts the zero limit, so the same Get must now return the picture.
        cache.FrameWait = null;
        cache.BeginFrame();
        var image = cache.Get("big.png", 100, 50);
        Assert.NotNull(image);
        // The source is 400 wide and 100 was asked for: a smaller decode is allowed, but never one
        // below the wanted width.
        Assert.InRange(image.Width, 100, 400);
    }

    [Fact]
    public void An_unreadable_picture_stays_missing_and_disposing_with_decodes_in_flight_is_safe()
    {
        var cache = new ImageCache(folder);
        Assert.Null(cache.Get("broken.png", 10, 10));
        // Asking again shows that the failure is remembered or repeated quietly, not thrown.
        Assert.Null(cache.Get("broken.png", 10, 10));
        cache.Request("big.png", 400, 200);
        cache.Dispose();
    }
}
