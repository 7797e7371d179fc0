using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>Makes its object follow the phone skin's local placement, so the song keys dance with the phone.</summary>
public sealed class bt_musica_anim : Behaviour
{
    public override void OnFrame()
    {
        if (Find(Scene.Phone) is not { } phone)
            return;
        Owner.LocalPosition = phone.LocalPosition;
        Owner.LocalAngle = phone.LocalAngle;
        Owner.LocalScale = phone.LocalScale;
    }
}
