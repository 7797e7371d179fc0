using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// Builds the keys of panel templates: a picture and a collider on the key, its label as child 0, and the
/// empty look for whenever the key holds nothing.
/// </summary>
public static class Keys
{
    public const string CapSprite = "key_cap";

    /// <summary>The look of a key that holds nothing (<see cref="EmptyKey"/>).</summary>
    public const string EmptySprite = "key_empty";
    public const string LabelFont = "abc/ARLRDBD SDF";

    /// <summary>A key with the panel's behaviour, a picture (or a tinted cap) and a text label child.</summary>
    public static SceneObject Add<T>(SceneObject panel, string name, Vector3 position, Vector2 size,
        string? sprite = null, string label = "", Colour? tint = null) where T : Behaviour, new()
    {
        var key = panel.AddChild(name);
        key.LocalPosition = position;
        key.Add<Picture>(p =>
        {
            p.Show(sprite ?? CapSprite);
            p.Size = size;
            p.Tint = tint ?? Colour.White;
        });
        key.Add<BoxCollider>(c => c.Size = size);
        key.AddChild("txt", child => child.Add<TextLabel>(t =>
        {
            t.Text = label;
            t.Font = panel.World.Resources.Font(LabelFont);
            t.Box = size * new Vector2(0.86f, 0.8f);
            t.FontSize = size.Y * 0.55f;
            t.Colour = Colour.White;
            t.OutlineWidth = size.Y * 0.035f;
            t.Bold = true;
        }));
        key.Add<T>();
        // After the panel's behaviour, so it sees what the key shows in this frame.
        key.Add<EmptyKey>();
        return key;
    }

    /// <summary>A place where a panel has no key: only the empty look, which nothing touches.</summary>
    public static SceneObject Blank(SceneObject panel, string name, Vector3 position, Vector2 size)
    {
        var blank = panel.AddChild(name);
        blank.LocalPosition = position;
        blank.Add<Picture>(p =>
        {
            p.Show(EmptySprite);
            p.Size = size;
        });
        return blank;
    }

    /// <summary>
    /// The call key and the back and next keys of the bottom row. Keys that name their target carry
    /// a small arrow at the edge, so the label has the middle to itself.
    /// </summary>
    public static void BottomRow<T>(SceneObject panel, string backLabel = "", string nextLabel = "")
        where T : Behaviour, new()
    {
        var named = backLabel.Length > 0 || nextLabel.Length > 0;
        var back = Add<T>(panel, "voltar", PhoneLayout.Back, PhoneLayout.BottomKeySize,
            named ? "key_step_left" : "key_arrow_left", backLabel);
        Add<T>(panel, "ligar", PhoneLayout.Call, PhoneLayout.BottomKeySize, "botoes_menup#0");
        var next = Add<T>(panel, "avancar", PhoneLayout.Next, PhoneLayout.BottomKeySize,
            named ? "key_step_right" : "key_arrow_right", nextLabel);
        if (!named)
            return;
        foreach (var (key, side) in new[] { (back, 1f), (next, -1f) })
        {
            key.Child(0).LocalPosition = new Vector3(side * 16, 0, 0);
            key.Child(0).Get<TextLabel>()!.Box = new Vector2(120, 80);
        }
    }

    /// <summary>The text label on a key's child 0.</summary>
    public static TextLabel? Label(SceneObject? key) =>
        key is { Children.Count: > 0 } ? key.Child(0).Get<TextLabel>() : null;
}
