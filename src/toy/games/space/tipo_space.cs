using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>A shot: flies up, hits the first enemy its path crosses, and leaves above the display.</summary>
public sealed class tipo_space : Behaviour
{
    const float Speed = 10;
    const float Top = 2.5f;

    public override void OnFrame()
    {
        var from = Owner.WorldPosition;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(p.X, p.Y + Speed * DeltaTime, p.Z);
        // The whole path of this frame is tested, so a long frame cannot carry a shot through an enemy.
        if (HitAlong(from, Owner.WorldPosition) is { } enemy)
        {
            enemy.atingido(Owner);
            return;
        }
        if (Owner.LocalPosition.Y > Top)
            Reserve.PutAway(World, Owner);
    }

    inimigo_space? HitAlong(Vector2 from, Vector2 to)
    {
        if (Find(SpaceAssets.Enemies) is not { } enemies)
            return null;
        var own = Get<BoxCollider>();
        var halfWidth = own == null ? 0 : own.Size.X * MathF.Abs(Owner.WorldMatrix.M11) / 2;
        foreach (var o in enemies.Children)
        {
            if (o.Get<inimigo_space>() is not { } enemy || o.Get<BoxCollider>() is not { IsLive: true } box)
                continue;
            var centre = o.WorldPosition;
            var half = box.Size * new Vector2(MathF.Abs(o.WorldMatrix.M11), MathF.Abs(o.WorldMatrix.M22)) / 2;
            var inX = MathF.Abs(to.X - centre.X) <= half.X + halfWidth;
            var inY = MathF.Max(from.Y, to.Y) >= centre.Y - half.Y && MathF.Min(from.Y, to.Y) <= centre.Y + half.Y;
            if (inX && inY)
                return enemy;
        }
        return null;
    }
}
