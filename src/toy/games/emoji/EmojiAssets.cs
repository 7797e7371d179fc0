/*
 * Registers the emoji chat's keypad, backdrop, two message templates and page flip animation. The
 * names and the order of children set here are a contract with botoes_emojis, which finds the
 * instances by name, reads a key's face from its first child and puts a message's face into its
 * second. Both message templates carry emoji_anim, which moves a message up once botoes_emojis
 * asks for it.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Emoji;

/// <summary>The emoji chat's keypad, playfield, message faces and page flip.</summary>
public static class EmojiAssets
{
    public const string KeypadTemplate = "Prefabs/botoesemojis";
    public const string PlayfieldTemplate = "Prefabs/emojis";
    public const string PersonTemplate = "Prefabs/eomjipessoa";
    public const string BotTemplate = "Prefabs/emojibot";
    public const string KeypadInstance = "botoesemojis(Clone)";
    public const string PlayfieldInstance = "emojis(Clone)";
    public const string BotInstance = "emojibot(Clone)";
    /// <summary>
    /// A person message is given this name by botoes_emojis when no other holds it, so that the
    /// next send can find it and raise it off the display.
    /// </summary>
    public const string Newest = "emojipessoasubir";
    public const string PageFlip = "Animacoes/botoesemojis";

    /// <summary>
    /// The keys numbered 10 and 12 are missing because they turn the pages. These names must match
    /// the keys of botoes_emojis.FaceKeys, or a key would show no face and send nothing.
    /// </summary>
    static readonly string[] FaceKeys = ["bt1", "bt2", "bt3", "bt4", "bt5", "bt6", "bt7", "bt8", "bt9", "bt11"];
    static readonly Vector2 FaceOnKey = new(128, 128);

    /// <summary>
    /// The face sits low in its message, so that a message risen to its rest stays whole inside the
    /// display, as does a new one at the bottom.
    /// </summary>
    static readonly Vector3 FaceInMessage = new(0, -1.1f, 0);
    static readonly Vector2 FaceSize = new(1.1f, 1.1f);
    /// <summary>
    /// Messages are scaled by botoes_emojis.FaceScale, about 1.36, so the bubble stands about 1.71
    /// high. A new person message at y -0.8 has its bubble's centre near -2.29 and its lower edge
    /// near -3.15, just above the backdrop's lower edge at -0.4 - 2.8 = -3.2.
    /// </summary>
    static readonly Vector2 BubbleSize = new(1.34f, 1.26f);

    public static void Register(Catalog catalog)
    {
        var flip = new AnimationController(PageFlip);
        // An empty state to rest in: the flip returns here, and botoes_emojis.Flip restarts
        // "trocapagina" for each page turn.
        flip.State("New State", 1);
        flip.State("trocapagina", 0.3f).Then("New State")
            .Key("", Property.Scale, (0, 1), (0.12f, 0.95f), (0.3f, 1));
        catalog.Controller(flip);
        catalog.Template(KeypadTemplate, BuildKeypad);
        catalog.Template(PlayfieldTemplate, root =>
        {
            root.AddChild("fundo", o =>
            {
                o.LocalPosition = new Vector3(0, -0.4f, 0);
                o.Add<Picture>(p =>
                {
                    p.Show("emo_fundo");
                    p.Size = new Vector2(10, 5.6f);
                });
            });
        });
        catalog.Template(PersonTemplate, root => BuildMessage(root, "#b9f6ca", "#43a047"));
        catalog.Template(BotTemplate, root => BuildMessage(root, "#ffffff", "#ffb703"));
    }

    static void BuildKeypad(SceneObject panel)
    {
        panel.Add<Animator>(a => a.Controller = panel.World.Resources.Controller(PageFlip));
        foreach (var name in FaceKeys)
        {
            var key = panel.AddChild(name);
            // The digits after "bt" give the place on the screen, so "bt11" goes to place 11
            // although it shows face 10 on page 1.
            key.LocalPosition = PhoneLayout.ScreenKey(int.Parse(name.AsSpan(2)));
            key.Add<Picture>(p =>
            {
                p.Show(Keys.CapSprite);
                p.Size = PhoneLayout.ScreenKeySize;
                p.Tint = Colour.Hex("#ffe066");
            });
            key.Add<BoxCollider>(c => c.Size = PhoneLayout.ScreenKeySize);
            // This must stay the key's first child: botoes_emojis shows the page's face on
            // Child(0) and sends the sprite it finds there.
            key.AddChild("rosto", o => o.Add<Picture>(p => p.Size = FaceOnKey));
            key.Add<botoes_emojis>();
        }
        Keys.Add<botoes_emojis>(panel, "bt10", PhoneLayout.ScreenKey(10), PhoneLayout.ScreenKeySize,
            tint: Colour.Hex("#8338ec")).AddChild("icone", o => o.Add<Picture>(p =>
            {
                p.Show(GameKeypad.Left);
                p.Size = new Vector2(110, 110);
            }));
        Keys.Add<botoes_emojis>(panel, "bt12", PhoneLayout.ScreenKey(12), PhoneLayout.ScreenKeySize,
            tint: Colour.Hex("#8338ec")).AddChild("icone", o => o.Add<Picture>(p =>
            {
                p.Show(GameKeypad.Right);
                p.Size = new Vector2(110, 110);
            }));
        Keys.BottomRow<botoes_emojis>(panel);
    }

    static void BuildMessage(SceneObject root, string fill, string outline)
    {
        root.AddChild("balao", o =>
        {
            o.LocalPosition = FaceInMessage;
            o.Add<Panel>(p =>
            {
                p.Size = BubbleSize;
                p.Fill = Colour.Hex(fill);
                p.CornerRadius = 0.4f;
                p.Outline = Colour.Hex(outline);
                p.OutlineWidth = 0.06f;
            });
        });
        // Added after the bubble so that it is Child(1), where botoes_emojis.Message puts the
        // face.
        root.AddChild("rosto", o =>
        {
            o.LocalPosition = FaceInMessage;
            o.Add<Picture>(p => p.Size = FaceSize);
        });
        root.Add<emoji_anim>();
    }
}
