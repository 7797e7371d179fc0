using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>One thing to draw: its drawable, world placement and the clip masks it lies under.</summary>
public readonly record struct DrawItem(Drawable Drawable, Matrix3x2 World, ClipMask? Clip, long Key);

/// <summary>Walks the active tree in drawing order: layer, then order, then place in the tree.</summary>
public static class DrawOrder
{
    public static List<DrawItem> Collect(World world, List<DrawItem>? into = null)
    {
        var items = into ?? [];
        items.Clear();
        var index = 0;
        foreach (var root in world.Roots)
            Walk(root, Matrix3x2.Identity, null, items, ref index);
        items.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        return items;
    }

    /// <summary>Sort key: layer, order within it, then tree position.</summary>
    internal static long KeyOf(int layer, int order, int treeIndex) =>
        ((long)(layer + 1000) << 44) | ((long)(order + 100000) << 24) | (uint)treeIndex;

    static void Walk(SceneObject o, Matrix3x2 parent, ClipMask? clip, List<DrawItem> items, ref int index)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var world = o.LocalMatrix * parent;
        var layer = o.EffectiveLayer;
        // Index loops: a foreach over the read-only lists would box an enumerator per object per frame.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Drawable { Enabled: true } d)
                items.Add(new DrawItem(d, world, clip, KeyOf(layer, d.Order, index)));
        index++;
        if (o.Get<ClipMask>() is { Enabled: true } mask)
            clip = mask;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i], world, clip, items, ref index);
    }
}
