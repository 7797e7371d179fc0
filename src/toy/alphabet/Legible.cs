using ToyPhone.Platform;

namespace ToyPhone.Toy.Alphabet;

/// <summary>
/// Gives a label the edge its colour needs: white, yellow and the light greens and blues of the
/// letter tables vanish on the white caps and the pale display without a firm dark edge.
/// </summary>
public static class Legible
{
    const float LightLuminance = 0.6f;

    // Edge widths as a share of the label's font size.
    const float LightEdge = 0.1f;
    const float DarkEdge = 0.06f;

    static readonly Colour LightTextEdge = new(0.1f, 0.1f, 0.25f);
    static readonly Colour DarkTextEdge = new(0, 0, 0, 0.55f);

    /// <summary>Sets the label's edge for the colour it shows now.</summary>
    public static void Edge(TextLabel label)
    {
        var c = label.Colour;
        var light = 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B >= LightLuminance;
        label.OutlineColour = light ? LightTextEdge : DarkTextEdge;
        label.OutlineWidth = label.FontSize * (light ? LightEdge : DarkEdge);
    }
}
