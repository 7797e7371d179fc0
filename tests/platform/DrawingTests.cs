/*
 * Checks the size at which a Picture draws its sprite, with and without keeping the sprite's
 * aspect.
 */
namespace ToyPhone.Platform.Tests;

public class DrawingTests
{
    [Theory]
    // sprite size, box, keeps its aspect -> drawn size
    [InlineData(4, 2, 3, 3, true, 3, 1.5f)]
    [InlineData(1, 2, 3, 3, true, 1.5f, 3)]
    [InlineData(1, 1, 4.8f, 3.6f, true, 3.6f, 3.6f)]
    [InlineData(4, 2, 3, 3, false, 3, 3)]
    public void A_picture_that_keeps_its_aspect_draws_its_sprite_as_large_as_fits_in_its_size(
        float spriteW, float spriteH, float boxW, float boxH, bool keepAspect, float drawnW, float drawnH)
    {
        var world = TestWorld.Make();
        var picture = world.CreateObject("photo").Add<Picture>(p =>
        {
            p.Sprite = new Sprite("photo", "img/photo.png", new Vector2(spriteW, spriteH));
            p.Size = new Vector2(boxW, boxH);
            p.KeepAspect = keepAspect;
        });
        Assert.Equal(drawnW, picture.DrawSize.X, 4);
        Assert.Equal(drawnH, picture.DrawSize.Y, 4);
    }
}
