using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>The pieces playfield templates are made of, in display units.</summary>
public static class Playfield
{
    /// <summary>The display's visible area: 10 wide, y from -3.2 to 2.4.</summary>
    public static readonly Vector2 Size = PhoneLayout.DisplaySize;
    public const float Left = -5f;
    public const float Right = 5f;
    public const float Bottom = -3.2f;
    public const float Top = 2.4f;

    /// <summary>A backdrop that fills the display, drawn beneath the game.</summary>
    public static SceneObject Backdrop(SceneObject root, string sprite)
    {
        var o = root.AddChild("fundo");
        o.LocalPosition = new Vector3(0, PhoneLayout.DisplayCentreY, 0);
        o.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = Size;
            p.Order = 0;
        });
        return o;
    }

    /// <summary>A child object showing a picture of the given size.</summary>
    public static SceneObject Sprite(SceneObject parent, string name, string sprite, Vector2 at, Vector2 size, int order = 0)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(at, 0);
        o.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = size;
            p.Order = order;
        });
        return o;
    }

    /// <summary>A solid, body-less box collider (a wall).</summary>
    public static SceneObject Wall(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(at, 0);
        o.Add<BoxCollider>(c => c.Size = size);
        return o;
    }
}
