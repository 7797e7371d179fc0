using ToyPhone.Platform;

namespace ToyPhone.Toy.Settings;

/// <summary>An answer button of the gate: the one named "1" is right.</summary>
public sealed class botaoconta : Behaviour
{
    public SceneObject? controle;

    public override void OnStart() => Get<Button>()?.OnClick(clicar);

    public void clicar()
    {
        if (controle?.Get<contacontrole>() is not { } gate)
            return;
        if (Name == "1")
            gate.certo();
        else
            gate.errado();
    }
}
