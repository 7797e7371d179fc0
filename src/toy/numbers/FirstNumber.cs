using ToyPhone.Platform;
using ToyPhone.Toy.Numbers;
using ToyPhone.Toy.Shell;

// In the toy's root namespace, so the home menu reaches it as it reaches every first item.
namespace ToyPhone.Toy;

/// <summary>The numbers' first item: the big 1 above its word.</summary>
public static class FirstNumber
{
    const string FallbackWord = "ONE";

    public static void criarcomeco2(this criar_objetos holder)
    {
        var world = holder.World;
        var word = NumberWords.Of(Lang.Code(world), "1") ?? FallbackWord;
        botoes_numeros.ShowNumber(world, "1", NumbersAssets.NumberColour, word, playRecording: false);
    }
}
