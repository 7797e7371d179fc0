using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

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
