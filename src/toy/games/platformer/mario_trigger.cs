using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>The character's coin sensor: a coin it touches rings and goes.</summary>
public sealed class mario_trigger : Behaviour
{
    public override void OnOverlapEnter(Contact contact)
    {
        if (contact.Other.Name != PlatformerAssets.CoinPart)
            return;
        OneShot.Play(World, "Sons/mario_coin");
        Destroy(contact.Other);
    }
}
