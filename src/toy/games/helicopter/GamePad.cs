using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>Builds the keypads of the arcade games: coloured caps with a picture, and the bottom row.</summary>
public static class GamePad
{
    static readonly Vector2 IconSize = new(118, 118);

    /// <summary>One key of a game keypad: its name, the picture it shows and the colour of its cap.</summary>
    public readonly record struct PadKey(string Name, string Icon, string Cap);

    public static readonly PadKey Up = new("bt2", "pad_up", "#3a86ff");
    public static readonly PadKey Left = new("bt4", "pad_left", "#3a86ff");
    public static readonly PadKey Right = new("bt6", "pad_right", "#3a86ff");
    public static readonly PadKey Down = new("bt8", "pad_down", "#3a86ff");

    /// <summary>The arcade games' usual four arrows.</summary>
    public static readonly PadKey[] Arrows = [Up, Left, Right, Down];

    /// <summary>Adds the keys and the bottom row, every key with the keypad's behaviour.</summary>
    public static void Build<T>(SceneObject panel, params PadKey[] keys) where T : Behaviour, new()
    {
        foreach (var k in keys)
        {
            var number = int.Parse(k.Name.AsSpan(2));
            var key = Keys.Add<T>(panel, k.Name, PhoneLayout.ScreenKey(number), PhoneLayout.ScreenKeySize,
                tint: Colour.Hex(k.Cap));
            key.AddChild("icone", o => o.Add<Picture>(p =>
            {
                p.Show(k.Icon);
                p.Size = IconSize;
            }));
        }
        Keys.BottomRow<T>(panel);
    }
}
