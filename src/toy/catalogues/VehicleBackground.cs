using ToyPhone.Platform;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The scenery behind the vehicles: ground, sky or sea, and the train line for the train.</summary>
public static class VehicleBackground
{
    public const string Template = "Prefabs/fundocarros";
    public const string Instance = "fundocarros(Clone)";
    public const string TrainVehicle = "10";

    public static readonly string[] Triggers = ["chao", "ceu", "mar"];

    static readonly Dictionary<string, string> SceneryOf = new()
    {
        ["8"] = "ceu",
        ["9"] = "ceu",
        ["18"] = "ceu",
        ["11"] = "mar",
    };

    /// <summary>The trigger of a vehicle's scenery: the ground unless it flies or sails.</summary>
    public static string Scenery(string n) => SceneryOf.GetValueOrDefault(n, "chao");

    /// <summary>Clears the three triggers.</summary>
    public static void Clear(World world)
    {
        if (world.Find(Instance)?.Get<Animator>() is not { } animator)
            return;
        foreach (var t in Triggers)
            animator.ResetTrigger(t);
    }

    /// <summary>Shows the train line with the train only, then sets the vehicle's scenery trigger.</summary>
    public static void Select(World world, string n)
    {
        if (world.Find(Instance) is not { } background)
            return;
        background.Get<linhatrem>()?._linhatrem?.SetActive(n == TrainVehicle);
        background.Get<Animator>()?.SetTrigger(Scenery(n));
    }
}

/// <summary>Makes the train line reachable from the vehicles background; it does nothing itself.</summary>
public sealed class linhatrem : Behaviour
{
    public SceneObject? _linhatrem;
}

/// <summary>Scrolls a tiled picture sideways, so the vehicle seems to travel.</summary>
public sealed class rolar_cenario : Behaviour
{
    /// <summary>Sprite widths a second; negative moves the scenery to the left.</summary>
    public float velocidade = -0.1f;

    public override void OnFrame()
    {
        if (Get<Picture>() is { } p)
            p.TextureOffset = new System.Numerics.Vector2((p.TextureOffset.X + velocidade * DeltaTime) % 1, p.TextureOffset.Y);
    }
}
