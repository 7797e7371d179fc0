using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Names of the "menu" scene's objects, and the two ways content is placed.</summary>
public static class Scene
{
    public const string Canvas = "Canvas";
    public const string Display = "telasprite2";
    public const string Phone = "trombilo";
    public const string GamesMenuTemplate = "Prefabs/botoesjogos";
    public const string GamesMenuInstance = "botoesjogos(Clone)";

    /// <summary>A panel under "Canvas" at scale 1 and the origin.</summary>
    public static SceneObject? CreateUnderCanvas(World world, string template)
    {
        var o = world.Create(template);
        if (o == null)
            return null;
        o.SetParent(world.Find(Canvas));
        o.LocalScale = Vector3.One;
        o.LocalPosition = Vector3.Zero;
        return o;
    }

    /// <summary>Content under the phone display, at a local position and, where given, a local scale.</summary>
    public static SceneObject? CreateOnDisplay(World world, string template, Vector3 position, Vector3? scale = null)
    {
        var o = world.Create(template);
        if (o == null)
            return null;
        o.SetParent(world.Find(Display));
        o.LocalPosition = position;
        if (scale is { } s)
            o.LocalScale = s;
        return o;
    }

    /// <summary>The screen content holder on the display.</summary>
    public static criar_objetos? Holder(World world) => world.Find(Display)?.Get<criar_objetos>();
}
