/*
 * Moves an object through the states of its controller, posing it and calling behaviour methods as
 * the clip's time passes. Entering a state only records it and resets the clock; the pose and
 * events follow in Advance, which takes a waiting trigger, moves the time, applies tracks and
 * sprites, then fires events. Since an event's method can call back in and change the state, the
 * stepping code checks the state again after firing.
 */
namespace ToyPhone.Platform;

/// <summary>Plays an animation controller on its object: one layer, triggers, speed and events.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Triggers set but not yet used; one that the current state has no way out for waits here
    /// until a later state accepts it or it is reset.
    /// </summary>
    readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    AnimationController? controller;
    AnimationState? state;
    float time;
    bool entered;

    public AnimationController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Enter(value?.Entry);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The current state's name on layer 0, or "" without a controller.</summary>
    public string State => state?.Name ?? "";

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => time;

    public bool IsIn(string name) => state?.Name == name;

    /// <summary>Plays a state; one that is already current is not restarted.</summary>
    public void Play(string name)
    {
        if (state?.Name != name)
            Enter(name);
    }

    /// <summary>Plays a state from its beginning, even when it is current.</summary>
    public void Restart(string name) => Enter(name);

    public void SetTrigger(string name)
    {
        triggers.Add(name);
        TakeTriggers();
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    protected internal override void OnActiveChanged(bool active)
    {
        // Being activated again starts over at the entry state, while pending triggers stay set.
        if (active)
            Enter(controller?.Entry);
    }

    void Enter(string? name)
    {
        // An unknown name leaves the current state and its time untouched.
        if (name == null || controller == null || !controller.States.TryGetValue(name, out var next))
            return;
        state = next;
        time = 0;
        entered = true;
    }

    void TakeTriggers()
    {
        if (controller == null || state == null || triggers.Count == 0)
            return;
        foreach (var t in triggers)
        {
            // The state's own transition wins over an any-state one for the same trigger.
            var target = state.OnTrigger.GetValueOrDefault(t) ?? controller.AnyStateTriggers.GetValueOrDefault(t);
            if (target == null)
                continue;
            // Removing during the walk is harmless only because the method returns before the set
            // is enumerated further, so one call uses at most one trigger.
            triggers.Remove(t);
            if (target != state.Name)
                Enter(target);
            return;
        }
    }

    internal void Advance(float dt)
    {
        if (state == null)
            return;
        TakeTriggers();
        var from = time;
        if (entered)
        {
            entered = false;
            // The first step shows the state at time 0, and a start below zero lets events keyed
            // at exactly 0 pass the "later than from" test.
            from = -1;
        }
        else
            time += dt * Speed;
        var current = state;
        Apply(current, Math.Min(time, current.Length));
        Fire(current, from, time);
        if (state != current || time < current.Length)
            return;
        if (current.Loop && current.Length > 0)
        {
            // With length 1, a step from 0.9 to 1.2 poses the clip's end, wraps to 0.2 and fires
            // the events from 0 to 0.2; the wrapped pose shows on the next step.
            time %= current.Length;
            Fire(current, -1, time);
        }
        else if (current.Next != null)
        {
            var over = time - current.Length;
            Enter(current.Next);
            entered = false;
            // The overshoot carries into the next state: ending a 0.5 clip at 0.6 starts it at
            // about 0.1, replacing the zero set by Enter.
            time = over;
            Apply(state!, Math.Min(time, state!.Length));
            Fire(state, -1, time);
        }
    }

    void Fire(AnimationState s, float from, float to)
    {
        foreach (var e in s.Events)
            if (e.Time > from && e.Time <= to && state == s && IsLive)
                Owner.SendMessage(e.Method);
    }

    void Apply(AnimationState s, float t)
    {
        foreach (var track in s.Tracks)
        {
            var target = track.Target.Length == 0 ? Owner : Owner.Find(track.Target);
            if (target != null)
                Set(target, track.Property, track.Sample(t));
        }
        // Passed keys are shown in list order, so for one target the last added wins, not the
        // latest in time.
        foreach (var key in s.Sprites)
            if (key.Time <= t && (key.Target.Length == 0 ? Owner : Owner.Find(key.Target))?.Get<Picture>() is { } p)
                p.Show(key.Sprite);
    }

    static void Set(SceneObject o, Property property, float v)
    {
        var pos = o.LocalPosition;
        var scale = o.LocalScale;
        switch (property)
        {
            case Property.X: o.LocalPosition = pos with { X = v }; break;
            case Property.Y: o.LocalPosition = pos with { Y = v }; break;
            // A flat object's zero Z scale is kept.
            case Property.Scale: o.LocalScale = new(v, v, scale.Z == 0 ? 0 : v); break;
            case Property.ScaleX: o.LocalScale = scale with { X = v }; break;
            case Property.ScaleY: o.LocalScale = scale with { Y = v }; break;
            case Property.Angle: o.LocalAngle = v; break;
            case Property.Active: o.SetActive(v >= 0.5f); break;
            case Property.Alpha: SetAlpha(o, v); break;
        }
    }

    static void SetAlpha(SceneObject o, float a)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            switch (components[i])
            {
                case Picture p: p.Tint = p.Tint.WithAlpha(a); break;
                case TextLabel l: l.Colour = l.Colour.WithAlpha(a); break;
                case Panel panel: panel.Fill = panel.Fill.WithAlpha(a); break;
            }
    }
}
