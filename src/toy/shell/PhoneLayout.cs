using System.Numerics;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// Where things sit on the phone, in canvas units with the origin at the phone's centre, y up.
/// The display is a child of the canvas in units of its own: 10 wide, showing y from -3.2 to 2.4.
/// </summary>
public static class PhoneLayout
{
    public static readonly Vector2 CaseSize = new(820, 1640);

    /// <summary>The display object's place and scale: one display unit is this many canvas units.</summary>
    public static readonly Vector3 DisplayPosition = new(0, 435.8f, 0);
    public const float DisplayScale = 64;
    public static readonly Vector2 DisplaySize = new(10, 5.6f);
    public const float DisplayCentreY = -0.4f;

    /// <summary>The case's display window is rounded by 22 canvas units.</summary>
    public const float DisplayCornerRadius = 22 / DisplayScale;

    public static readonly Vector3 TitlePosition = new(0, 188, 0);
    public static readonly Vector2 TitleSize = new(600, 62);

    public static readonly Vector2 ScreenKeySize = new(220, 150);
    public static readonly Vector2 BottomKeySize = new(200, 120);

    static readonly float[] Columns = [-240, 0, 240];
    static readonly float[] Rows = [60, -110, -280, -450];

    /// <summary>The place of screen key "bt1" to "bt12": three columns, four rows.</summary>
    public static Vector3 ScreenKey(int number) =>
        new(Columns[(number - 1) % 3], Rows[(number - 1) / 3], 0);

    public static readonly Vector3 Back = new(-250, -655, 0);
    public static readonly Vector3 Call = new(0, -655, 0);
    public static readonly Vector3 Next = new(250, -655, 0);

    /// <summary>The whole scene the camera keeps in view: the phone and the chooser row above it.</summary>
    public static readonly Vector2 View = new(900, 2030);
    public static readonly Vector3 CameraPosition = new(0, 100, 0);

    public static readonly Vector3 SkinBarPosition = new(0, 1000, 0);

    /// <summary>
    /// The keys stand <see cref="botao_skin.KeyPitch"/> of the bar's units apart. Drawn this size, the
    /// selected key at the top of its pulse (<see cref="SkinKeyPulseTop"/>) keeps clear of its neighbours
    /// at rest (<see cref="SkinKeyRest"/>), and the end keys of the window's edges.
    /// </summary>
    public const float SkinBarScale = 1.1f;
    public static readonly Vector2 SkinKeySize = new(130, 130);

    /// <summary>A skin key's scale at rest, and the two ends of the selected key's pulse.</summary>
    public const float SkinKeyRest = 0.69f;
    public const float SkinKeyPulseLow = 0.8f;
    public const float SkinKeyPulseTop = 0.86f;

    /// <summary>A little more than the key's picture, for small fingers.</summary>
    public static readonly Vector2 SkinKeyTouch = new(150, 150);
}
