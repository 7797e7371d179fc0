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
            // The bite shows the fruit's flesh, and only where the fruit is drawn.
            if (bite.Get<Picture>() is { } mark && Owner.Find(CatalogueAssets.ItemBody)?.Get<Picture>() is { } fruit)
            {
                mark.Tint = Fruit.FleshOf(fruit.Sprite?.Name);
                mark.Mask = fruit;
            }
        }
        OneShot.Play(World, "Sons/comer");
    }
}
