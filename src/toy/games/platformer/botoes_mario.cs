using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>The platformer's keypad: walk, jump, drop through a platform, and keep the character in the middle.</summary>
public sealed class botoes_mario : PanelKey
{
    const float WalkSpeed = 2;
    const float DropTime = 0.2f;
    static readonly Vector2 JumpImpulse = new(0, 3.5f);

    protected override Dip Dip => Dip.Held;

    SceneObject? player;

    /// <summary>The character's collider while a drop is under way; it is made solid again when the drop ends.</summary>
    BoxCollider? dropping;

    // Kept once found: every key reads it every frame, and a search by name walks the whole scene.
    SceneObject? Player => player.Alive() ?? (player = Find(PlatformerAssets.Player));

    public override void OnFrame()
    {
        if (Player is { } player)
            player.LocalPosition = new Vector3(0, player.LocalPosition.Y, 0);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                ReturnToGamesMenu(PlatformerAssets.PlayfieldInstance, PlatformerAssets.KeypadInstance);
                break;
            case "bt2":
                Jump();
                break;
            case "bt8":
                Drop();
                break;
        }
    }

    void Jump()
    {
        if (Player?.Get<Body>() is not { } body || body.Velocity.Y != 0)
            return;
        OneShot.Play(World, "Sons/mario_jump");
        body.AddImpulse(JumpImpulse);
    }

    static bool AboveGround(SceneObject player) => player.LocalPosition.Y > 0;

    void Drop()
    {
        if (Player is not { } player || !AboveGround(player) || player.Get<BoxCollider>() is not { } box)
            return;
        box.IsTrigger = true;
        dropping = box;
        StopRoutines();
        StartRoutine(descer());
    }

    IEnumerator<float> descer()
    {
        yield return DropTime;
        EndDrop();
    }

    void EndDrop()
    {
        if (dropping != null)
            dropping.IsTrigger = false;
        dropping = null;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // A drop passes platforms, never the ground: back at ground height the character stands again,
        // however recently the last drop began.
        if (dropping == null || (Player is { } player && AboveGround(player)))
            return;
        StopRoutines();
        EndDrop();
    }

    protected override void OnKeyHeld()
    {
        var direction = Name switch { "bt4" => -1, "bt6" => 1, _ => 0 };
        if (direction == 0)
            return;
        voltaranim = false;
        if (Player is { } player)
        {
            if (player.Find("corpo")?.Get<Picture>() is { } picture)
                picture.FlipX = direction < 0;
            player.Get<Animator>()?.Play("andando");
        }
        SetSpeed(direction * WalkSpeed);
    }

    protected override void OnKeyReleased()
    {
        Player?.Get<Animator>()?.Play("idle");
        SetSpeed(0);
    }

    void SetSpeed(float speed)
    {
        foreach (var segment in World.FindAllWithTag(PlatformerAssets.SegmentTag))
            if (segment.Get<mario_cenario>() is { } s)
                s.velocidade = speed;
    }
}
