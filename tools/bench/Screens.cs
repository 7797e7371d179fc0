using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Bench;

/// <summary>A screen the benchmark opens: the keys tapped from the home menu, one after another.</summary>
public sealed record Screen(string Name, string[] Keys)
{
    public const string Home = "botoesmenu(Clone)";
    public const string Games = "botoesjogos(Clone)";
    public const int KeysPerMenu = 12;

    /// <summary>The home menu itself, its twelve keys, then each game of the games menu.</summary>
    public static IReadOnlyList<Screen> All()
    {
        var list = new List<Screen> { new("home", []) };
        for (var i = 1; i <= KeysPerMenu; i++)
            list.Add(new($"bt{i}", [$"{Home}/bt{i}"]));
        for (var i = 1; i <= KeysPerMenu; i++)
            list.Add(new($"game bt{i}", [$"{Home}/bt{KeysPerMenu}", $"{Games}/bt{i}"]));
        return list;
    }

    /// <summary>An active object by "ancestor/name", or by name alone.</summary>
    public static SceneObject? Locate(World world, string path)
    {
        var slash = path.IndexOf('/');
        if (slash < 0)
            return world.Find(path);
        return world.Find(path[..slash]) is { } ancestor ? Descendant(ancestor, path[(slash + 1)..]) : null;
    }

    /// <summary>The window pixel of the object's middle when a press there reaches it; null otherwise.</summary>
    public static Vector2? PixelOf(World world, SceneObject target)
    {
        var point = target.WorldPosition;
        return world.Input.HitTest(point) == target ? world.Input.ToPixel(point) : null;
    }

    /// <summary>Up to a few keys of the open panels that take a touch, other than the way home.</summary>
    public static List<SceneObject> InnerKeys(World world, IEnumerable<SceneObject> panels, int most)
    {
        var keys = new List<SceneObject>();
        foreach (var panel in panels)
            Collect(world, panel, keys, most);
        return keys;
    }

    static void Collect(World world, SceneObject o, List<SceneObject> keys, int most)
    {
        foreach (var child in o.Children)
        {
            if (keys.Count >= most)
                return;
            if (!child.ActiveInHierarchy)
                continue;
            if (child.Name != "ligar" && child.Get<Collider>() != null && PixelOf(world, child) != null)
                keys.Add(child);
            Collect(world, child, keys, most);
        }
    }

    static SceneObject? Descendant(SceneObject o, string name)
    {
        foreach (var child in o.Children)
        {
            if (!child.ActiveInHierarchy)
                continue;
            if (child.Name == name)
                return child;
            if (Descendant(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }
}
