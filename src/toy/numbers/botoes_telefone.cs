/*
 * Handles the dial pad's keys, where the key's name picks the action: digits add to the text label
 * on the display object, and the sound source on that same object plays the calling clip. That
 * label is the record of what was dialled. OnFrame keeps the digit labels set, and a press appends
 * whatever its own label shows.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>A key of the dial pad: dial tones, clear, the calling tone and the way back.</summary>
public sealed class botoes_telefone : PanelKey
{
    public const string Instance = "botoestelefone(Clone)";
    public const string DisplayInstance = "telefone(Clone)";
    public const string ToneClipPrefix = "abc/Resources/cell";
    public const string ClearClip = "abc/clique2";
    public const string CallingClip = "abc/Resources/chamando";
    /// <summary>
    /// Three full rows of the fourteen that visor_telefone draws; at this length a key still sounds
    /// but adds nothing.
    /// </summary>
    const int MaxLength = 42;

    public override void OnFrame()
    {
        if (Keys.Label(Owner) is not { } label)
            return;
        var position = Keypad.PositionOf(Name);
        // Position 0 reads "1", position 8 reads "9" and position 9 reads "0"; a negative position
        // leaves the label's text alone.
        if (position >= 0)
            label.Text = position == 9 ? "0" : (position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnAcceptedPress()
    {
        var display = Find(Telephone.DisplayText);
        var text = display?.Get<TextLabel>();
        var line = display?.Get<SoundSource>();
        switch (Name)
        {
            case "ligar":
                line?.Stop();
                ReturnToMenu(Instance, DisplayInstance);
                break;
            case "avancar":
                line?.Stop();
                text?.Text = "";
                OneShot.Play(World, ClearClip);
                break;
            case "voltar":
                if (line != null)
                {
                    line.Clip = Resources.Clip(CallingClip);
                    line.Play();
                }
                break;
            // A name that lands here must be two characters and then a whole number, or the parse
            // below throws; "bt1" plays the clip ending in 0.
            default:
                line?.Stop();
                if (text != null && text.Text.Length < MaxLength)
                    text.Text += Keys.Label(Owner)?.Text ?? "";
                // The tone follows the key's place on the pad: "bt11" (the 0) has tone 10.
                var number = int.Parse(Name[2..], System.Globalization.CultureInfo.InvariantCulture);
                OneShot.Play(World, ToneClipPrefix + (number - 1));
                break;
        }
    }
}
