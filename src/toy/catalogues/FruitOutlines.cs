/*
 * Gives the touch polygon for a fruit picture by its sprite name, with a twelve-sided round shape
 * for a name that has no outline. Points are fractions of the picture measured from its centre, so
 * the user of a polygon has to scale them to the shown size: on a picture 4 wide, x = 0.45 lies
 * 1.8 right of the centre. The arrays are handed out without copying, so changing a returned point
 * would change that shape for later callers too.
 */
using System.Numerics;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Each fruit picture's outline (its convex hull, x and y from -0.5 to 0.5 of the picture), its touch shape.</summary>
static class FruitOutlines
{
    /// <summary>
    /// The keys are sprite names such as "item_maca", not template names such as "maca", and match
    /// the keys of Fruit's flesh colours. Each list starts at the left and runs clockwise with y
    /// upwards, and its last point is not a repeat of the first. Keep the order and the convex
    /// shape when editing a point. Being a hull, an outline also takes in the hollows of a fruit,
    /// such as the inner curve of the banana.
    /// </summary>
    static readonly Dictionary<string, Vector2[]> Outlines = new()
    {
        ["item_maca"] = [new(-0.43f, 0.02f), new(-0.38f, 0.15f), new(-0.1f, 0.43f), new(0.18f, 0.46f), new(0.34f, 0.46f), new(0.45f, 0.09f), new(0.45f, -0.12f), new(0.37f, -0.3f), new(0.23f, -0.45f), new(0.13f, -0.48f), new(-0.15f, -0.48f), new(-0.32f, -0.37f), new(-0.38f, -0.27f), new(-0.43f, -0.13f)],
        ["item_abacate"] = [new(-0.45f, -0.02f), new(-0.38f, 0.13f), new(-0.2f, 0.27f), new(0.2f, 0.45f), new(0.3f, 0.46f), new(0.43f, 0.4f), new(0.46f, 0.21f), new(0.35f, -0.15f), new(0.2f, -0.38f), new(0.09f, -0.45f), new(-0.15f, -0.48f), new(-0.26f, -0.45f), new(-0.38f, -0.34f), new(-0.45f, -0.18f)],
        ["item_banana"] = [new(-0.37f, -0.16f), new(-0.35f, -0.09f), new(-0.13f, 0.4f), new(-0.09f, 0.46f), new(-0.01f, 0.46f), new(0.05f, 0.41f), new(0.34f, -0.02f), new(0.45f, -0.24f), new(0.38f, -0.37f), new(0.37f, -0.38f), new(-0.09f, -0.46f), new(-0.27f, -0.46f), new(-0.3f, -0.45f), new(-0.38f, -0.3f)],
        ["item_uva"] = [new(-0.4f, -0.12f), new(-0.34f, 0.4f), new(-0.26f, 0.46f), new(-0.2f, 0.46f), new(0.2f, 0.29f), new(0.23f, 0.26f), new(0.38f, -0.13f), new(0.41f, -0.37f), new(0.4f, -0.41f), new(0.35f, -0.46f), new(0.07f, -0.48f), new(-0.18f, -0.37f), new(-0.37f, -0.24f), new(-0.4f, -0.2f)],
        ["item_kiwi"] = [new(-0.46f, 0.05f), new(-0.4f, 0.23f), new(-0.3f, 0.34f), new(-0.05f, 0.46f), new(0.15f, 0.46f), new(0.34f, 0.35f), new(0.46f, 0.05f), new(0.43f, -0.26f), new(0.3f, -0.4f), new(0.15f, -0.46f), new(-0.05f, -0.46f), new(-0.24f, -0.38f), new(-0.4f, -0.23f), new(-0.46f, -0.07f)],
        ["item_limao"] = [new(-0.46f, 0.01f), new(-0.38f, 0.37f), new(-0.34f, 0.38f), new(0.16f, 0.29f), new(0.27f, 0.24f), new(0.37f, 0.16f), new(0.45f, 0.01f), new(0.48f, -0.2f), new(0.48f, -0.3f), new(0.41f, -0.38f), new(0.26f, -0.4f), new(0.05f, -0.4f), new(-0.34f, -0.32f), new(-0.46f, -0.1f)],
        ["item_laranja"] = [new(-0.43f, 0.05f), new(-0.32f, 0.2f), new(-0.04f, 0.41f), new(0.2f, 0.46f), new(0.3f, 0.46f), new(0.4f, 0.41f), new(0.48f, -0.05f), new(0.46f, -0.23f), new(0.3f, -0.41f), new(0.12f, -0.48f), new(-0.09f, -0.48f), new(-0.3f, -0.4f), new(-0.4f, -0.3f), new(-0.46f, -0.15f)],
        ["item_abacaxi"] = [new(-0.3f, 0.16f), new(-0.29f, 0.32f), new(-0.15f, 0.46f), new(0.16f, 0.46f), new(0.29f, 0.37f), new(0.29f, 0.23f), new(0.26f, -0.26f), new(0.21f, -0.38f), new(0.15f, -0.45f), new(0.07f, -0.48f), new(-0.05f, -0.48f), new(-0.13f, -0.45f), new(-0.21f, -0.37f), new(-0.24f, -0.27f)],
        ["item_mirtilo"] = [new(-0.49f, -0.15f), new(-0.4f, 0.32f), new(-0.34f, 0.41f), new(-0.21f, 0.45f), new(-0.09f, 0.41f), new(0.38f, 0.27f), new(0.45f, 0.2f), new(0.48f, -0.02f), new(0.43f, -0.13f), new(0.34f, -0.21f), new(-0.07f, -0.45f), new(-0.26f, -0.46f), new(-0.34f, -0.43f), new(-0.49f, -0.26f)],
        ["item_pera"] = [new(-0.32f, -0.15f), new(-0.3f, -0.1f), new(-0.04f, 0.45f), new(0.04f, 0.46f), new(0.32f, -0.09f), new(0.34f, -0.13f), new(0.34f, -0.23f), new(0.29f, -0.35f), new(0.18f, -0.45f), new(0.05f, -0.48f), new(-0.12f, -0.46f), new(-0.21f, -0.41f), new(-0.27f, -0.35f), new(-0.32f, -0.24f)],
        ["item_morango"] = [new(-0.41f, 0.02f), new(-0.35f, 0.45f), new(-0.29f, 0.46f), new(0.09f, 0.4f), new(0.23f, 0.32f), new(0.34f, 0.21f), new(0.4f, 0.07f), new(0.41f, -0.2f), new(0.41f, -0.37f), new(0.29f, -0.48f), new(0.18f, -0.48f), new(-0.15f, -0.38f), new(-0.3f, -0.26f), new(-0.41f, -0.07f)],
        ["item_melancia"] = [new(-0.46f, 0.15f), new(-0.38f, 0.35f), new(-0.32f, 0.38f), new(0.46f, 0.04f), new(0.48f, 0.01f), new(0.48f, -0.15f), new(0.43f, -0.26f), new(0.35f, -0.34f), new(0.21f, -0.4f), new(-0.07f, -0.4f), new(-0.27f, -0.32f), new(-0.37f, -0.24f), new(-0.41f, -0.18f), new(-0.46f, -0.04f)],
    };

    /// <summary>
    /// Corners 30 degrees apart at radius 0.45, just inside the picture's edge at 0.5: i = 0 gives
    /// (0.45, 0) and i = 3 about (0, 0.45). These run anticlockwise, against the clockwise outlines
    /// above, which matters to code that depends on winding.
    /// </summary>
    static readonly Vector2[] Round = [.. Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6), MathF.Sin(i * MathF.PI / 6)) * 0.45f)];

    /// <summary>
    /// An unlisted name gets the round shape, so a new fruit can be touched before it has an
    /// outline; a null name throws.
    /// </summary>
    public static Vector2[] Of(string sprite) => Outlines.GetValueOrDefault(sprite, Round);
}
