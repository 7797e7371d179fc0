/*
 * Keeps the settings panel in step with the stored choices. OnStart loads the music switch from
 * "musica"; after that the switch leads, and OnFrame writes it back and sets the camera's music
 * volume. The language is read afresh each time, so a new choice changes the logo, the letter
 * panels and the lower row's target without any call to this class.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

/// <summary>The settings panel: music switch, logo, letter-name panels, the sliding lower row, closing.</summary>
public sealed class controleconfig : Behaviour
{
    const float Ease = 0.3f;

    // Each language's logo by its code, made once rather than every frame.
    static readonly Dictionary<string, string> Logos = Lang.Codes.ToDictionary(c => c, c => $"logo6{c}");

    public SceneObject? painelpt;
    public SceneObject? paineles;
    public SceneObject? botoesbaixo;
    public Picture? logo;

    Toggle? Music => Find("Toggle_musica")?.Get<Toggle>();

    public override void OnStart()
    {
        if (Music is not { } toggle)
            return;
        // The stored value is inverted: 0 is on and 1 is off, as OnFrame writes it.
        var stored = Settings.GetInt("musica");
        if (stored == 0)
            toggle.IsOn = true;
        if (stored == 1)
            toggle.IsOn = false;
    }

    public override void OnFrame()
    {
        var music = World.Find("Main Camera")?.Get<SoundSource>();
        if (Music is { } toggle)
        {
            Settings.SetInt("musica", toggle.IsOn ? 0 : 1);
            if (music != null)
                music.Volume = toggle.IsOn ? 1 : 0;
        }
        var code = Lang.Code(World);
        logo?.Show(Logos.GetValueOrDefault(code) ?? $"logo6{code}");
        painelpt?.SetActive(code == "pt");
        paineles?.SetActive(code == "es");
    }

    public override void OnPhysicsStep()
    {
        if (botoesbaixo == null)
            return;
        var target = Lang.Code(World) switch
        {
            "pt" => 100f,
            "es" => 0f,
            _ => 333f,
        };
        var p = botoesbaixo.LocalPosition;
        // Covers 30% of the remaining way per step: from y 0 towards 333 it goes to 99.9, then
        // 169.83.
        botoesbaixo.LocalPosition = new Vector3(p.X + (0 - p.X) * Ease, p.Y + (target - p.Y) * Ease, 0);
    }

    /// <summary>
    /// Only starts the closing animation; saiu does the hiding.
    /// </summary>
    public void voltar()
    {
        OneShot.Click(World);
        Get<Animator>()?.Play("sairconfig");
    }

    public void saiu() => Owner.SetActive(false);
}
