using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>The frame of every game keypad: the held-key dip and the call key's return to the games menu.</summary>
public abstract class GameKey : PanelKey
{
    protected override Dip Dip => Dip.Held;

    /// <summary>The game's name in the game table.</summary>
    protected abstract string GameName { get; }

    protected GameEntry Game => GameTable.ByName(GameName);

    /// <summary>The call key's return: the games menu, then the playfield and the keypad destroyed.</summary>
    protected void CallKey()
    {
        if (Name == "ligar")
            ReturnToGamesMenu(Game.PlayfieldInstance, Game.KeypadInstance);
    }

    /// <summary>A holding key: it stays down for as long as it is held.</summary>
    protected void Hold() => voltaranim = false;
}

/// <summary>Builds the game keypads: the cross of direction keys, the action key and the bottom row.</summary>
public static class GameKeypad
{
    public const string Up = "jogos_seta_cima";
    public const string Left = "jogos_seta_esquerda";
    public const string Right = "jogos_seta_direita";
    public const string Down = "jogos_seta_baixo";
    const float IconSize = 112;

    /// <summary>The usual cross: up, left, the action key, right and down.</summary>
    public static (string Key, string Icon)[] Cross(string actionIcon) =>
        [("bt2", Up), ("bt4", Left), ("bt5", actionIcon), ("bt6", Right), ("bt8", Down)];

    /// <summary>The four arrows without an action key, for the games that need none.</summary>
    public static readonly (string Key, string Icon)[] Arrows = [("bt2", Up), ("bt4", Left), ("bt6", Right), ("bt8", Down)];

    /// <summary>The keypad's screen keys with their pictures, then the bottom row with the game switcher.</summary>
    public static void Build<T>(SceneObject panel, (string Key, string Icon)[] keys) where T : Behaviour, new()
    {
        foreach (var (key, icon) in keys)
        {
            var slot = int.Parse(key[2..]);
            Key<T>(panel, key, slot, icon, KeyTints[slot % KeyTints.Length]);
        }
        Keys.BottomRow<T>(panel);
        panel.Find("avancar")!.Add<trocajogo>();
        panel.Find("voltar")!.Add<trocajogo>();
    }

    static readonly string[] KeyTints = ["#7bdff2", "#ffd6a5", "#7bdff2", "#ffd6a5", "#b2f7ef", "#ffd166", "#b2f7ef", "#ffd6a5", "#7bdff2"];

    /// <summary>A tinted key cap with a picture on it (child "icone", after the label child).</summary>
    public static SceneObject Key<T>(SceneObject panel, string name, int slot, string icon, string tint)
        where T : Behaviour, new()
    {
        var key = Keys.Add<T>(panel, name, PhoneLayout.ScreenKey(slot), PhoneLayout.ScreenKeySize, tint: Colour.Hex(tint));
        key.AddChild("icone", o => o.Add<Picture>(p =>
        {
            p.Show(icon);
            p.Size = new(IconSize, IconSize);
        }));
        return key;
    }
}
