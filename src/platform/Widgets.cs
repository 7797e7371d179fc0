using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>A user-interface control that takes a touch for itself.</summary>
public abstract class Widget : Component
{
    bool interactable = true;

    public Vector2 Size { get; set; } = new(150, 105);

    /// <summary>A widget that is not interactable is greyed and ignores touches.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            var shade = value ? Colour.White : new Colour(0.62f, 0.62f, 0.62f, 0.85f);
            foreach (var c in Owner.Components)
                if (c is Drawable d)
                    d.Material = shade;
        }
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var inv))
            return false;
        var p = Vector2.Transform(worldPoint, inv);
        return MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;
    }

    /// <summary>A press that began here ended over the widget.</summary>
    internal abstract void Activate();
}

/// <summary>A button: its click listeners run when a press that began on it ends on it.</summary>
public sealed class Button : Widget
{
    readonly List<Action> listeners = [];

    public void OnClick(Action listener) => listeners.Add(listener);

    /// <summary>Binds a behaviour's method by name, as templates do.</summary>
    public void OnClick(Behaviour target, string method) => listeners.Add(() => World.Invoker.Call(target, method));

    internal override void Activate()
    {
        foreach (var l in listeners.ToArray())
            World.Guard(null, $"{Name}.click", l);
    }

    /// <summary>Runs the listeners as a touch would.</summary>
    public void Click() => Activate();
}

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Widget
{
    public bool IsOn { get; set; } = true;

    public event Action<bool>? Changed;

    internal override void Activate()
    {
        IsOn = !IsOn;
        World.Guard(null, $"{Name}.toggle", () => Changed?.Invoke(IsOn));
    }
}
