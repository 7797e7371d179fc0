namespace ToyPhone.Platform;

/// <summary>A part attached to one scene object: a behaviour, a picture, a sound source, a collider.</summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException("component not attached");

    public World World => Owner.World;

    public string Name => Owner.Name;

    public bool Enabled { get; set; } = true;

    /// <summary>On, and on an object that is active in the scene.</summary>
    public bool IsLive => Enabled && owner is { } o && !o.IsDestroyed && o.ActiveInHierarchy;

    internal void Bind(SceneObject o) => owner = o;

    /// <summary>Called when the owner becomes active or inactive in the scene.</summary>
    protected internal virtual void OnActiveChanged(bool active)
    {
    }

    /// <summary>Called once when the owner is removed from the scene.</summary>
    protected internal virtual void OnRemoved()
    {
    }

    public T? Get<T>() where T : class => Owner.Get<T>();
}
