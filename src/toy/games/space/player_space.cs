using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>The ship: fires a shot straight up twice a second by itself.</summary>
public sealed class player_space : Behaviour
{
    const float Period = 0.5f;
    static readonly Vector3 ShotScale = new(0.2110002f, 0.7332705f, 1);

    /// <summary>Seconds since the last shot.</summary>
    public float tempotiro;

    public override void OnFrame()
    {
        tempotiro += DeltaTime;
        if (tempotiro < Period)
            return;
        OneShot.Replay(World, "Sons/space_tiro_laser");
        if (Reserve.Take(World, Find(SpaceAssets.PlayfieldInstance), SpaceAssets.ShotTemplate) is { } shot)
        {
            var p = Owner.LocalPosition;
            shot.LocalPosition = new Vector3(p.X, p.Y + 0.3f, 0);
            shot.LocalScale = ShotScale;
        }
        tempotiro = 0;
    }
}
