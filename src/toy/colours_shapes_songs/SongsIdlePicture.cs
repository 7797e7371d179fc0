using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>
/// The songs screen's own picture, shown only while no song picture is on the phone: the first song takes
/// its place, and a song that has ended leaves its picture, so this one stays away. Built with the panel,
/// it moves onto the display, which stands still while the phone and its keys dance, and goes with the panel.
/// </summary>
public sealed class SongsIdlePicture : Behaviour
{
    public const string ObjectName = "palco";

    SceneObject? panel;

    public override void OnStart()
    {
        panel = Owner.Parent;
        Owner.SetParent(Find(Scene.Display), keepWorldPlacement: false);
        Owner.LocalPosition = new Vector3(0, PhoneLayout.DisplayCentreY, 0);
    }

    public override void OnFrame()
    {
        if (Get<Picture>() is not { } picture)
            return;
        // The call key removes the panel in the touch step, before this frame is drawn.
        if (panel is not { IsDestroyed: false, IsDestroyPending: false })
        {
            picture.Enabled = false;
            Destroy(Owner);
            return;
        }
        picture.Enabled = Find(Songs.PictureInstance) == null;
    }
}
