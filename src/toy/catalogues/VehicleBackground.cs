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
