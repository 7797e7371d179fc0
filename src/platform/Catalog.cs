namespace ToyPhone.Platform;

/// <summary>The code-defined assets, by resource path: templates, scenes and animation controllers.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Action<SceneObject>> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Action<World>> scenes = new(StringComparer.Ordinal);
    readonly Dictionary<string, AnimationController> controllers = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<Action<World>>> sceneParts = new(StringComparer.Ordinal);

    /// <summary>A template builds a copy onto a fresh root named after the path's last part.</summary>
    public void Template(string path, Action<SceneObject> build) => AddOnce(templates, path, build);

    public void Scene(string name, Action<World> build) => AddOnce(scenes, name, build);

    /// <summary>Adds a feature's own objects to a scene, after the scene's builder has run.</summary>
    public void ScenePart(string name, Action<World> build)
    {
        if (!sceneParts.TryGetValue(name, out var parts))
            sceneParts[name] = parts = [];
        parts.Add(build);
    }

    internal IEnumerable<Action<World>> ScenePartsOf(string name) =>
        sceneParts.TryGetValue(name, out var parts) ? parts : [];

    public void Controller(AnimationController controller) => AddOnce(controllers, controller.Path, controller);

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> ControllerPaths => controllers.Keys;

    internal Action<SceneObject>? FindTemplate(string path) => templates.GetValueOrDefault(path);

    internal Action<World>? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal AnimationController? FindController(string path) => controllers.GetValueOrDefault(path);

    // Registering a path twice is a mistake that would silently replace the first asset.
    static void AddOnce<T>(Dictionary<string, T> table, string path, T value)
    {
        if (!table.TryAdd(path, value))
            throw new InvalidOperationException($"registered twice: {path}");
    }
}
