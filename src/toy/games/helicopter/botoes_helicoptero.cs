/*
 * Steers the helicopter by moving the sky behind it and switching its animation. An instance acts
 * according to its own Name: a press handles "ligar" and the flip, holding a direction key sets a
 * sky speed and a flight trigger, and release levels the helicopter and stops the sky. Both
 * objects are looked up by name at each use, so without a playfield the flight code does nothing.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Helicopter;

/// <summary>The helicopter's keypad: flight triggers, the flip and the background's speeds.</summary>
public sealed class botoes_helicoptero : PanelKey
{
    const float ScrollSpeed = 0.3f;

    protected override Dip Dip => Dip.Held;

    Animator? Helicopter => Find(HelicopterAssets.Helicopter)?.Get<Animator>();

    carro_cenario? Background => Find(HelicopterAssets.Background)?.Get<carro_cenario>();

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                ReturnToGamesMenu(HelicopterAssets.PlayfieldInstance, HelicopterAssets.KeypadInstance);
                break;
            case "bt5":
                Helicopter?.Play(HelicopterAssets.Flip);
                // A trigger still waiting here could otherwise fire as soon as the flip has passed
                // on to "normal".
                ClearTriggers("tras", "frente", "normal");
                voltaranim = false;
                break;
        }
    }

    protected override void OnKeyHeld()
    {
        // While the flip plays, held keys change neither the triggers nor the sky, which keeps the
        // speeds it had.
        if (Helicopter is not { } heli || heli.IsIn(HelicopterAssets.Flip) || Background is not { } bg)
            return;
        switch (Name)
        {
            case "bt2":
                Climb(heli, bg, ScrollSpeed);
                break;
            case "bt4":
                Fly(heli, bg, -ScrollSpeed, "tras", "frente");
                break;
            case "bt6":
                Fly(heli, bg, ScrollSpeed, "frente", "tras");
                break;
            case "bt8":
                Climb(heli, bg, -ScrollSpeed);
                break;
        }
    }

    /// <summary>
    /// Sets only the vertical speed, so a sideways speed from another key carries on.
    /// </summary>
    void Climb(Animator heli, carro_cenario bg, float speed)
    {
        ClearTriggers("tras", "frente");
        heli.SetTrigger("normal");
        voltaranim = false;
        bg.velocidade2 = speed;
    }

    void Fly(Animator heli, carro_cenario bg, float speed, string trigger, string rival)
    {
        ClearTriggers(rival, "normal");
        voltaranim = false;
        bg.velocidade = speed;
        heli.SetTrigger(trigger);
    }

    /// <summary>
    /// Stops both directions whichever key was let go, and with them the template's drift. A
    /// direction key still held sets its own speed again the next time OnKeyHeld runs.
    /// </summary>
    protected override void OnKeyReleased()
    {
        ClearTriggers("tras", "frente");
        Helicopter?.SetTrigger("normal");
        if (Background is { } bg)
        {
            bg.velocidade2 = 0;
            bg.velocidade = 0;
        }
    }

    void ClearTriggers(params string[] names)
    {
        if (Helicopter is not { } heli)
            return;
        foreach (var n in names)
            heli.ResetTrigger(n);
    }
}
