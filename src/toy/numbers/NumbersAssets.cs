using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>The templates of the numbers, the telephone and the calculator.</summary>
public static class NumbersAssets
{
    /// <summary>The colour of the big number: the number keys' white.</summary>
    public static readonly Colour NumberColour = Colour.White;

    /// <summary>A sky-blue cap, on which the white numbers stand out.</summary>
    static readonly Colour NumberCap = new(0.55f, 0.78f, 1f);

    // Room for two lines under the big number. The words are drawn at one size, the size at which a long
    // compound fits on two lines, so the word does not grow and shrink from number to number.
    static readonly Vector2 WordBox = new(9.2f, 2.6f);
    const float WordFontSize = 0.9f;
    const int WordLines = 2;
    static readonly Colour WordColour = new(0.12f, 0.16f, 0.42f);

    public static void Register(Catalog catalog)
    {
        catalog.Template(botoes_numeros.Template,
            panel => AlphabetAssets.BuildPanel<botoes_numeros>(panel, NumberCap, Colour.White));
        catalog.Template(botoes_numeros.WordTemplate, BuildWord);
        Telephone.Register(catalog);
        Calculator.Register(catalog);
    }

    static void BuildWord(SceneObject root) => root.Add<TextLabel>(t =>
    {
        t.Font = root.World.Resources.Font(botoes_numeros.WordFont);
        t.Bold = true;
        t.Box = WordBox;
        t.FontSize = WordFontSize;
        t.MaxLines = WordLines;
        t.Colour = WordColour;
        t.Order = 5;
    });
}
