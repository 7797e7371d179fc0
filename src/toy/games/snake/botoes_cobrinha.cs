using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Snake;

/// <summary>Every key of the snake keypad: picks the head's direction or stops it.</summary>
public sealed class botoes_cobrinha : GameKey
{
    /// <summary>Per direction key: the flag it sets and the opposite flag that refuses it.</summary>
    static readonly Dictionary<string, (Action<movimento_cobrinha> Set, Func<movimento_cobrinha, bool> Opposite)> Turns = new()
    {
        ["bt2"] = (h => h.cima = true, h => h.baixo),
        ["bt4"] = (h => h.esquerda = true, h => h.direita),
        ["bt6"] = (h => h.direita = true, h => h.esquerda),
        ["bt8"] = (h => h.baixo = true, h => h.cima),
    };

    protected override Dip Dip => Dip.Plain;

    protected override string GameName => "cobrinha";

    protected override void OnAcceptedPress()
    {
        CallKey();
        var head = Find("cobrinha_personagem")?.Get<movimento_cobrinha>();
        if (Name == "bt5")
        {
            head?.resetarpos();
            OneShot.Click(World);
            return;
        }
        if (!Turns.TryGetValue(Name, out var turn))
            return;
        if (head != null && !turn.Opposite(head))
        {
            head.resetarpos();
            turn.Set(head);
        }
        OneShot.Click(World);
    }
}
