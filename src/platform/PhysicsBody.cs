using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace ToyPhone.Platform;

public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>
/// Makes its object move under the 2D physics. Colliders on the object and on its children become
/// its shapes. Placement and speeds are in the units of the physics space (the display's, for playfields).
/// </summary>
public sealed class Body : Component
{
    /// <summary>Speeds below this read as exactly 0, so a body at rest is seen at rest.</summary>
    public const float RestSpeed = 1e-3f;

    Vector2 velocity;
    float angularVelocity;
    Vector2 pendingForce;
    Vector2 pendingImpulse;

    public BodyKind Kind { get; set; } = BodyKind.Dynamic;

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public bool FixedRotation { get; set; }

    /// <summary>Linear drag: the share of speed lost per second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Bounciness of this body's shapes, 0 to 1.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>Continuous collision for fast bodies, so they do not pass through thin walls.</summary>
    public bool Fast { get; set; }

    internal AetherBody? Host { get; set; }

    public Vector2 Velocity
    {
        get
        {
            var v = Host is { } h ? new Vector2(h.LinearVelocity.X, h.LinearVelocity.Y) : velocity;
            return v.Length() < RestSpeed ? Vector2.Zero : v;
        }
        set
        {
            velocity = value;
            if (Host is { } h)
                h.LinearVelocity = new AetherVector(value.X, value.Y);
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get
        {
            var w = Host is { } h ? h.AngularVelocity * 180f / MathF.PI : angularVelocity;
            return MathF.Abs(w) < RestSpeed ? 0 : w;
        }
        set
        {
            angularVelocity = value;
            if (Host is { } h)
                h.AngularVelocity = value * MathF.PI / 180f;
        }
    }

    /// <summary>A push spread over the next physics step.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    /// <summary>A change of momentum at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Host is { } h && Kind == BodyKind.Dynamic)
            h.ApplyLinearImpulse(new AetherVector(impulse.X, impulse.Y));
        else
            pendingImpulse += impulse;
    }

    internal void ApplyPending(AetherBody h, Vector2 gravity)
    {
        if (Kind != BodyKind.Dynamic)
        {
            pendingForce = pendingImpulse = Vector2.Zero;
            return;
        }
        if (pendingImpulse != Vector2.Zero)
            h.ApplyLinearImpulse(new AetherVector(pendingImpulse.X, pendingImpulse.Y));
        var force = pendingForce + gravity * GravityScale * h.Mass;
        if (force != Vector2.Zero)
            h.ApplyForce(new AetherVector(force.X, force.Y));
        pendingForce = pendingImpulse = Vector2.Zero;
    }

    /// <summary>Keeps the speeds when the physics body is taken down (object hidden or moved away).</summary>
    internal void Detach()
    {
        if (Host is { } h)
        {
            velocity = new Vector2(h.LinearVelocity.X, h.LinearVelocity.Y);
            angularVelocity = h.AngularVelocity * 180f / MathF.PI;
        }
        Host = null;
    }

    internal void Restore(AetherBody h)
    {
        h.LinearVelocity = new AetherVector(velocity.X, velocity.Y);
        h.AngularVelocity = angularVelocity * MathF.PI / 180f;
    }

    protected internal override void OnActiveChanged(bool active) => World.Physics.BodyChanged(this);

    protected internal override void OnRemoved() => World.Physics.Removed(this);
}
