using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>An enemy: vanishes in an explosion when hit and comes back five seconds later.</summary>
public sealed class inimigo_space : Behaviour
{
    const float Hidden = 5;
    const float Harmless = 0.5f;
    static readonly Vector3 ExplosionScale = new(0.2f, 0.2f, 1);

    public override void OnContactEnter(Contact contact) => atingido(contact.Other);

    /// <summary>Something started touching the enemy: hide, burst, and remove what touched it.</summary>
    public void atingido(SceneObject other)
    {
        if (Get<Picture>() is { } picture)
            picture.Enabled = false;
        if (Get<BoxCollider>() is { } box)
            box.Enabled = false;
        if (Reserve.Take(World, Find(SpaceAssets.Enemies), SpaceAssets.ExplosionTemplate) is { } burst)
        {
            burst.LocalPosition = Owner.LocalPosition;
            burst.LocalScale = ExplosionScale;
        }
        OneShot.Replay(World, "Sons/space_destroi");
        StartRoutine(voltar());
        Reserve.PutAway(World, other);
    }

    IEnumerator<float> voltar()
    {
        yield return Hidden;
        if (Get<Picture>() is { } picture)
            picture.Enabled = true;
        yield return Harmless;
        if (Get<BoxCollider>() is { } box)
            box.Enabled = true;
    }
}
