using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>
/// The touch targets of a detail container: two photo thumbnails that open and close the big photo,
/// the big photo and the photo frame that say the name and play the own sound in turn, and two keys.
/// </summary>
public abstract class ItemView : Behaviour
{
    const float FindControllerDelay = 0.5f;
    const string Closed = "img";
    const string Open = "img2";

    /// <summary>The container's animation state machine, found half a second after the start.</summary>
    public Animator? animacao;

    /// <summary>A thumbnail's picture name at its start: "img".</summary>
    public string nome = "";

    /// <summary>Alternation counter of the big photo and of the photo frame.</summary>
    public int som;

    protected abstract CatalogueKind Kind { get; }

    protected DetailShared Fields => World.Shared<CatalogueFields>().Of(Kind);

    /// <summary>Base of the shown item's spoken-name clip.</summary>
    public string sompais
    {
        get => Fields.sompais;
        set => Fields.sompais = value;
    }

    /// <summary>Base of the shown item's own-sound clip.</summary>
    public string somfala
    {
        get => Fields.somfala;
        set => Fields.somfala = value;
    }

    /// <summary>Only the photo thumbnails answer; the other targets are the full views' own.</summary>
    protected virtual bool ThumbnailsOnly => false;

    public override void OnStart()
    {
        if (Name is "bt_foto1" or "bt_foto2" && Owner.Children.Count > 0)
            nome = Owner.Child(0).Name;
        StartRoutine(pegaranimacao());
    }

    /// <summary>Waits half a second, then keeps the container's animation state machine.</summary>
    public IEnumerator<float> pegaranimacao()
    {
        yield return FindControllerDelay;
        animacao = Find(Kind.ContainerInstance)?.Get<Animator>();
    }

    /// <summary>Called by name from animation events; it changes nothing.</summary>
    public void trocarimg()
    {
    }

    public override void OnFrame()
    {
        if (ThumbnailsOnly)
            return;
        var open = Find(Kind.ContainerInstance)?.Get<Animator>()?.IsIn(Kind.OpenState) ?? false;
        if (Find("somfoto")?.Get<BoxCollider>() is { } area)
            area.Enabled = open;
    }

    public override void OnPress()
    {
        switch (Name)
        {
            case "bt_foto1" or "bt_foto2":
                Thumbnail();
                break;
            case "pa1_" or "somfoto" when !ThumbnailsOnly:
                OneShot.CutShort(World);
                som = som + 1 >= 3 ? 1 : som + 1;
                if (som == 1)
                    SayName();
                else
                    PlayOwnSound();
                break;
            case "bt_desc1" when !ThumbnailsOnly:
                OneShot.CutShort(World);
                Get<Animator>()?.Restart("clique");
                SayName();
                break;
            case "bt_desc2" when !ThumbnailsOnly:
                OneShot.CutShort(World);
                Get<Animator>()?.Restart("clique");
                PlayOwnSound();
                break;
        }
    }

    void Thumbnail()
    {
        var first = Name == "bt_foto1";
        var mine = Owner.Children.Count > 0 ? Owner.Child(0) : null;
        var other = Find(first ? "bt_foto2" : "bt_foto1") is { Children.Count: > 0 } o ? o.Child(0) : null;
        if (mine?.Get<Picture>() is not { } picture)
            return;
        Get<Animator>()?.Restart("clique");
        OneShot.Play(World, "Sons/flash");
        // A thumbnail touched before the routine found the state machine still opens at once.
        animacao ??= Find(Kind.ContainerInstance)?.Get<Animator>();
        if (mine.Name == nome)
        {
            if (other is { Name: Open } && other.Get<Picture>() is { } otherPicture)
            {
                otherPicture.Sprite = first ? Fields.spriteinicio2 : Fields.spriteinicio1;
                other.Name = Closed;
            }
            ClearBites();
            if (first)
                Fields.spriteinicio1 = picture.Sprite;
            else
                Fields.spriteinicio2 = picture.Sprite;
            if (Find("pa1_")?.Get<Picture>() is { } big)
                big.Sprite = picture.Sprite;
            if (picture.Sprite?.Name is { Length: > 0 } shown)
                picture.Sprite = Resources.Sprite(shown[..^1] + "3");
            mine.Name = Open;
            animacao?.Play(Kind.OpenState);
        }
        else if (mine.Name == Open)
        {
            picture.Sprite = first ? Fields.spriteinicio1 : Fields.spriteinicio2;
            mine.Name = nome;
            animacao?.Play(Kind.CloseState);
            ClearBites();
        }
    }

    /// <summary>The fruits remove their bites whenever a photo opens or closes.</summary>
    protected virtual void ClearBites()
    {
    }

    void SayName() => OneShot.Play(World, Lang.Suffixed(World, sompais));

    protected virtual void PlayOwnSound() => OneShot.Play(World, "abc/Resources/" + somfala);
}
