using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The shown fruit: each touch leaves a bite under the finger; it gives way to the big photo while one is open.</summary>
public sealed class fruta_som : Behaviour
{
    public override void OnFrame()
    {
        var open = Find(Catalogues.Fruits.ContainerInstance)?.Get<Animator>()?.IsIn(Catalogues.Fruits.OpenState) ?? false;
        var photo = Find("pa1_")?.Get<BoxCollider>();
        var own = Get<PolygonCollider>();
        if (open)
        {
            photo?.Enabled = true;
            own?.Enabled = false;
        }
        else
        {
            own?.Enabled = true;
            photo?.Enabled = false;
        }
    }

    public override void OnPress()
    {
        var bite = Create(Fruit.BiteTemplate);
        if (bite != null)
        {
            bite.SetParent(Find(Catalogues.Fruits.ContainerInstance));
            bite.LocalScale = new Vector3(Fruit.BiteScale, Fruit.BiteScale, 1);
            bite.WorldPosition = World.Input.WorldPoint;
            if (bite.Get<BiteMark>() is { } mark && Owner.Find(CatalogueAssets.ItemBody)?.Get<Picture>() is { } fruit)
                Into(mark, fruit, bite);
        }
        OneShot.Play(World, "Sons/comer");
    }

    /// <summary>The bite goes into the fruit's picture where it lies now, and shows the fruit's flesh where it can be eaten.</summary>
    void Into(BiteMark mark, Picture fruit, SceneObject bite)
    {
        if (!Matrix3x2.Invert(fruit.Owner.WorldMatrix, out var toFruit))
            return;
        var centre = Vector2.Transform(bite.WorldPosition, toFruit);
        var rim = Vector2.Transform(Vector2.Transform(new Vector2(Fruit.BiteRadius, 0), bite.WorldMatrix), toFruit);
        mark.Target = fruit;
        mark.Centre = centre;
        mark.Radius = Vector2.Distance(centre, rim);
        mark.Flesh = Fruit.FleshOf(fruit.Sprite?.Name);
        mark.Edible = Get<PolygonCollider>()?.Points ?? [];
    }
}
