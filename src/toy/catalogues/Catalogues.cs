/*
 * Describes the animals, vehicles, instruments and fruits as CatalogueKind records, which
 * CatalogueGrid, ItemView and DetailContainer read. A key's name and page pick a sheet element
 * through KeyMap; when the key is pressed, ElementItem turns that element into an item number, and
 * the number picks the template at index n − 1. The tables of one kind must therefore agree with
 * each other. Static fields are set in textual order, so the tables stand above the kinds that use
 * them.
 */
namespace ToyPhone.Toy.Catalogues;

/// <summary>The four picture catalogues that share the grid and the detail view.</summary>
public static class Catalogues
{
    /// <summary>
    /// The position is the item number less one: "3" gives "rato", created from "Prefabs/rato".
    /// Reordering the names would part the items from their clips and pictures, which go by number
    /// ("anim3").
    /// </summary>
    static readonly string[] AnimalTemplates =
    [
        "cachorro", "gato", "rato", "vaca", "cavalo", "arara", "ovelha", "sapo", "porco", "galinha",
        "pato", "galo", "leao", "gorila", "leopardo", "lobo", "elefante", "grilo", "foca", "cobra",
    ];

    /// <summary>
    /// In item number order, not sheet order: "bateria" is item 3 although its picture is sheet
    /// element 9. The sheet's order is dealt with in InstrumentPages and ElementItem.
    /// </summary>
    static readonly string[] InstrumentTemplates =
    [
        "xilofone", "violao", "bateria", "pandeiro", "gaita", "triangulo", "saxofone", "bongos", "gaitadefole", "acordeao",
        "conga", "banjo", "gongo", "tambor", "trombone", "apito", "contrabaixo", "guitarra", "piano", "violino",
    ];

    /// <summary>
    /// Needs a name for each number up to Items, as ItemTemplate indexes it without a length check.
    /// </summary>
    static readonly string[] FruitTemplates =
    [
        "maca", "abacate", "banana", "uva", "kiwi", "limao", "laranja", "abacaxi", "mirtilo", "pera", "morango", "melancia",
    ];

    /// <summary>
    /// The second argument of Range is a count, so this gives "carro1" to "carro20".
    /// </summary>
    static readonly string[] VehicleTemplates = [.. Enumerable.Range(1, 20).Select(n => "carro" + Numbers.Text[n])];

    /// <summary>Two pages of ten: "bt1" to "bt9" show elements 0 to 8 (10 to 18), "bt11" element 9 (19).</summary>
    static readonly Dictionary<string, int[]> TwoPages = new()
    {
        ["bt1"] = [0, 10],
        ["bt2"] = [1, 11],
        ["bt3"] = [2, 12],
        ["bt4"] = [3, 13],
        ["bt5"] = [4, 14],
        ["bt6"] = [5, 15],
        ["bt7"] = [6, 16],
        ["bt8"] = [7, 17],
        ["bt9"] = [8, 18],
        ["bt11"] = [9, 19],
    };

    /// <summary>The instruments' sheet keeps instruments 10 and 3 at elements 2 and 9, so its map follows it.</summary>
    static readonly Dictionary<string, int[]> InstrumentPages = new(TwoPages)
    {
        ["bt3"] = [9, 12],
        ["bt11"] = [2, 19],
    };

    /// <summary>
    /// "bt10" can carry a picture here because CatalogueGrid turns pages with it only when Pages is
    /// above 1. Element 11 has no key in this map; the arrows still reach item 12.
    /// </summary>
    static readonly Dictionary<string, int[]> OnePage = new()
    {
        ["bt1"] = [0],
        ["bt2"] = [1],
        ["bt3"] = [2],
        ["bt4"] = [3],
        ["bt5"] = [4],
        ["bt6"] = [5],
        ["bt7"] = [6],
        ["bt8"] = [7],
        ["bt9"] = [8],
        ["bt10"] = [9],
        ["bt11"] = [10],
    };

    /// <summary>
    /// For sheets in item order: index k holds the text of k + 1, so InOrder(20)[9] is "10".
    /// </summary>
    static string[] InOrder(int items) => [.. Enumerable.Range(1, items).Select(n => Numbers.Text[n])];

    /// <summary>
    /// Animal 7 is named by clip "anim7", sounds as "anim7a" and has thumbnails "anim7_1" and
    /// "anim7_2".
    /// </summary>
    public static readonly CatalogueKind Animals = new()
    {
        Id = "animais",
        PanelTemplate = "Prefabs/botoesanimais",
        Items = 20,
        Sheet = "botoes_animais",
        Pages = 2,
        KeyMap = TwoPages,
        ElementItem = InOrder(20),
        OverlayGuard = true,
        ItemTemplates = AnimalTemplates,
        Controller = "Animacoes/animais",
        OpenState = "animais_clique1",
        CloseState = "animais_clique2",
        ClipPrefix = "anim",
        PicturePrefix = "anim",
        HasOwnSound = true,
        CutsSoundBeforeClick = true,
    };

    /// <summary>
    /// The clip and picture prefixes differ: vehicle 10 says "ca10" but shows "car10_1".
    /// </summary>
    public static readonly CatalogueKind Vehicles = new()
    {
        Id = "carros",
        PanelTemplate = "Prefabs/botoescarros",
        Items = 20,
        Sheet = "botoes_veiculos",
        Pages = 2,
        KeyMap = TwoPages,
        ElementItem = InOrder(20),
        OverlayGuard = true,
        ItemTemplates = VehicleTemplates,
        Controller = "Animacoes/carros",
        OpenState = "carros_clique1",
        CloseState = "carros_clique2",
        ClipPrefix = "ca",
        PicturePrefix = "car",
        HasOwnSound = true,
        HasBackground = true,
        CallKeyAlsoDestroys = [VehicleBackground.Instance, Shell.OneShot.InstanceName],
    };

    /// <summary>
    /// ElementItem must undo the swap in InstrumentPages: on page 1 "bt3" shows element 9, which
    /// opens "3", and "bt11" shows element 2, which opens "10". The range [10..] adds "11" to "20"
    /// unchanged.
    /// </summary>
    public static readonly CatalogueKind Instruments = new()
    {
        Id = "instrumentos",
        PanelTemplate = "Prefabs/botoesinstrumentos",
        Items = 20,
        Sheet = "botoes_instrumentos",
        Pages = 2,
        KeyMap = InstrumentPages,
        ElementItem = ["1", "2", "10", "4", "5", "6", "7", "8", "9", "3", .. InOrder(20)[10..]],
        OverlayGuard = true,
        ItemTemplates = InstrumentTemplates,
        Controller = "Animacoes/animais",
        OpenState = "animais_clique1",
        CloseState = "animais_clique2",
        ClipPrefix = "in",
        PicturePrefix = "ins",
        HasOwnSound = true,
        CutsInstrumentSound = true,
        CallKeyAlsoDestroys = [Shell.OneShot.InstanceName, InstrumentSound],
        OwnSoundObjectName = InstrumentSound,
    };

    /// <summary>
    /// Without an own sound, Fill leaves somfala as it is and the grid speaks the fruit's name
    /// instead.
    /// </summary>
    public static readonly CatalogueKind Fruits = new()
    {
        Id = "frutas",
        PanelTemplate = "Prefabs/botoesfrutas",
        Items = 12,
        Sheet = "botoes_frutas",
        Pages = 1,
        KeyMap = OnePage,
        ElementItem = InOrder(12),
        OverlayGuard = false,
        ItemTemplates = FruitTemplates,
        Controller = "Animacoes/animais",
        OpenState = "animais_clique1",
        CloseState = "animais_clique2",
        ClipPrefix = "fru",
        PicturePrefix = "fru",
        HasOwnSound = false,
        CutsInstrumentSound = true,
    };

    /// <summary>The name an instrument's own sound object takes, so other cuts leave it playing.</summary>
    public const string InstrumentSound = "sominstrumento";

    /// <summary>
    /// Must stay below the four kinds, or it would be filled with nulls.
    /// </summary>
    public static readonly CatalogueKind[] All = [Animals, Vehicles, Instruments, Fruits];
}
