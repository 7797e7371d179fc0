using System.Numerics;
using SkiaSharp;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>Scene-layer values as Skia values.</summary>
public static class SkiaConvert
{
    /// <summary>A row-vector 2D matrix (point times matrix) as Skia's column form.</summary>
    public static SKMatrix ToSk(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSk(this Colour c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Colour Times(this Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>How many pixels one local unit spans along each axis.</summary>
    public static Vector2 PixelScale(this Matrix3x2 m) =>
        new(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
