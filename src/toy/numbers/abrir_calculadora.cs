using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>The games menu's key that opens the calculator, behind the overlay guard.</summary>
public sealed class abrir_calculadora : Behaviour
{
    public override void OnPress()
    {
        if (!PanelKey.OverlayShown(World))
            Calculator.Open(World);
    }
}
