/*
 * Stores the key's own object name as the current language on a click, so the object must be named
 * with a code such as "es", which Lang.Code then reads back.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

/// <summary>A language key of the settings panel: stores its own name as the language.</summary>
public sealed class botoes_linguas : Behaviour
{
    public override void OnStart()
    {
        Get<Button>()?.OnClick(clicar);
        if (Owner.Children.Count > 0 && Owner.Child(0).Get<TextLabel>() is { } label)
            label.Text = TextCase.Upper(label.Text);
    }

    public override void OnFrame()
    {
        // The key of the language in use cannot be pressed again.
        if (Get<Button>() is { } button)
            button.Interactable = Name != Lang.Code(World);
    }

    public void clicar()
    {
        OneShot.Click(World);
        Find("logo6pt")?.Get<Animator>()?.Restart("logoanim");
        Settings.SetText(Lang.Key, Name);
    }
}
