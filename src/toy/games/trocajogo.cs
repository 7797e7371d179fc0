using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>The class-wide game id of the switcher: the open game, or the one last opened.</summary>
public sealed class GameSwitch
{
    public int jogo;
}

/// <summary>The game switcher: on the display it records the open game; on a keypad's next and previous keys it switches.</summary>
public sealed class trocajogo : Behaviour
{
    public const int GameCount = 10;

    /// <summary>The open game's playfield instance.</summary>
    public SceneObject? jogoobj;

    /// <summary>The open game's keypad instance.</summary>
    public SceneObject? botoesjogo;

    int jogo
    {
        get => World.Shared<GameSwitch>().jogo;
        set => World.Shared<GameSwitch>().jogo = value;
    }

    public override void OnPress()
    {
        if (Name == "avancar")
        {
            jogo = jogo + 1 > GameCount ? 1 : jogo + 1;
            trocajogov();
        }
        else if (Name == "voltar")
        {
            jogo = jogo - 1 < 1 ? GameCount : jogo - 1;
            trocajogov();
        }
    }

    /// <summary>Replaces the recorded game by the game <c>jogo</c>.</summary>
    public void trocajogov()
    {
        var display = Find(Scene.Display)?.Get<trocajogo>();
        Destroy(display?.jogoobj);
        Destroy(Find(Scene.Display)?.Get<trocajogo>()?.botoesjogo);
        GameOpening.Open(World, jogo);
    }
}
