namespace ToyPhone.Toy.Catalogues;

/// <summary>
/// Everything that differs between the animals, vehicles, instruments and fruits grids and their detail
/// views; one grid mechanism and one view mechanism read it.
/// </summary>
public sealed record CatalogueKind
{
    /// <summary>The catalogue's own word: the end of its container template's path.</summary>
    // The names built from these are made once here: keys look them up every frame.
    public required string Id
    {
        get;
        init
        {
            field = value;
            ContainerTemplate = "Prefabs/" + value;
            ContainerInstance = value + "(Clone)";
        }
    }

    public required string PanelTemplate
    {
        get;
        init
        {
            field = value;
            PanelInstance = value["Prefabs/".Length..] + "(Clone)";
        }
    }

    public required int Items { get; init; }

    /// <summary>The sprite sheet of the grid pictures; its element k is baked as "sheet#k".</summary>
    public required string Sheet { get; init; }

    public required int Pages { get; init; }

    /// <summary>The sheet element each grid key shows, per page.</summary>
    public required IReadOnlyDictionary<string, int[]> KeyMap { get; init; }

    /// <summary>The item that sheet element k opens (index k).</summary>
    public required string[] ElementItem { get; init; }

    public required bool OverlayGuard { get; init; }

    /// <summary>Item templates, by item number 1 to Items (index n − 1), under "Prefabs/".</summary>
    public required string[] ItemTemplates { get; init; }

    public required string Controller { get; init; }

    public required string OpenState { get; init; }

    public required string CloseState { get; init; }

    /// <summary>Recording prefix: spoken name prefix + n, own sound prefix + n + "a".</summary>
    public required string ClipPrefix { get; init; }

    /// <summary>Picture prefix of the thumbnails: prefix + n + "_1", "_2", "_3".</summary>
    public required string PicturePrefix { get; init; }

    public required bool HasOwnSound { get; init; }

    /// <summary>Before a new container: the running instrument sound is cut.</summary>
    public bool CutsInstrumentSound { get; init; }

    /// <summary>The vehicles: background steps and the bigger item from a grid key.</summary>
    public bool HasBackground { get; init; }

    /// <summary>The call key cuts the playing sound before its click (the others cut after it, if at all).</summary>
    public bool CutsSoundBeforeClick { get; init; }

    /// <summary>Objects the call key also destroys, after the home menu is made, in order.</summary>
    public string[] CallKeyAlsoDestroys { get; init; } = [];

    /// <summary>The instrument's own sound plays on a sound object of this name.</summary>
    public string? OwnSoundObjectName { get; init; }

    public string ContainerTemplate { get; private init; } = "";

    public string ContainerInstance { get; private init; } = "";

    public string PanelInstance { get; private init; } = "";

    /// <summary>Item numbers as the texts the keys carry: "1" to Items.</summary>
    public string Number(int n) => Numbers.Text[n];

    public string Next(string n) => NeighbourOf(n, +1);

    public string Previous(string n) => NeighbourOf(n, -1);

    /// <summary>Whether a text names one of this catalogue's items.</summary>
    public bool IsItem(string text)
    {
        for (var n = 1; n <= Items; n++)
            if (Numbers.Text[n] == text)
                return true;
        return false;
    }

    public string ItemTemplate(string n)
    {
        for (var i = 1; i <= Items; i++)
            if (Numbers.Text[i] == n)
                return ItemTemplates[i - 1];
        return "";
    }

    string NeighbourOf(string n, int step)
    {
        for (var i = 1; i <= Items; i++)
            if (Numbers.Text[i] == n)
                return Numbers.Text[(i - 1 + step + Items) % Items + 1];
        return n;
    }
}

/// <summary>The decimal texts of item numbers, looked up rather than parsed.</summary>
static class Numbers
{
    public static readonly string[] Text = [.. Enumerable.Range(0, 31).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
