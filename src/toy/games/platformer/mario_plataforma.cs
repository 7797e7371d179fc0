using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>A one-way platform: the character jumps up through it and lands on it.</summary>
public sealed class mario_plataforma : Behaviour
{
    /// <summary>Something touches the platform.</summary>
    public bool colisao;

    Body? player;
    BoxCollider? box;

    public override void OnFrame()
    {
        // Found once: a search of the scene by name on every platform every frame costs more than the physics.
        player ??= Find(PlatformerAssets.Player)?.Get<Body>();
        box ??= Get<BoxCollider>();
        if (player is not { } body || box == null)
            return;
        if (body.Velocity.Y < 0)
            box.IsTrigger = false;
        if (body.Velocity.Y >= 0 && !colisao)
            box.IsTrigger = true;
    }

    public override void OnContactEnter(Contact contact) => colisao = true;

    public override void OnContactExit(Contact contact) => colisao = false;
}
