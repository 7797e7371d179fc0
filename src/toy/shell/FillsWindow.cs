using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// Stretches its picture or panel over all the window shows, centred on the camera, whatever the
/// window's shape. A margin above 1 keeps it filling while an opening animation shrinks its parent.
/// </summary>
public sealed class FillsWindow : Behaviour
{
    public float Margin = 1;

    public override void OnStart() => OnFrame();

    public override void OnFrame()
    {
        if (World.Camera is not { IsLive: true } camera)
            return;
        var (width, height) = World.Services.ScreenSize;
        var size = camera.VisibleSize(width, height) * Margin;
        if (Get<Picture>() is { } picture)
            picture.Size = size;
        else if (Get<Panel>() is { } panel)
            panel.Size = size;
        Owner.WorldPosition = camera.Owner.WorldPosition;
    }
}
