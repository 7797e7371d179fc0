/*
 * Runs the emoji chat from its keys: page turns, sends and the answer to each send. A send takes
 * the shared lock, moves older messages up, creates the person's message and starts subir, which
 * raises that message, creates a random answer and releases the lock about 0.8 seconds later.
 * Raising only sets a flag; emoji_anim does the moving and removes a message that has left the
 * top.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Emoji;

/// <summary>The emoji chat's send lock, shared by all its keys for the whole run.</summary>
public sealed class EmojiChatLock
{
    public bool clicar;
}

/// <summary>The emoji chat's keypad: face keys on four pages, random sends and the chat's answers.</summary>
public sealed class botoes_emojis : PanelKey
{
    const int LastPage = 4;
    const int FaceCount = 50;
    const float FaceScale = 1.358809f;
    static readonly Vector3 PersonStart = new(2.28f, -0.8f, 0);
    static readonly Vector3 BotStart = new(-2.38f, 0.25f, 0);

    /// <summary>The face keys and the face each shows on page 1; later pages add 10, 30 and 40.</summary>
    static readonly Dictionary<string, int> FaceKeys = new()
    {
        ["bt1"] = 1,
        ["bt2"] = 2,
        ["bt3"] = 3,
        ["bt4"] = 4,
        ["bt5"] = 5,
        ["bt6"] = 6,
        ["bt7"] = 7,
        ["bt8"] = 8,
        ["bt9"] = 9,
        ["bt11"] = 10,
    };

    /// <summary>
    /// Indexed by page - 1. Page 3 shows faces 31 to 40, so faces 21 to 30 come up only in random
    /// picks. The largest sum, 10 + 40, is FaceCount; a larger one would run past FaceNames.
    /// </summary>
    static readonly int[] PageOffsets = [0, 10, 30, 40];

    /// <summary>The person face this key sent last.</summary>
    public SceneObject? emoji;

    /// <summary>The answer this key's send created last.</summary>
    public SceneObject? emojibot;

    bool clicar
    {
        get => World.Shared<EmojiChatLock>().clicar;
        set => World.Shared<EmojiChatLock>().clicar = value;
    }

    protected override string? SnapLogLine => "voltar";

    /// <summary>The faces' sprite names, made once: the face keys show theirs in every physics step.</summary>
    static readonly string[] FaceNames = [.. Enumerable.Range(1, FaceCount).Select(n => $"em ({n})")];

    public static string FaceSprite(int number) => FaceNames[number - 1];

    public static string? FaceOf(string key, int page) =>
        FaceKeys.TryGetValue(key, out var n) ? FaceSprite(n + PageOffsets[page - 1]) : null;

    /// <summary>A send cut short by closing the chat must not keep the next chat locked.</summary>
    protected override void OnKeyStart() => clicar = false;

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Showing the face in each step lets a page turned by another key reach this one without a
        // message between them.
        if (FaceOf(Name, pagina) is { } face && Owner.Children.Count > 0)
            Owner.Child(0).Get<Picture>()?.Show(face);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "bt10":
                pagina -= 1;
                Flip();
                break;
            case "bt12":
                pagina += 1;
                Flip();
                break;
            case "ligar":
                OneShot.Click(World);
                Destroy(Find(EmojiAssets.PlayfieldInstance));
                Scene.CreateUnderCanvas(World, Scene.GamesMenuTemplate);
                Destroy(Find(EmojiAssets.KeypadInstance));
                break;
            case "avancar" or "voltar":
                // The upper bound is exclusive, so FaceCount + 1 lets face 50 be drawn.
                Send(Resources.Sprite(FaceSprite(Random.Range(1, FaceCount + 1))));
                break;
        }
        // Follows the page step because FaceOf needs a page from 1 to 4 to index PageOffsets.
        WrapPage(LastPage);
        if (FaceKeys.ContainsKey(Name) && Owner.Children.Count > 0)
            Send(Owner.Child(0).Get<Picture>()?.Sprite);
    }

    void Flip()
    {
        OneShot.Click(World);
        Find(EmojiAssets.KeypadInstance)?.Get<Animator>()?.Restart("trocapagina");
    }

    void Send(Sprite? face)
    {
        // A press during a running send is dropped, not queued. The lock also keeps this key's
        // emoji field on the same message until subir is done with it.
        if (clicar)
            return;
        clicar = true;
        // The last answer rises from 0.25 to its rest at 1.8; the second raise, in subir, takes it
        // past 3.6, where emoji_anim destroys it. The older person message rests at 2.76, so a
        // single raise removes it.
        Raise(Find(EmojiAssets.BotInstance));
        Raise(Find(EmojiAssets.Newest));
        emoji = Message(EmojiAssets.PersonTemplate, PersonStart, face);
        // While the older message is still leaving it keeps the name, so from the second send on
        // the new one usually gets it in subir.
        if (Find(EmojiAssets.Newest) == null && emoji != null)
            emoji.Name = EmojiAssets.Newest;
        OneShot.Play(World, "Sons/emo2");
        StartRoutine(subir());
    }

    IEnumerator<float> subir()
    {
        yield return 0.5f;
        Raise(emoji.Alive());
        Raise(Find(EmojiAssets.BotInstance));
        yield return 0.2f;
        // By now the older message has normally left and freed the name. Without this step the
        // next send would not find this message to raise it.
        if (Find(EmojiAssets.Newest) == null && emoji.Alive() is { } mine)
            mine.Name = EmojiAssets.Newest;
        emojibot = Message(EmojiAssets.BotTemplate, BotStart,
            Resources.Sprite(FaceSprite(Random.Range(1, FaceCount + 1))));
        OneShot.Play(World, "Sons/emo1");
        yield return 0.1f;
        clicar = false;
    }

    SceneObject? Message(string template, Vector3 position, Sprite? face)
    {
        var o = Create(template);
        if (o == null)
            return null;
        // As a child of the playfield, the message goes when the chat is closed.
        o.SetParent(Find(EmojiAssets.PlayfieldInstance));
        o.LocalPosition = position;
        o.LocalScale = new Vector3(FaceScale, FaceScale, FaceScale);
        if (o.Children.Count > 1 && o.Child(1).Get<Picture>() is { } picture)
            picture.Sprite = face;
        return o;
    }

    static void Raise(SceneObject? face)
    {
        if (face?.Get<emoji_anim>() is { } anim)
            anim.mover = true;
    }
}
