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
        }
        OneShot.Play(World, "Sons/comer");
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
