using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Stretches its picture over all the window shows, centred on the camera, whatever the window's shape.</summary>
public sealed class FillsWindow : Behaviour
{
    public override void OnStart() => OnFrame();

    public override void OnFrame()
    {
        if (World.Camera is not { IsLive: true } camera || Get<Picture>() is not { } picture)
            return;
        var (width, height) = World.Services.ScreenSize;
        picture.Size = camera.VisibleSize(width, height);
        Owner.WorldPosition = camera.Owner.WorldPosition;
    }
}
