namespace ToyPhone.Platform;

/// <summary>Placeholder replaced below once the physics library's surface is checked.</summary>
public sealed class PhysicsWorld(World world)
{
    internal void Step(float dt)
    {
        _ = world;
        _ = dt;
    }

    internal void ShapeChanged(Collider c) => _ = c;
}

public sealed record Contact(SceneObject Other, Collider? OtherCollider);
