/*
 * Drives the symbol shown on the display. OnStart sets upper case, and each OnFrame rewrites the
 * label from mai, so a text set elsewhere takes that case too. A press plays the recording chosen
 * by whichever key panel is in the world.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>The big letter or number on the display: keeps its case and replays its recording on touch.</summary>
public sealed class letra_som : Behaviour
{
    public const string Template = "Prefabs/letra";
    public const string TouchState = "letra_clique";
    public const string SpanishFont = "abc/ARLRDBD SDF";

    /// <summary>Case state: 0 before the start step, 1 upper case, 2 lower case.</summary>
    public int mai;

    TextLabel? Label => Get<TextLabel>();

    public override void OnStart()
    {
        mai = 1;
        if (Lang.Code(World) == "es" && Label is { } label)
        {
            label.Font = Resources.Font(SpanishFont);
            label.Bold = true;
        }
    }

    public override void OnFrame()
    {
        if (Label is not { } label)
            return;
        if (mai == 1)
            label.Text = TextCase.Upper(label.Text);
        else if (mai == 2)
            label.Text = TextCase.Lower(label.Text);
    }

    public override void OnPress()
    {
        var sound = World.Create(OneShot.Template);
        var source = sound?.Get<SoundSource>();
        var text = Label?.Text ?? "";
        if (Find(botoes_alfabeto.Instance) != null)
        {
            // Only the alphabet panel swaps 1 and 2; 0 stays 0. The label follows when OnFrame
            // next runs, so text still holds the case seen at the press.
            mai = mai == 1 ? 2 : mai == 2 ? 1 : mai;
            if (source != null)
                source.Clip = Resources.Clip(Recordings.Letter(World, text));
        }
        // Checked second, so the number clip wins if both panels exist.
        if (Find(Numbers.botoes_numeros.Instance) != null && source != null)
            source.Clip = Resources.Clip(Recordings.Number(World, text));
        source?.Play();
        Get<Animator>()?.Restart(TouchState);
    }
}
