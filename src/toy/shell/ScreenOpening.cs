/*
 * Describes, as a table, what each home-menu key does to open its screen. botoes_menu looks a row
 * up by key name with Find and calls Open, which runs the row's steps in array order within one
 * call. Steps find their objects by name in the world at that moment, and the phone, mask, holder
 * and tint steps do nothing when theirs is missing. Each row ends by destroying the home menu.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>One step of opening a screen from the home menu.</summary>
enum Step
{
    /// <summary>Phone layers: tela1 off, tela2 on.</summary>
    Layers,

    /// <summary>As Layers, and the songs layer tela3 on.</summary>
    SongLayers,

    /// <summary>The screen's key panel under the canvas.</summary>
    Panel,

    /// <summary>An extra object on the display.</summary>
    Extra,

    /// <summary>The display's clip mask off.</summary>
    MaskOff,

    /// <summary>The screen's first item.</summary>
    FirstItem,

    /// <summary>
    /// The click sound. It comes before Voice in each row except bt7, where the voice starts before
    /// the first item is made.
    /// </summary>
    Click,

    /// <summary>The screen's title voice in the current language.</summary>
    Voice,

    /// <summary>The background tint index.</summary>
    Tint,

    /// <summary>The home menu destroyed.</summary>
    Close,
}

/// <summary>What a home-menu key does to open its screen, as one fixed sequence of steps.</summary>
sealed record ScreenOpening(string Key, string Panel, Step[] Steps, Action<criar_objetos>? FirstItem,
    Func<World, string> Voice, int Tint = 0, string? Extra = null)
{
    public void Open(World world)
    {
        foreach (var step in Steps)
            Run(world, step);
    }

    void Run(World world, Step step)
    {
        switch (step)
        {
            case Step.Layers or Step.SongLayers:
                // Looked up at each opening, since a skin change destroys the phone and makes
                // another, which would leave a kept reference stale.
                if (world.Find(Scene.Phone)?.Get<trombiloanim>() is { } phone)
                {
                    phone.tela1?.SetActive(false);
                    phone.tela2?.SetActive(true);
                    // Plain Layers leaves tela3 as it was rather than turning it off.
                    if (step == Step.SongLayers)
                        phone.tela3?.SetActive(true);
                }
                break;
            case Step.Panel:
                Scene.CreateUnderCanvas(world, Panel);
                break;
            case Step.Extra:
                // A row that lists Step.Extra must also name its Extra template, as bt7 and bt8
                // do; the "!" silences the compiler's null check.
                Scene.CreateOnDisplay(world, Extra!, Vector3.Zero, Vector3.One);
                break;
            case Step.MaskOff:
                if (world.Find(Scene.Display)?.Get<ClipMask>() is { } mask)
                    mask.Enabled = false;
                break;
            case Step.FirstItem:
                if (Scene.Holder(world) is { } holder)
                    FirstItem?.Invoke(holder);
                break;
            case Step.Click:
                OneShot.Click(world);
                break;
            case Step.Voice:
                // The clip name is worked out here, at the press, so it follows the language in
                // use now and not the one in use when the table was built.
                OneShot.Play(world, Voice(world));
                break;
            case Step.Tint:
                // The index is shared by the whole run, so a row without this step keeps the tint
                // of the screen opened before it.
                if (Scene.Holder(world) is { } h)
                    h.cor = Tint;
                break;
            case Step.Close:
                // Once the menu is gone, criar_objetos swaps the menu backdrop for the activity
                // background, unless the games menu (bt12) is up.
                world.Destroy(world.Find(HomeMenu.Instance));
                break;
        }
    }

    /// <summary>
    /// Static fields are initialised in textual order, so this array and KeepTint must stay above
    /// All; below it, the rows would take null for their steps.
    /// </summary>
    static readonly Step[] Usual = [Step.Layers, Step.Panel, Step.FirstItem, Step.Click, Step.Voice, Step.Tint, Step.Close];
    static readonly Step[] KeepTint = [Step.Layers, Step.Panel, Step.FirstItem, Step.Click, Step.Voice, Step.Close];

    /// <summary>
    /// Fixes the name now and leaves the language to the call.
    /// </summary>
    static Func<World, string> Suffixed(string name) => w => Lang.Suffixed(w, name);

    // The fruits and the games menu speak "abc/m_x" in Portuguese and "abc/<code>/m_x" otherwise.
    static Func<World, string> Foldered(string name) => w =>
        Lang.Code(w) == "pt" ? $"abc/{name}" : $"abc/{Lang.Code(w)}/{name}";

    /// <summary>
    /// Tint n selects Tints[n - 1] in criar_objetos, so bt1's 1 is the first colour. Rows without a
    /// Tint step leave the number at 0, which is not used.
    /// </summary>
    public static readonly ScreenOpening[] All =
    [
        new("bt1", "Prefabs/botoesalfabeto", Usual, h => h.criarcomeco(), Suffixed("m_alfabeto"), 1),
        new("bt2", "Prefabs/botoesnumeros", Usual, h => h.criarcomeco2(), Suffixed("m_numeros"), 2),
        new("bt3", "Prefabs/botoesformas", Usual, h => h.criarcomeco3(), Suffixed("m_formas"), 3),
        new("bt4", "Prefabs/botoescores", KeepTint, h => h.criarcomeco4(), Suffixed("m_cores")),
        new("bt5", "Prefabs/botoesbandeiras", KeepTint, h => h.criarcomeco5(), Suffixed("paises")),
        new("bt6", "Prefabs/botoesanimais", Usual, h => h.criarcomeco6(), Suffixed("m_animais"), 4),
        new("bt7", "Prefabs/botoescarros",
            [Step.Layers, Step.Panel, Step.Extra, Step.Voice, Step.FirstItem, Step.Click, Step.Close],
            h => h.criarcomeco7(), Suffixed("m_transportes"), Extra: "Prefabs/fundocarros"),
        new("bt8", "Prefabs/botoestelefone",
            [Step.Layers, Step.Panel, Step.Extra, Step.Click, Step.Voice, Step.Tint, Step.Close],
            null, Suffixed("m_telefone"), 5, "Prefabs/telefone"),
        new("bt9", "Prefabs/botoesinstrumentos", Usual, h => h.criarcomeco9(), Suffixed("m_instrumentos"), 6),
        new("bt10", "Prefabs/botoesfrutas", Usual, h => h.criarcomeco10(), Foldered("m_frutas"), 7),
        new("bt11", "Prefabs/botoesmusicas",
            [Step.SongLayers, Step.Panel, Step.MaskOff, Step.Click, Step.Voice, Step.Tint, Step.Close],
            null, Suffixed("m_musicas"), 8),
        new("bt12", Scene.GamesMenuTemplate, [Step.Layers, Step.Panel, Step.Click, Step.Voice, Step.Close],
            null, Foldered("m_jogos")),
    ];

    /// <summary>
    /// Exact, case-sensitive match on the key object's name; null when no row has it, and the
    /// caller then does nothing.
    /// </summary>
    public static ScreenOpening? Find(string key) => Array.Find(All, o => o.Key == key);
}
