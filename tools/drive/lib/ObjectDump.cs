/*
 * Builds a JSON tree by recursion: an object's placement, keys only for the parts it has, then the
 * same for its children.
 */
using System.Text.Json.Nodes;
using ToyPhone.Platform;

namespace ToyPhone.Drive;

/// <summary>An object and its children as JSON: placement, and what its parts show.</summary>
static class ObjectDump
{
    public static JsonObject Of(SceneObject o)
    {
        var json = new JsonObject
        {
            ["found"] = true,
            ["name"] = o.Name,
            ["active"] = o.ActiveSelf,
            ["x"] = Round(o.LocalPosition.X),
            ["y"] = Round(o.LocalPosition.Y),
            ["angle"] = Round(o.LocalAngle),
            ["scale"] = Round(o.LocalScale.X),
        };
        if (o.Get<TextLabel>() is { } label)
        {
            json["text"] = label.Text;
            json["colour"] = label.Colour.ToHex();
        }
        if (o.Get<Picture>() is { } picture)
        {
            // A label's colour, when there is one, wins over the picture's tint.
            json["colour"] ??= picture.Tint.ToHex();
            json["sprite"] = picture.Sprite?.Name;
        }
        if (o.Get<Animator>() is { } animator)
            json["state"] = animator.State;
        if (o.Get<Widget>() is { } widget)
            json["interactable"] = widget.Interactable;
        var children = new JsonArray();
        // Inactive children stay in, marked by their active key.
        foreach (var child in o.Children)
            if (!child.IsDestroyed)
            {
                var c = Of(child);
                // Only the root answers a lookup, so nested objects drop the key.
                c.Remove("found");
                children.Add(c);
            }
        json["children"] = children;
        return json;
    }

    /// <summary>
    /// Widening 0.1f to double gives 0.10000000149; rounding brings it back to 0.1.
    /// </summary>
    static double Round(float v) => Math.Round(v, 4);
}
