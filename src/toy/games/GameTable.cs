/*
 * Holds the games' fixed data and derives template and instance names from each entry's Name.
 * GameOpening looks games up by id and gets null for an unknown one, while keypads and asset
 * registration use ByName.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games;

/// <summary>One game: its id in the switcher's cycle, its games menu key and the name its templates share.</summary>
public sealed record GameEntry(int Id, string MenuKey, string Name, string MenuIcon, string Tint)
{
    public string KeypadTemplate => "Prefabs/botoes" + Name;

    public string PlayfieldTemplate => "Prefabs/" + Name;

    /// <summary>
    /// A created copy is found by its template's name without the folder, plus "(Clone)":
    /// "Prefabs/botoestetris" becomes "botoestetris(Clone)".
    /// </summary>
    public string KeypadInstance => "botoes" + Name + "(Clone)";

    public string PlayfieldInstance => Name + "(Clone)";
}

/// <summary>The ten games in the order of the switcher's cycle.</summary>
public static class GameTable
{
    /// <summary>
    /// BuildMenu parses the digits after "bt" as the key's slot, so a MenuKey must keep that form;
    /// game 10 sits on "bt11" because "bt10" is blank.
    /// </summary>
    public static readonly GameEntry[] All =
    [
        new(1, "bt1", "corrida", "jogos_menu_corrida", "#ff8fa3"),
        new(2, "bt2", "emojis", "jogos_menu_emojis", "#ffd166"),
        new(3, "bt3", "cobrinha", "jogos_menu_cobrinha", "#8fe388"),
        new(4, "bt4", "tanque", "jogos_menu_tanque", "#a0c4ff"),
        new(5, "bt5", "helicoptero", "jogos_menu_helicoptero", "#9bf6ff"),
        new(6, "bt6", "carrojogo", "jogos_menu_carrojogo", "#ffadad"),
        new(7, "bt7", "pong", "jogos_menu_pong", "#caffbf"),
        new(8, "bt8", "tetris", "jogos_menu_tetris", "#ffc6ff"),
        new(9, "bt9", "mario", "jogos_menu_mario", "#fdffb6"),
        new(10, "bt11", "space", "jogos_menu_space", "#bdb2ff"),
    ];

    public static GameEntry? ById(int id) => Array.Find(All, g => g.Id == id);

    public static GameEntry? ByMenuKey(string key) => Array.Find(All, g => g.MenuKey == key);

    /// <summary>
    /// Throws on an unknown name, so a mistyped one stops at the lookup.
    /// </summary>
    public static GameEntry ByName(string name) => Array.Find(All, g => g.Name == name)
        ?? throw new ArgumentException("no game " + name);
}
