using System.Numerics;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>The space shooter's keypad: four arrows move the ship inside its box.</summary>
public sealed class botoes_space : PanelKey
{
    const float Speed = 2;

    /// <summary>Per arrow: the direction and the bound it moves towards, tested before each step.</summary>
    static readonly Dictionary<string, (Vector2 Direction, float Bound)> Moves = new()
    {
        ["bt2"] = (Vector2.UnitY, -1f),
        ["bt8"] = (-Vector2.UnitY, -2.55f),
        ["bt4"] = (-Vector2.UnitX, -4.2f),
        ["bt6"] = (Vector2.UnitX, 4.2f),
    };

    protected override Dip Dip => Dip.Held;

    protected override void OnAcceptedPress()
    {
        if (Name == "ligar")
            ReturnToGamesMenu(SpaceAssets.PlayfieldInstance, SpaceAssets.KeypadInstance);
    }

    protected override void OnKeyHeld()
    {
        if (!Moves.TryGetValue(Name, out var move))
            return;
        voltaranim = false;
        if (Find(SpaceAssets.Ship) is not { } ship)
            return;
        var p = ship.LocalPosition;
        var along = move.Direction.X != 0 ? p.X * move.Direction.X : p.Y * move.Direction.Y;
        if (along < move.Bound * (move.Direction.X + move.Direction.Y))
        {
            var step = move.Direction * Speed * DeltaTime;
            ship.LocalPosition = new Vector3(p.X + step.X, p.Y + step.Y, p.Z);
        }
    }
}
