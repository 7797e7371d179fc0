using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>
/// The one pointer (mouse or first finger). Events queue between frames and are routed in the frame's
/// touch step to the topmost collider or widget under the pointer, inside any clip mask that is on.
/// </summary>
public sealed class PointerInput(World world)
{
    enum Kind
    {
        Down,
        Up,
        Cancel,
    }

    readonly Queue<(Kind Kind, Vector2 Pixel)> events = new();
    readonly List<DrawItem> order = [];
    SceneObject? held;
    Widget? heldWidget;
    bool holdStarted;

    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 Pixel { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Presses given so far: a change says someone touched the window.</summary>
    public int Presses { get; private set; }

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 WorldPoint => ToWorld(Pixel);

    public void Down(Vector2 pixel)
    {
        Pixel = pixel;
        Presses++;
        events.Enqueue((Kind.Down, pixel));
    }

    public void Move(Vector2 pixel) => Pixel = pixel;

    public void Up(Vector2 pixel)
    {
        Pixel = pixel;
        events.Enqueue((Kind.Up, pixel));
    }

    /// <summary>Focus lost, a second finger or the pointer left: whatever is held is let go.</summary>
    public void Cancel() => events.Enqueue((Kind.Cancel, Pixel));

    /// <summary>
    /// A new scene drops the touches made on the old one: they were aimed at what was drawn then.
    /// </summary>
    internal void Forget()
    {
        events.Clear();
        IsDown = false;
        held = null;
        heldWidget = null;
        holdStarted = false;
    }

    public Vector2 ToWorld(Vector2 pixel)
    {
        var (w, h) = world.Services.ScreenSize;
        return world.Camera?.WindowToWorld(pixel, w, h) ?? pixel;
    }

    public Vector2 ToPixel(Vector2 worldPoint)
    {
        var (w, h) = world.Services.ScreenSize;
        return world.Camera is { } c ? Vector2.Transform(worldPoint, c.WorldToWindow(w, h)) : worldPoint;
    }

    internal void Route()
    {
        while (events.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case Kind.Down:
                    Release(click: false);
                    Press(ToWorld(e.Pixel));
                    break;
                case Kind.Up:
                    Release(click: true, ToWorld(e.Pixel));
                    break;
                default:
                    Release(click: false);
                    break;
            }
        }
        if (held is { } h && IsDown && holdStarted)
            ForBehaviours(h, static b => b.OnHold(), nameof(Behaviour.OnHold));
        holdStarted = IsDown;
    }

    void Press(Vector2 point)
    {
        IsDown = true;
        holdStarted = false;
        var target = HitTest(point);
        if (target?.Get<Widget>() is { } widget)
        {
            heldWidget = widget.Interactable ? widget : null;
            return;
        }
        held = target;
        if (target != null)
            ForBehaviours(target, static b => b.OnPress(), nameof(Behaviour.OnPress));
    }

    void Release(bool click, Vector2 point = default)
    {
        if (!IsDown)
            return;
        IsDown = false;
        if (heldWidget is { } w)
        {
            heldWidget = null;
            if (click && w.IsLive && w.Interactable && w.Contains(point))
                w.Activate();
        }
        if (held is { } h)
        {
            held = null;
            if (!h.IsDestroyed)
                ForBehaviours(h, static b => b.OnRelease(), nameof(Behaviour.OnRelease));
        }
    }

    void ForBehaviours(SceneObject o, Action<Behaviour> call, string what)
    {
        foreach (var b in o.BehavioursNow())
            if (b is { Started: true, IsLive: true })
                world.Guard(b, what, (call, b), static x => x.call(x.b));
    }

    /// <summary>The object that a press at this world point goes to, or none.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        SceneObject? best = null;
        var bestKey = long.MinValue;
        var index = 0;
        foreach (var root in world.Roots)
            Walk(root, point, null, ref index, ref best, ref bestKey);
        return best;
    }

    void Walk(SceneObject o, Vector2 point, ClipMask? clip, ref int index, ref SceneObject? best, ref long bestKey)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var treeIndex = index++;
        var inside = clip == null || clip.Contains(point);
        if (inside && Takes(o, point))
        {
            var order = 0;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Drawable { Enabled: true } d)
                    order = Math.Max(order, d.Order);
            var key = DrawOrder.KeyOf(o.EffectiveLayer, order, treeIndex);
            if (key >= bestKey)
            {
                bestKey = key;
                best = o;
            }
        }
        if (o.Get<ClipMask>() is { Enabled: true } mask)
            clip = mask;
        // Index loops: a foreach over the read-only lists would box an enumerator per object.
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i], point, clip, ref index, ref best, ref bestKey);
    }

    static bool Takes(SceneObject o, Vector2 point)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Widget { Enabled: true } w && w.Contains(point))
                return true;
            if (c is Collider { Enabled: true } col && col.Contains(point))
                return true;
        }
        return false;
    }
}
