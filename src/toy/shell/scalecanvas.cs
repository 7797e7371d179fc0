/*
 * OnStart turns the screen size into a whole-number ratio, ReferenceWidth maps that to a width,
 * and the height is fixed at 600.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Picks the canvas's reference resolution once, from the screen's height in hundredths of its width.</summary>
public sealed class scalecanvas : Behaviour
{
    public CanvasScaler? canv;

    public override void OnStart()
    {
        canv = Get<CanvasScaler>();
        var (width, height) = World.Services.ScreenSize;
        // Integer division drops the fraction: 1080 by 1920 gives 177, hence 940. A zero width
        // gives 0, hence 1300.
        var ratio = width == 0 ? 0 : height * 100 / width;
        Log(ratio.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var referenceWidth = ReferenceWidth(ratio);
        if (canv != null)
            canv.ReferenceResolution = new Vector2(referenceWidth, 600);
    }

    /// <summary>
    /// The single ratios match exactly: 176 falls through to 800.
    /// </summary>
    public static int ReferenceWidth(int ratio) => ratio switch
    {
        160 => 1050,
        <= 133 => 1300,
        166 => 1000,
        177 => 940,
        >= 200 => 830,
        _ => 800,
    };
}
