using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests;

/// <summary>What a run shows, read by the names of its objects.</summary>
public sealed partial class ToyRun
{
    /// <summary>An active object by name, or "ancestor/name" as the drive tool finds it.</summary>
    public SceneObject? Find(string name) => Driver.Find(name);

    /// <summary>An active object that must be there.</summary>
    public SceneObject Object(string name) => Find(name) ?? throw new Xunit.Sdk.XunitException($"no {name}");

    public T Behaviour<T>(string name) where T : class =>
        Object(name).Get<T>() ?? throw new Xunit.Sdk.XunitException($"{name} has no {typeof(T).Name}");

    /// <summary>The object's own label, or a key's label on its first child.</summary>
    public TextLabel Label(string name)
    {
        var o = Object(name);
        return o.Get<TextLabel>() ?? Keys.Label(o) ?? throw new Xunit.Sdk.XunitException($"{name} has no label");
    }

    public string Text(string name) => Label(name).Text;

    public string? Sprite(string name) => Object(name).Get<Picture>()?.Sprite?.Name;

    /// <summary>The sprite of a thumbnail's picture (its first child).</summary>
    public string? Thumbnail(string name) => Object(name).Child(0).Get<Picture>()?.Sprite?.Name;

    public string State(string name) => Object(name).Get<Animator>()?.State ?? "";

    /// <summary>How far a key sits below its rest height.</summary>
    public float Depth(string key, float rest) => rest - Object(key).LocalPosition.Y;

    /// <summary>The open screen's main content on the display.</summary>
    public SceneObject? Shown() => Scene.Holder(World)?.letraobj.Alive();

    /// <summary>The open screen's secondary content on the display.</summary>
    public SceneObject? Secondary() => Scene.Holder(World)?.animacaoobj.Alive();
}
