using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>A named node of the scene tree: placement, active flag, tags, components and children.</summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name;
    bool activeSelf = true;
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float localAngle;

    internal SceneObject(World world, string name)
    {
        World = world;
        this.name = name;
        Id = world.NextObjectId();
    }

    public World World { get; }

    /// <summary>Creation order: find by name returns the oldest.</summary>
    public long Id { get; }

    public string Name
    {
        get => name;
        set
        {
            if (name == value)
                return;
            World.Names.Rename(this, name, value);
            name = value;
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>Draw layer, inherited by descendants that do not set their own.</summary>
    public int? Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The behaviours as they are now, for a walk whose calls may add or remove components.</summary>
    public BehaviourSnapshot BehavioursNow() => new(World.Snapshots, components);

    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.activeSelf || o.IsDestroyed)
                    return false;
            return true;
        }
    }

    public int EffectiveLayer
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (o.Layer is { } layer)
                    return layer;
            return 0;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    /// <summary>Scale on each axis; the depth axis is kept but never used for drawing.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Rotation about the depth axis, in degrees, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set => localAngle = value;
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localAngle * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Parent; p != null; p = p.Parent)
                m *= p.LocalMatrix;
            return m;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            var local = new Vector2(value.X, value.Y);
            if (Parent != null && Matrix3x2.Invert(Parent.WorldMatrix, out var inv))
                local = Vector2.Transform(value, inv);
            localPosition = new Vector3(local, localPosition.Z);
        }
    }

    public float WorldZ
    {
        get
        {
            var z = 0f;
            for (var o = this; o != null; o = o.Parent)
                z += o.localPosition.Z;
            return z;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            NotifyActive(isActive);
    }

    void NotifyActive(bool active)
    {
        foreach (var c in components)
            c.OnActiveChanged(active);
        foreach (var child in children)
            if (child.activeSelf)
                child.NotifyActive(active);
        if (active)
            World.QueueStarts(this);
    }

    /// <summary>Moves the object under another parent and keeps its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || parent == this)
            return;
        var world = WorldMatrix;
        var worldZ = WorldZ;
        var worldScaleZ = WorldScaleZ();
        var wasActive = ActiveInHierarchy;
        if (Parent == null)
            World.RemoveRoot(this);
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent == null)
            World.AddRoot(this);
        parent?.children.Add(this);
        if (keepWorldPlacement)
            KeepPlacement(world, worldZ, worldScaleZ);
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            NotifyActive(isActive);
    }

    float WorldScaleZ()
    {
        var s = 1f;
        for (var o = this; o != null; o = o.Parent)
            s *= o.localScale.Z;
        return s;
    }

    void KeepPlacement(Matrix3x2 world, float worldZ, float worldScaleZ)
    {
        var parentWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(parentWorld, out var inverse))
            return;
        var m = world * inverse;
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        var sy = sx == 0 ? MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) : det / sx;
        var angle = sx == 0 ? 0 : MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        var parentZ = Parent?.WorldZ ?? 0;
        var parentScaleZ = Parent?.WorldScaleZ() ?? 1;
        localPosition = new Vector3(m.M31, m.M32, worldZ - parentZ);
        localScale = new Vector3(Round(sx), Round(sy), parentScaleZ == 0 ? localScale.Z : worldScaleZ / parentScaleZ);
        localAngle = Round(angle);
    }

    // Keeps 1 as 1 after a round trip through a matrix inverse.
    static float Round(float v) => MathF.Abs(v - MathF.Round(v)) < 1e-5f ? MathF.Round(v) : v;

    public SceneObject Child(int index) => children[index];

    /// <summary>Finds a descendant by a path of names, such as "a/b"; active or not.</summary>
    public SceneObject? Find(string path)
    {
        // Walks the path's parts in place: splitting it made garbage on every per-frame lookup.
        var node = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            SceneObject? next = null;
            foreach (var c in node.children)
                if (!c.IsDestroyed && part.SequenceEqual(c.name))
                {
                    next = c;
                    break;
                }
            if (next == null)
                return null;
            node = next;
            if (slash < 0)
                return node;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Creates an empty child at the parent's origin.</summary>
    public SceneObject AddChild(string childName, Action<SceneObject>? build = null)
    {
        var child = World.CreateObject(childName, this);
        build?.Invoke(child);
        return child;
    }

    public T Add<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public T Add<T>(Action<T> setUp) where T : Component, new()
    {
        var c = Add<T>();
        setUp(c);
        return c;
    }

    public void Attach(Component component)
    {
        component.Bind(this);
        components.Add(component);
        World.Register(component);
        if (ActiveInHierarchy)
            component.OnActiveChanged(true);
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t)
                return t;
        return null;
    }

    /// <summary>Calls a method by name on every behaviour of this object, as animation events do.</summary>
    public void SendMessage(string method)
    {
        foreach (var b in BehavioursNow())
            if (b.Enabled)
                World.Invoker.Call(b, method);
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => name;
}

/// <summary>Helpers for references that may point at destroyed objects.</summary>
public static class SceneObjectReferences
{
    /// <summary>The object, or null when it is none or already destroyed.</summary>
    public static SceneObject? Alive(this SceneObject? o) => o is { IsDestroyed: false } ? o : null;
}
