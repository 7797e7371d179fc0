/*
 * Every key runs this same class and picks its action by its own Name. Single actions (leaving,
 * firing) happen once on an accepted press, while driving and turning repeat as the key is held,
 * scaled by DeltaTime so that speed does not depend on frame rate. The engine loop is already
 * running silently, so driving and releasing only change its volume.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>The tank duel's keypad: drive the child's tank, turn its barrel and fire.</summary>
public sealed class botoes_tanque : PanelKey
{
    protected override Dip Dip => Dip.Held;

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                ReturnToGamesMenu(TankAssets.PlayfieldInstance, TankAssets.KeypadInstance);
                break;
            case "bt5":
                Cannon.Fire(World, TankAssets.Barrel, TankAssets.Muzzle);
                break;
        }
    }

    protected override void OnKeyHeld()
    {
        switch (Name)
        {
            case "bt4":
                voltaranim = false;
                Drive(-1);
                break;
            case "bt6":
                voltaranim = false;
                Drive(1);
                break;
            case "bt2":
                voltaranim = false;
                Cannon.Turn(Find(TankAssets.Barrel), -1, DeltaTime);
                break;
            case "bt8":
                voltaranim = false;
                Cannon.Turn(Find(TankAssets.Barrel), 1, DeltaTime);
                break;
        }
    }

    void Drive(float sign)
    {
        if (Find(TankAssets.PlayerTank) is not { } tank)
            return;
        if (tank.Get<SoundSource>() is { } engine)
            engine.Volume = 1;
        Tracks.Drive(tank, sign, DeltaTime, Tracks.ChildLeast, Tracks.ChildMost);
    }

    protected override void OnKeyReleased()
    {
        // The release of any key lands here, the fire key's included; a drive key still held
        // raises the volume again on its next held call.
        if (Find(TankAssets.PlayerTank)?.Get<SoundSource>() is { } engine)
            engine.Volume = 0;
    }
}
