using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>A one-way platform: the character jumps up through it and lands on it.</summary>
public sealed class mario_plataforma : Behaviour
{
    /// <summary>Something touches the platform.</summary>
    public bool colisao;

    public override void OnFrame()
    {
        if (Find(PlatformerAssets.Player)?.Get<Body>() is not { } body || Get<BoxCollider>() is not { } box)
            return;
        if (body.Velocity.Y < 0)
            box.IsTrigger = false;
        if (body.Velocity.Y >= 0 && !colisao)
            box.IsTrigger = true;
    }

    public override void OnContactEnter(Contact contact) => colisao = true;

    public override void OnContactExit(Contact contact) => colisao = false;
}
