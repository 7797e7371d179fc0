using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Class-wide fields of the flag item: its clip bases and the saved capital picture.</summary>
public sealed class FlagFields
{
    public string sompais = "";
    public string somfala = "";
    public Sprite? spriteinicio;
}

/// <summary>
/// The flag item's touch targets: the flag thumbnail steps the item's animation, the capital thumbnail
/// swaps the flag and the capital, the pictures play the motif and the name in turn, and two keys.
/// </summary>
public sealed class bandeira_som : Behaviour
{
    /// <summary>The flag item's animation state machine, set when the template is built.</summary>
    public Animator? animacao;

    /// <summary>This object's alternation counter.</summary>
    public int som;

    static readonly Dictionary<string, string> FlagStep = new()
    {
        ["bandeiras_normal"] = "bandeiras_clique1",
        ["bandeiras_clique1"] = "bandeiras_clique2",
        ["bandeiras_clique2"] = "bandeiras_clique1",
        ["bandeiras_clique3"] = "bandeiras_clique2",
        ["bandeiras_capital"] = "bandeiras_clique2",
    };

    FlagFields Fields => World.Shared<FlagFields>();

    public string sompais
    {
        get => Fields.sompais;
        set => Fields.sompais = value;
    }

    public string somfala
    {
        get => Fields.somfala;
        set => Fields.somfala = value;
    }

    public Sprite? spriteinicio
    {
        get => Fields.spriteinicio;
        set => Fields.spriteinicio = value;
    }

    public override void OnStart()
    {
        if (Name != "bt_capital")
            return;
        var mine = Thumb(Owner);
        if (mine?.Sprite != Thumb(Find("bt_bandeira"))?.Sprite)
            spriteinicio = mine?.Sprite;
    }

    static Picture? Thumb(SceneObject? o) => o is { Children.Count: > 0 } ? o.Child(0).Get<Picture>() : null;

    public override void OnPress()
    {
        switch (Name)
        {
            case "bt_bandeira":
                if (animacao != null && FlagStep.TryGetValue(animacao.State, out var next))
                    animacao.Play(next);
                Get<Animator>()?.Restart("clique");
                OneShot.Play(World, "Sons/flash");
                Thumb(Find("bt_capital"))?.Sprite = spriteinicio;
                break;
            case "bt_capital":
                CapitalThumbnail();
                break;
            case "pa1_" or "img" or "capital":
                OneShot.CutShort(World);
                img2_que_nao_saia_som();
                break;
            case "bt_desc1":
                Get<Animator>()?.Restart("clique");
                SayName();
                break;
            case "bt_desc2":
                Get<Animator>()?.Restart("clique");
                PlayMotif();
                break;
        }
    }

    void CapitalThumbnail()
    {
        var mine = Thumb(Owner);
        var flag = Thumb(Find("bt_bandeira"));
        if (mine == null)
            return;
        Get<Animator>()?.Restart("clique");
        if (mine.Sprite != flag?.Sprite)
        {
            animacao?.Play("bandeiras_capital");
            OneShot.Play(World, "Sons/flash");
            spriteinicio = mine.Sprite;
            mine.Sprite = flag?.Sprite;
        }
        else
        {
            animacao?.Play("bandeiras_clique3");
            OneShot.Play(World, "Sons/flash");
            mine.Sprite = spriteinicio;
        }
    }

    /// <summary>The motif and the name in turn, over whatever plays; also raised by the item's animation.</summary>
    public void img2_que_nao_saia_som()
    {
        som++;
        if (som > 1)
        {
            som = 0;
            SayName();
        }
        else
            PlayMotif();
    }

    void SayName() => OneShot.Play(World, Lang.Suffixed(World, sompais));

    void PlayMotif() => OneShot.Play(World, "abc/Resources/" + somfala);
}
