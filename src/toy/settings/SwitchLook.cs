using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Settings;

/// <summary>Shows the music switch's state: green with the knob right when on, grey with it left when off.</summary>
public sealed class SwitchLook : Behaviour
{
    static readonly Colour On = Colour.Hex("#52b788");
    static readonly Colour Off = Colour.Hex("#adb5bd");

    public override void OnFrame()
    {
        if (Get<Toggle>() is not { } toggle)
            return;
        if (Get<Panel>() is { } track)
            track.Fill = toggle.IsOn ? On : Off;
        if (Owner.Children.Count > 0)
            Owner.Child(0).LocalPosition = new Vector3(toggle.IsOn ? 36 : -36, 0, 0);
    }
}
