/*
 * Holds a colour as four floats and makes one from bytes, hex text or hue. Hex throws where
 * TryParseHex returns false; both read the digits as one number, red in the highest byte, and pass
 * its bytes to FromBytes. Channels aren't clamped on construction, only in ToHex, which leaves
 * alpha out.
 */
using System.Globalization;

namespace ToyPhone.Platform;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa"; false for anything else.</summary>
    public static bool TryParseHex(string text, out Colour colour)
    {
        colour = White;
        if (text.Length is not (4 or 7 or 9) || text[0] != '#')
            return false;
        var hex = text.Length == 4
            ? string.Concat(text[1], text[1], text[2], text[2], text[3], text[3])
            : text[1..];
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return false;
        // Six digits carry no alpha, so an opaque one is appended: "#f80" becomes ff8800, then
        // ff8800ff.
        if (hex.Length == 6)
            v = (v << 8) | 0xff;
        colour = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Colour Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"not a colour: {text}");

    /// <summary>Hue, saturation and value from 0 to 1.</summary>
    public static Colour FromHsv(float h, float s, float v)
    {
        // Hue wraps, so 1.25 reads as 0.25 and -0.25 as 0.75; a hue of 0.5 gives 3, the start of
        // sector 3, which at full saturation and value is (0, 1, 1).
        h = (h - MathF.Floor(h)) * 6f;
        // A tiny negative hue can round up to a full 6, which the remainder takes back to sector
        // 0.
        var i = (int)h % 6;
        var f = h - MathF.Floor(h);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q),
        };
    }

    public Colour WithAlpha(float a) => this with { A = a };

    public string ToHex() => string.Create(CultureInfo.InvariantCulture,
        $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}");

    static int Byte(float c) => (int)MathF.Round(Math.Clamp(c, 0, 1) * 255);
}
