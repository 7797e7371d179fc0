using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>
/// What the colours and the shapes panels share: a ring of item keys, and next and previous keys whose
/// first child's name is the key of the item they show.
/// </summary>
public abstract class RingPanel : PanelKey
{
    /// <summary>The panel's "avancar" key, wired by the template.</summary>
    public SceneObject? avancarbt;

    /// <summary>The panel's "voltar" key, wired by the template.</summary>
    public SceneObject? voltarbt;

    /// <summary>The item keys in ring order.</summary>
    protected abstract IReadOnlyList<string> RingKeys { get; }

    /// <summary>The panel's instance name, destroyed by the call key.</summary>
    protected abstract string PanelInstance { get; }

    protected override string? SnapLogLine => "voltar";

    /// <summary>Shows item <paramref name="index"/> of the ring (0-based) on the display.</summary>
    protected abstract void ShowItem(int index);

    /// <summary>A key of the panel that is neither an item nor an arrow nor the call key.</summary>
    protected virtual void OnOtherKey()
    {
    }

    protected sealed override void OnAcceptedPress()
    {
        if (Name == "ligar")
        {
            ReturnToMenu(PanelInstance);
            return;
        }
        var own = IndexOf(Name);
        if (own >= 0)
        {
            ShowItem(own);
            return;
        }
        if (Name is "avancar" or "voltar")
        {
            var target = Owner.Children.Count > 0 ? IndexOf(Owner.Child(0).Name) : -1;
            if (target >= 0)
                ShowItem(target);
            return;
        }
        OnOtherKey();
    }

    /// <summary>Writes the neighbours of item <paramref name="index"/> onto the arrows' first children.</summary>
    protected void TargetNeighbours(int index)
    {
        var keys = RingKeys;
        Retarget(avancarbt, keys[(index + 1) % keys.Count]);
        Retarget(voltarbt, keys[(index + keys.Count - 1) % keys.Count]);
    }

    static void Retarget(SceneObject? arrow, string key)
    {
        if (arrow is { Children.Count: > 0 })
            arrow.Child(0).Name = key;
    }

    int IndexOf(string key)
    {
        var keys = RingKeys;
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key)
                return i;
        return -1;
    }

    /// <summary>Destroys the screen content holder's main content (gone at the end of the frame).</summary>
    protected void DestroyShownItem() => Destroy(Scene.Holder(World)?.letraobj);

    /// <summary>Stores the new item as the screen content holder's main content.</summary>
    protected void HoldShownItem(SceneObject? item)
    {
        if (Scene.Holder(World) is { } holder)
            holder.letraobj = item;
    }
}
