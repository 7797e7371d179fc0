using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>Something the painter draws, in order of layer, then order, then place in the tree.</summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    /// <summary>The per-object material colour: multiplies the tint.</summary>
    public Colour Material { get; set; } = Colour.White;
}

/// <summary>Shows a sprite centred on its object: tint, flip, size, and a scrolling texture offset.</summary>
public sealed class Picture : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Size in local units; when unset the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    /// <summary>Repeats the sprite across its size, shifted by this offset (in sprite sizes).</summary>
    public bool Tiled { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>When set, the sprite is drawn as large as fits inside <see cref="Size"/> at its own aspect, centred.</summary>
    public bool KeepAspect { get; set; }

    public Vector2 DrawSize => Size is { } box && KeepAspect && Sprite is { } s ? Fitted(box, s.Size) : Size ?? Sprite?.Size ?? Vector2.Zero;

    static Vector2 Fitted(Vector2 box, Vector2 own) =>
        own.X <= 0 || own.Y <= 0 ? box : own * MathF.Min(box.X / own.X, box.Y / own.Y);

    /// <summary>Shows a sprite by bare name; a missing one leaves the picture as it was.</summary>
    public void Show(string spriteName)
    {
        if (World.Resources.Sprite(spriteName) is { } s)
            Sprite = s;
    }
}

/// <summary>
/// A bite out of a picture. It draws nothing where it stands: the painter puts the live bites of a picture into
/// that picture's own pixels once each, when they are taken, so a bitten picture costs what a whole one does.
/// A bite shows only over the picture's opaque pixels inside its edible outline.
/// </summary>
public sealed class BiteMark : Drawable
{
    /// <summary>The bitten picture.</summary>
    public Picture? Target { get; set; }

    /// <summary>The bite's middle in the target's own units, so that it turns and sways with it.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The bite's radius in the target's own units.</summary>
    public float Radius { get; set; }

    /// <summary>The colour of what the bite lays bare.</summary>
    public Colour Flesh { get; set; } = Colour.White;

    /// <summary>Where the target can be bitten, in its own units; empty: anywhere on it.</summary>
    public Vector2[] Edible { get; set; } = [];
}

/// <summary>A filled rounded rectangle: key faces, panels and bars drawn without a bitmap.</summary>
public sealed class Panel : Drawable
{
    public Vector2 Size { get; set; }

    public Colour Fill { get; set; } = Colour.White;

    public float CornerRadius { get; set; }

    public Colour Outline { get; set; } = Colour.Clear;

    public float OutlineWidth { get; set; }
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>A text label: shaped, fitted into its box, its font picked by script.</summary>
public sealed class TextLabel : Drawable
{
    string text = "";

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    public FontAsset? Font { get; set; }

    public Colour Colour { get; set; } = Colour.Black;

    public bool Bold { get; set; }

    /// <summary>The largest size of the text, in local units; it shrinks to fit the box.</summary>
    public float FontSize { get; set; } = 40;

    public Vector2 Box { get; set; } = new(200, 60);

    /// <summary>A text with spaces may break at them onto up to this many lines, where that draws it larger.</summary>
    public int MaxLines { get; set; } = 1;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Centred on what its letters cover rather than on its line, so a lone symbol stands in the middle whatever its script's baseline.</summary>
    public bool InkCentred { get; set; }

    /// <summary>A sum or its result: the hyphen-minus it holds is drawn as the minus sign.</summary>
    public bool Arithmetic { get; set; }

    /// <summary>A dark edge around light text, so it reads on any tint.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = new(0, 0, 0, 0.55f);
}

/// <summary>How the host lays a label out, for a screen whose layout depends on it.</summary>
public interface ITextMeasure
{
    /// <summary>How many lines the label's text is drawn on.</summary>
    int LinesOf(TextLabel label);
}

/// <summary>While on, descendants are drawn and touched only inside its rectangle, rounded at the corners.</summary>
public sealed class ClipMask : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The rectangle's centre in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The corner radius as drawn: no more than half the shorter side.</summary>
    public float Radius => MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(MathF.Abs(Size.X), MathF.Abs(Size.Y)) / 2));

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var inv))
            return false;
        var p = Vector2.Abs(Vector2.Transform(worldPoint, inv) - Offset);
        var half = Size / 2;
        if (p.X > half.X || p.Y > half.Y)
            return false;
        // Within a corner's square, only the quarter circle is inside.
        var r = Radius;
        var corner = p - (half - new Vector2(r, r));
        return corner.X <= 0 || corner.Y <= 0 || corner.LengthSquared() <= r * r;
    }
}

/// <summary>The user-interface canvas's reference resolution; the camera does the fitting.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(800, 600);
}

/// <summary>Frames a rectangle of the world into the window and clears the rest with its colour.</summary>
public sealed class Camera : Component
{
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The world rectangle that is always wholly visible, centred on the camera.</summary>
    public Vector2 View { get; set; } = new(900, 1900);

    protected internal override void OnActiveChanged(bool active)
    {
        if (active)
            World.Camera = this;
    }

    /// <summary>World units to window pixels, y pointing down in the window.</summary>
    public Matrix3x2 WorldToWindow(float width, float height)
    {
        var scale = PixelsPerUnit(width, height);
        var centre = Owner.WorldPosition;
        return Matrix3x2.CreateTranslation(-centre.X, -centre.Y)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(width / 2, height / 2);
    }

    /// <summary>The world rectangle the whole window shows: the view, widened or heightened to the window's shape.</summary>
    public Vector2 VisibleSize(float width, float height) => new Vector2(width, height) / PixelsPerUnit(width, height);

    float PixelsPerUnit(float width, float height) => MathF.Min(width / View.X, height / View.Y);

    public Vector2 WindowToWorld(Vector2 pixel, float width, float height) =>
        Matrix3x2.Invert(WorldToWindow(width, height), out var inv) ? Vector2.Transform(pixel, inv) : Vector2.Zero;
}
