using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>
/// The run's 2D physics. Every display (and the scene itself) is a space of its own, so playfields
/// move in display units whatever the window, and the keys' touch targets never meet a ball.
/// </summary>
public sealed class PhysicsWorld(World world)
{
    readonly HashSet<Collider> colliders = [];
    readonly HashSet<Body> bodies = [];
    readonly Dictionary<long, PhysicsSpace> spaces = [];

    /// <summary>Acceleration of every dynamic body, in units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    // What each body and collider was last planned as; a difference means the plan is stale.
    readonly Dictionary<Component, Seen> seen = [];
    readonly List<PhysicsEvent> events = [];
    readonly List<long> emptied = [];
    bool planStale = true;

    /// <summary>Whether a component was live, in which display, and on which carrier, at the last plan.</summary>
    readonly record struct Seen(bool Live, long Frame, SceneObject? Host);

    internal void ShapeChanged(Collider c)
    {
        colliders.Add(c);
        planStale = true;
    }

    internal void BodyChanged(Body b)
    {
        bodies.Add(b);
        planStale = true;
    }

    /// <summary>
    /// A removed body or collider is let go at once: on a screen with no bodies no plan is made that
    /// would drop it, and every key panel ever shown would stay reachable through it.
    /// </summary>
    internal void Removed(Component c)
    {
        if (c is Collider collider)
            colliders.Remove(collider);
        else if (c is Body body)
            bodies.Remove(body);
        if (seen.Remove(c))
            planStale = true;
    }

    internal void Step(float dt)
    {
        if (bodies.Count == 0 && spaces.Count == 0)
            return;
        if (planStale || Regrouped())
            Replan();
        else
            foreach (var space in spaces.Values)
                space.Refresh();

        events.Clear();
        foreach (var space in spaces.Values)
        {
            space.Step(dt, Gravity);
            space.Collect(events);
        }
        emptied.Clear();
        foreach (var (key, space) in spaces)
            if (space.IsEmpty)
                emptied.Add(key);
        foreach (var key in emptied)
            spaces.Remove(key);
        foreach (var e in events)
            e.Deliver(world);
    }

    /// <summary>
    /// Reparenting, a display shown or hidden, or a destroyed ancestor tell the physics nothing;
    /// they are caught by comparing each body and collider with what it was at the last plan.
    /// </summary>
    bool Regrouped()
    {
        foreach (var b in bodies)
            if (!seen.TryGetValue(b, out var was) || was != SeenNow(b))
                return true;
        foreach (var c in colliders)
            if (!seen.TryGetValue(c, out var was) || was != SeenNow(c))
                return true;
        return false;
    }

    static Seen SeenNow(Body b) => SeenNow(b, b.Owner);

    static Seen SeenNow(Collider c) => SeenNow(c, c.Owner);

    /// <summary>Liveness, display and carrier, found in one walk up from the owner.</summary>
    static Seen SeenNow(Component c, SceneObject owner)
    {
        if (!c.Enabled)
            return default;
        SceneObject? carrier = null;
        long frame = 0;
        var inDisplay = false;
        for (var p = owner; p != null; p = p.Parent)
        {
            // An object whose destruction is asked for leaves at the next step, not the frame's end:
            // the frame's later steps must not meet what a step before them has removed.
            if (!p.ActiveSelf || p.IsDestroyed || p.IsDestroyPending)
                return default;
            if (inDisplay)
                continue;
            if (p != owner && p.Name == PhysicsGeometry.DisplayName)
            {
                frame = p.Id;
                inDisplay = true;
            }
            else if (carrier == null && p.Get<Body>() is { Enabled: true })
                carrier = p;
        }
        return new Seen(true, frame, c is Body ? owner : carrier);
    }

    void Replan()
    {
        colliders.RemoveWhere(static c => c.Owner.IsDestroyed);
        bodies.RemoveWhere(static b => b.Owner.IsDestroyed);
        var plans = Plan();
        foreach (var (key, space) in spaces)
            if (!plans.ContainsKey(key))
                space.Sync(new Dictionary<SceneObject, HostPlan>());
        foreach (var (key, group) in plans)
        {
            if (!spaces.TryGetValue(key, out var space))
                spaces[key] = space = new PhysicsSpace(group.Frame);
            space.Sync(group.Hosts);
        }
        seen.Clear();
        foreach (var b in bodies)
            seen[b] = SeenNow(b);
        foreach (var c in colliders)
            seen[c] = SeenNow(c);
        planStale = false;
    }

    /// <summary>Groups the live colliders by the body that carries them, in spaces that hold a body.</summary>
    Dictionary<long, SpacePlan> Plan()
    {
        var plans = new Dictionary<long, SpacePlan>();
        foreach (var b in bodies)
        {
            if (!SeenNow(b).Live)
                continue;
            var frame = PhysicsGeometry.FrameOf(b.Owner);
            var key = frame?.Id ?? 0;
            if (!plans.TryGetValue(key, out var plan))
                plans[key] = plan = new SpacePlan(frame);
            plan.Hosts[b.Owner] = new HostPlan(b.Owner, b);
        }
        foreach (var c in colliders)
        {
            if (!SeenNow(c).Live)
                continue;
            var frame = PhysicsGeometry.FrameOf(c.Owner);
            if (!plans.TryGetValue(frame?.Id ?? 0, out var plan))
                continue;
            var host = Carrier(c.Owner) ?? c.Owner;
            if (!plan.Hosts.TryGetValue(host, out var hostPlan))
                plan.Hosts[host] = hostPlan = new HostPlan(host, null);
            hostPlan.Colliders.Add(c);
        }
        return plans;
    }

    /// <summary>The object with the nearest live body at or above this one, within its display.</summary>
    static SceneObject? Carrier(SceneObject o)
    {
        for (var p = o; p != null && p.Name != PhysicsGeometry.DisplayName; p = p.Parent)
            if (p.Get<Body>() is { IsLive: true })
                return p;
        return null;
    }
}

sealed class SpacePlan(SceneObject? frame)
{
    public SceneObject? Frame { get; } = frame;

    public Dictionary<SceneObject, HostPlan> Hosts { get; } = [];
}

/// <summary>An object that the physics moves or holds still, with the colliders it carries.</summary>
sealed class HostPlan(SceneObject owner, Body? body)
{
    public SceneObject Owner { get; } = owner;

    public Body? Body { get; } = body;

    public List<Collider> Colliders { get; } = [];
}

/// <summary>What a behaviour is told of the other side of a contact or overlap.</summary>
public readonly record struct Contact(SceneObject Other, Collider? OtherCollider);

/// <summary>A contact or overlap that began or ended, told to both objects after the step.</summary>
readonly record struct PhysicsEvent(bool Overlap, bool Begin, Collider A, Collider B)
{
    static readonly Action<(Behaviour B, Contact C)> OverlapEnter = static x => x.B.OnOverlapEnter(x.C);
    static readonly Action<(Behaviour B, Contact C)> OverlapExit = static x => x.B.OnOverlapExit(x.C);
    static readonly Action<(Behaviour B, Contact C)> ContactEnter = static x => x.B.OnContactEnter(x.C);
    static readonly Action<(Behaviour B, Contact C)> ContactExit = static x => x.B.OnContactExit(x.C);

    public void Deliver(World world)
    {
        Tell(world, A, B);
        Tell(world, B, A);
    }

    void Tell(World world, Collider self, Collider other)
    {
        var o = self.Owner;
        if (o.IsDestroyed)
            return;
        var contact = new Contact(other.Owner, other);
        var (name, call) = (Overlap, Begin) switch
        {
            (true, true) => (nameof(Behaviour.OnOverlapEnter), OverlapEnter),
            (true, false) => (nameof(Behaviour.OnOverlapExit), OverlapExit),
            (false, true) => (nameof(Behaviour.OnContactEnter), ContactEnter),
            _ => (nameof(Behaviour.OnContactExit), ContactExit),
        };
        foreach (var b in o.BehavioursNow())
            if (b.IsLive)
                world.Guard(b, name, (b, contact), call);
    }
}
