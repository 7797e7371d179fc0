/*
 * Files scene objects under their names in lists kept in rising Id order, which lets FindActive
 * return the first active one it meets.
 */
namespace ToyPhone.Platform;

/// <summary>Scene objects by name and by tag, each list in creation order.</summary>
sealed class NameIndex
{
    readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);

    /// <summary>
    /// Appends without comparing Ids, so callers must add objects in rising Id order.
    /// </summary>
    public void Add(SceneObject o) => ListFor(o.Name).Add(o);

    public void Remove(SceneObject o, string name)
    {
        if (byName.TryGetValue(name, out var list))
            list.Remove(o);
    }

    public void Rename(SceneObject o, string oldName, string newName)
    {
        Remove(o, oldName);
        InsertInOrder(ListFor(newName), o);
    }

    /// <summary>The oldest active object of that name.</summary>
    public SceneObject? FindActive(string name)
    {
        if (!byName.TryGetValue(name, out var list))
            return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy)
                return o;
        return null;
    }

    /// <summary>
    /// This is the live list: changing it during a foreach makes the enumeration throw.
    /// </summary>
    public IEnumerable<SceneObject> All(string name) =>
        byName.TryGetValue(name, out var list) ? list : [];

    List<SceneObject> ListFor(string name)
    {
        if (!byName.TryGetValue(name, out var list))
            byName[name] = list = [];
        return list;
    }

    static void InsertInOrder(List<SceneObject> list, SceneObject o)
    {
        // Walks back past larger Ids: 5 into [2, 4, 9] lands at index 2.
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > o.Id)
            i--;
        list.Insert(i, o);
    }
}
