using ToyPhone.Platform;

namespace ToyPhone.Toy;

/// <summary>The list of features; each adds its templates, scenes and animations to the catalog.</summary>
static class Features
{
    public static readonly Action<Catalog>[] All =
    [
        Shell.ShellAssets.Register,
        Settings.ParentPanels.Register,
        ColoursShapesSongs.ColoursShapesSongsAssets.Register,
        Catalogues.CatalogueAssets.Register,
        Alphabet.AlphabetAssets.Register,
        Numbers.NumbersAssets.Register,
        Games.GamesAssets.Register,
    ];
}
