using ToyPhone.Platform;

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
