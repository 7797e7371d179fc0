using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Race;

/// <summary>Scenery whose repeating picture scrolls by itself.</summary>
public sealed class corrida_cenario : Behaviour
{
    /// <summary>Scroll speeds in picture sizes per second; the sideways one is halved at the start.</summary>
    public float velocidade;
    public float velocidade2;

    public override void OnStart() => velocidade /= 2;

    public override void OnFrame() => Scroll.Advance(Get<Picture>(), velocidade, velocidade2, DeltaTime);
}
