using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The colours', shapes' and songs' templates and animations.</summary>
public static class ColoursShapesSongsAssets
{
    public const string ColourAnimation = "Animacoes/cor";
    public const string ShapeAnimation = "Animacoes/forma";

    // Display units.
    static readonly Vector2 BunchSize = new(4.8f, 4.8f);
    const float BunchRestY = -0.55f;
    const float BunchTopY = -0.05f;
    static readonly Vector2 ShapeSize = new(4.4f, 4.4f);
    const float PencilSize = 1.3f;

    // Where the pencil picture's lead point lies from its centre, in picture sizes, y up: its bottom right.
    static readonly Vector2 PencilTip = new(0.46f, -0.45f);

    // Canvas units.
    static readonly Vector2 KeyIconSize = new(112, 112);
    const int SongPictureLayer = 5;

    // The songs screen's own picture, filling the display while no song plays.
    const string IdleSprite = "musicas_palco";

    static readonly Colour Ink = Colour.Hex("#3b2f6b");

    public static void Register(Catalog catalog)
    {
        catalog.Controller(ColourController());
        catalog.Controller(ShapeController());
        catalog.Template(Colours.PanelTemplate, ColourPanel);
        catalog.Template(Colours.ItemTemplate, ColourItem);
        catalog.Template(Shapes.PanelTemplate, ShapePanel);
        catalog.Template(Shapes.ItemTemplate, ShapeItem);
        catalog.Template(Songs.PanelTemplate, SongPanel);
        catalog.Template(Songs.PictureTemplate, SongPicture);
    }

    static void ColourPanel(SceneObject panel)
    {
        foreach (var (row, n) in Colours.Rows.Select((r, i) => (r, i + 1)))
        {
            var key = Keys.Add<botoes_cores>(panel, row.Key, PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize);
            Icon(key, "cor_tecla", Colour.Hex(row.Shades[0]));
        }
        Keys.BottomRow<botoes_cores>(panel);
        WireArrows<botoes_cores>(panel, "bt2", "bt12");
    }

    static void ShapePanel(SceneObject panel)
    {
        for (var n = 1; n <= 12; n++)
        {
            var key = Keys.Add<botoes_formas>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize);
            var shape = Array.FindIndex(Shapes.Rows, r => r.Key == key.Name);
            // The two keys that only click hold nothing, and look it.
            if (shape >= 0)
                Icon(key, Shapes.Sprite(shape + 1), Colour.White);
        }
        Keys.BottomRow<botoes_formas>(panel);
        WireArrows<botoes_formas>(panel, "bt2", "bt11");
    }

    static void SongPanel(SceneObject panel)
    {
        var song = 0;
        for (var n = 1; n <= 12; n++)
        {
            var quiet = n is 10 or 12;
            var label = quiet ? "" : Songs.Numbers[song++];
            var key = Keys.Add<botoes_musicas>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize,
                label: label);
            if (Keys.Label(key) is { } number)
                (number.Colour, number.OutlineWidth) = (Ink, 0);
            // The two quiet keys hold nothing, and look it.
            if (!quiet)
                key.AddChild("nota", note =>
                {
                    note.LocalPosition = new Vector3(-68, 38, 0);
                    note.Add<Picture>(p =>
                    {
                        p.Show("musica_nota");
                        p.Size = new Vector2(56, 56);
                        p.Order = 1;
                    });
                });
        }
        Keys.BottomRow<botoes_musicas>(panel, "10", "2");
        panel.AddChild(SongsIdlePicture.ObjectName, idle =>
        {
            idle.Add<Picture>(p =>
            {
                p.Show(IdleSprite);
                p.Size = PhoneLayout.DisplaySize;
            });
            idle.Add<SongsIdlePicture>();
        });
        var next = panel.Find("avancar");
        var back = panel.Find("voltar");
        foreach (var key in panel.Children)
            if (key.Get<botoes_musicas>() is { } b)
            {
                b.avancarbt = next;
                b.voltarbt = back;
            }
        panel.Add<bt_musica_anim>();
    }

    /// <summary>
    /// The song picture: the root keeps the sprite the panel chooses, and a child shows it over the whole of the
    /// phone's screen, centred on it, where the root's own place would cover the title bar.
    /// </summary>
    static void SongPicture(SceneObject root)
    {
        var displayCentre = PhoneLayout.DisplayPosition.Y + PhoneLayout.DisplayCentreY * PhoneLayout.DisplayScale;
        root.Layer = SongPictureLayer;
        root.Add<Picture>(p =>
        {
            p.Show(Songs.Pictures[0]);
            p.Enabled = false;
        });
        root.AddChild(SongPictureView.Shown, o =>
        {
            o.LocalPosition = new Vector3(0, displayCentre - Songs.PicturePosition.Y, 0);
            o.Add<Picture>(p =>
            {
                p.Size = PhoneLayout.DisplaySize * PhoneLayout.DisplayScale;
                p.Order = 5;
            });
        });
        root.Add<SoundSource>();
        root.Add<SongHush>();
        root.Add<SongPictureView>();
    }

    /// <summary>A picture over a key's cap, drawn above its label.</summary>
    static void Icon(SceneObject key, string sprite, Colour tint) =>
        key.AddChild("icone", icon => icon.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = KeyIconSize;
            p.Tint = tint;
            p.Order = 1;
        }));

    /// <summary>Every key knows the arrows; each arrow's first child names the key of the item it shows.</summary>
    static void WireArrows<T>(SceneObject panel, string next, string previous) where T : RingPanel
    {
        var forward = panel.Find("avancar");
        var back = panel.Find("voltar");
        if (forward is { Children.Count: > 0 })
            forward.Child(0).Name = next;
        if (back is { Children.Count: > 0 })
            back.Child(0).Name = previous;
        foreach (var key in panel.Children)
            if (key.Get<T>() is { } b)
            {
                b.avancarbt = forward;
                b.voltarbt = back;
            }
    }

    /// <summary>A bunch of eight balloons, one painted part each, with strings, a bow and glints that stay.</summary>
    static void ColourItem(SceneObject root)
    {
        var behaviour = root.Add<cor_som>();
        root.Add<BoxCollider>(c => c.Size = BunchSize);
        var bunch = root.AddChild("cacho", b => b.LocalPosition = new Vector3(0, BunchRestY, 0));
        Layer(bunch, "fios", "cor_fios", 0);
        var parts = new SceneObject[8];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = Layer(bunch, $"balao{i + 1}", $"cor_balao{i + 1}", 1 + i);
        Layer(bunch, "brilho", "cor_brilho", 10);
        behaviour.cor8 = Layer(bunch, "laco", "cor_laco", 11);
        (behaviour.cor, behaviour.cor1, behaviour.cor2, behaviour.cor3) = (parts[0], parts[1], parts[2], parts[3]);
        (behaviour.cor4, behaviour.cor5, behaviour.cor6, behaviour.cor7) = (parts[4], parts[5], parts[6], parts[7]);
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(ColourAnimation));
    }

    static SceneObject Layer(SceneObject parent, string name, string sprite, int order) =>
        parent.AddChild(name, o => o.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = BunchSize;
            p.Order = order;
        }));

    /// <summary>The shape item: child 0 the filled shape, child 1 its outline, then the ink trail and the pencil.</summary>
    static void ShapeItem(SceneObject root)
    {
        root.Add<forma_som>();
        root.Add<BoxCollider>(c => c.Size = ShapeSize);
        root.AddChild("desenho", o => o.Add<Picture>(p => p.Size = ShapeSize));
        root.AddChild("contorno", o => o.Add<Picture>(p =>
        {
            p.Size = ShapeSize;
            p.Order = 1;
        }));
        root.AddChild("traco");
        root.AddChild("lapis", pencil =>
        {
            // The object's origin is the point being drawn: the picture is set off so that its lead lies there.
            pencil.AddChild("ponta", tip =>
            {
                tip.LocalPosition = new Vector3(-PencilTip * PencilSize, 0);
                tip.Add<Picture>(p =>
                {
                    p.Show("lapis");
                    p.Size = new Vector2(PencilSize);
                    p.Order = 3;
                });
            });
            pencil.SetActive(false);
        });
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(ShapeAnimation));
    }

    /// <summary>Idle bobbing; a touch lifts the bunch with a rising sound, says the colour, and lets it fall.</summary>
    static AnimationController ColourController()
    {
        var c = new AnimationController(ColourAnimation);
        c.State("parado", 3f).Looping()
            .Key("cacho", Property.Y, (0, BunchRestY), (1.5f, BunchRestY + 0.08f), (3f, BunchRestY))
            .Key("cacho", Property.Angle, (0, 0), (0.75f, 1.5f), (2.25f, -1.5f), (3f, 0));
        c.State(cor_som.LiftState, 2.5f).Then("parado")
            .Event(0, nameof(cor_som.somanim))
            .Key("cacho", Property.Y, (0, BunchRestY), (0.8f, BunchTopY), (1.35f, BunchTopY), (2.1f, BunchRestY),
                (2.3f, BunchRestY + 0.1f), (2.5f, BunchRestY))
            .Key("cacho", Property.Scale, (0, 1), (0.8f, 1.08f), (1.35f, 1.08f), (2.1f, 1), (2.5f, 1))
            .Key("cacho", Property.Angle, (0, 0), (0.4f, -3), (0.8f, 2), (1.35f, 0), (1.7f, 3), (2.1f, 0))
            .Event(0.85f, nameof(cor_som.somcor))
            .Event(1.35f, nameof(cor_som.somanim2));
        return c;
    }

    /// <summary>A pop on arrival; a touch hides the shape while a pencil traces its outline, then names it.</summary>
    static AnimationController ShapeController()
    {
        var c = new AnimationController(ShapeAnimation);
        c.State("aparecer", 0.45f).Then("parado")
            .Key("", Property.Scale, (0, 0.6f), (0.3f, 1.06f), (0.45f, 1));
        c.State("parado", 1f).Looping();
        const float inked = forma_som.TraceEnd + 0.05f;
        c.State(forma_som.DrawState, 2.7f).Then("parado")
            .Linear("desenho", Property.Alpha, (0, 0), (inked, 0), (inked + 0.35f, 1))
            .Linear("contorno", Property.Alpha, (0, 0), (inked - 0.05f, 0), (inked, 1))
            .Key("traco", Property.Active, (0, 1), (inked + 0.05f, 0))
            .Key("lapis", Property.Active, (0, 1), (inked, 0))
            .Key("", Property.Scale, (0, 1), (inked + 0.1f, 1), (inked + 0.3f, 1.08f), (inked + 0.5f, 1))
            .Event(inked + 0.1f, nameof(forma_som.criarsom));
        return c;
    }
}
