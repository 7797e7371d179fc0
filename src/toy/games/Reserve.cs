using ToyPhone.Platform;

namespace ToyPhone.Toy.Games;

/// <summary>
/// Copies of the templates a game makes over and over (shots, shells, explosions), kept by the object
/// they live under: one that is done is put away and shown again for the next, so a game left to play
/// by itself makes no garbage. They go with that object, as new copies would.
/// </summary>
public sealed class Reserve : Component
{
    readonly Dictionary<string, Stack<SceneObject>> idle = new(StringComparer.Ordinal);
    int made;

    /// <summary>A copy of the template under the parent: one put away there before, or a new one.</summary>
    public static SceneObject? Take(World world, SceneObject? parent, string template)
    {
        if (parent == null)
            return world.Create(template);
        var reserve = parent.Get<Reserve>() ?? parent.Add<Reserve>();
        if (!reserve.idle.TryGetValue(template, out var kept))
            reserve.idle[template] = kept = new Stack<SceneObject>();
        while (kept.TryPop(out var again))
            if (!again.IsDestroyed && again.Parent == parent && again.Get<Reserved>() is { } reserved)
            {
                reserved.Away = false;
                again.SetActive(true);
                return again;
            }
        if (world.Create(template) is not { } made)
            return null;
        made.Add<Reserved>(r =>
        {
            r.Home = kept;
            r.Serial = reserve.made++;
        });
        made.SetParent(parent);
        return made;
    }

    /// <summary>Hides a reserved copy and puts it away; anything else is destroyed.</summary>
    public static void PutAway(World world, SceneObject? o)
    {
        if (o?.Get<Reserved>() is not { } reserved)
            world.Destroy(o);
        else if (Store(o, reserved))
            o.SetActive(false);
    }

    /// <summary>
    /// Puts away a reserved copy that stays live, its owner having taken it out of play: a body
    /// hidden and shown again would make the physics build its space anew each time.
    /// </summary>
    public static void Park(World world, SceneObject? o)
    {
        if (o?.Get<Reserved>() is not { } reserved)
            world.Destroy(o);
        else
            Store(o, reserved);
    }

    /// <summary>The copy's number among those made under its parent, from 0: a place of its own to wait in.</summary>
    public static int SerialOf(SceneObject o) => o.Get<Reserved>()?.Serial ?? 0;

    static bool Store(SceneObject o, Reserved reserved)
    {
        if (reserved.Away || o.IsDestroyed || o.IsDestroyPending)
            return false;
        reserved.Away = true;
        reserved.Home.Push(o);
        return true;
    }

    sealed class Reserved : Component
    {
        public Stack<SceneObject> Home { get; set; } = null!;

        public int Serial { get; set; }

        public bool Away { get; set; }
    }
}
