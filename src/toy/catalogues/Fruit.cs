using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Class-wide name of the shown fruit's spoken-name clip.</summary>
public sealed class FruitName
{
    public string somtxt = "";
}

/// <summary>Names of the fruit bites.</summary>
public static class Fruit
{
    public const string BiteTemplate = "Prefabs/mordida";
    public const string BiteTag = "mordida";
    public const float BiteScale = 0.67f;

    /// <summary>A bite's radius in its own units, before its scale: a child's bite out of a fruit the display shows 4.3 wide.</summary>
    public const float BiteRadius = 0.85f;

    // Each fruit's flesh, the colour a bite shows; a fruit not listed shows a cream one.
    static readonly Dictionary<string, Colour> Flesh = new()
    {
        ["item_maca"] = Colour.Hex("#fff4d6"),
        ["item_abacate"] = Colour.Hex("#dcec8e"),
        ["item_banana"] = Colour.Hex("#fff3bf"),
        ["item_uva"] = Colour.Hex("#dcefa4"),
        ["item_kiwi"] = Colour.Hex("#a9d84a"),
        ["item_limao"] = Colour.Hex("#fff38a"),
        ["item_laranja"] = Colour.Hex("#ffc766"),
        ["item_abacaxi"] = Colour.Hex("#ffe25e"),
        ["item_mirtilo"] = Colour.Hex("#d9e3b4"),
        ["item_pera"] = Colour.Hex("#fbf3cf"),
        ["item_morango"] = Colour.Hex("#ff8f8f"),
        ["item_melancia"] = Colour.Hex("#ff5a67"),
    };

    static readonly Colour Cream = Colour.Hex("#fff4d6");

    /// <summary>The flesh colour of the fruit a picture shows.</summary>
    public static Colour FleshOf(string? sprite) => sprite != null && Flesh.TryGetValue(sprite, out var c) ? c : Cream;
}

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

/// <summary>The fruits' big photo: every touch says the fruit's name.</summary>
public sealed class somfruta : Behaviour
{
    /// <summary>Base of the shown fruit's spoken-name clip.</summary>
    public string somtxt
    {
        get => World.Shared<FruitName>().somtxt;
        set => World.Shared<FruitName>().somtxt = value;
    }

    public override void OnPress() => OneShot.Play(World, Lang.Foldered(World, somtxt));
}
