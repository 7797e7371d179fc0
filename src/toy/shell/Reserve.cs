using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// Copies of the templates made over and over by themselves (shots, shells, explosions, the sounds of
/// a game or of the resting phone), kept by the object they live under, or by the run for top-level
/// ones: one that is done is put away and shown again for the next, so a screen left alone makes no
/// garbage. Copies under an object go with it, as new copies would.
/// </summary>
public sealed class Reserve : Component
{
    readonly Stock stock = new();

    /// <summary>A copy of the template under the parent (or at the top): one put away there before, or a new one.</summary>
    public static SceneObject? Take(World world, SceneObject? parent, string template)
    {
        var reserve = parent == null ? world.Shared<Stock>() : (parent.Get<Reserve>() ?? parent.Add<Reserve>()).stock;
        if (!reserve.Idle.TryGetValue(template, out var kept))
            reserve.Idle[template] = kept = new Stack<SceneObject>();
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
            r.Serial = reserve.Made++;
        });
        if (parent != null)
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

    /// <summary>The copies put away in one place, by template, and how many were made there.</summary>
    public sealed class Stock
    {
        public readonly Dictionary<string, Stack<SceneObject>> Idle = new(StringComparer.Ordinal);
        public int Made;
    }

    sealed class Reserved : Component
    {
        public Stack<SceneObject> Home { get; set; } = null!;

        public int Serial { get; set; }

        public bool Away { get; set; }
    }
}
