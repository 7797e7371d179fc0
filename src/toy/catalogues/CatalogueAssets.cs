/*
 * Builds the catalogues' objects in code and registers each builder under its template name.
 * Register is the entry point: it registers the animation controllers, then the panels, detail
 * containers, numbered items, flag item, bite and vehicle scenery. The builders receive an empty
 * root and add children, pictures, colliders, animators and behaviours to it. Child names and
 * child order matter, because the animation controllers find their targets by name and some code
 * here fetches children by index.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The catalogues' templates: the five key panels, the detail containers, the items, the flag item.</summary>
public static class CatalogueAssets
{
    public const string ItemBody = "corpo";
    public const string NameKeySprite = "cat_key_name";
    public const string SoundKeySprite = "cat_key_sound";
    public const string PageBackSprite = "cat_page_back";
    public const string PageOnSprite = "cat_page_on";

    // Display units: 10 wide, y from -3.2 to 2.4.
    static readonly Vector3 ItemCentre = new(0, -0.55f, 0);
    /// <summary>
    /// Fallback for an item whose sprite is not found; otherwise the sprite's own size is used.
    /// </summary>
    static readonly Vector2 ItemSize = new(4.3f, 4.3f);
    // The photo and its frame stand between the thumbnails (right edge at -2.52) and the keys (left edge
    // at 2.91), a little clear of both; the flag and the square capital take the same place.
    static readonly Vector3 PhotoCentre = new(0.2f, -0.4f, 0);
    static readonly Vector2 PhotoSize = new(4.8f, 3f);
    /// <summary>
    /// 5.1 by 3.3, a white border of 0.15 on each side of the photo. Static fields initialise in
    /// the order they are written, so PhotoSize must stay above this line; below it, it would still
    /// be zero here.
    /// </summary>
    static readonly Vector2 FrameSize = PhotoSize + new Vector2(0.3f, 0.3f);
    static readonly Vector2 FlagSize = new(4.8f, 3.6f);
    static readonly Vector2 CapitalSize = new(3.6f, 3.6f);
    static readonly Vector3 Thumb1 = new(-3.75f, 0.85f, 0);
    static readonly Vector3 Thumb2 = new(-3.75f, -1.55f, 0);
    static readonly Vector2 ThumbSize = new(2.2f, 1.4f);
    static readonly Vector3 Key1 = new(3.8f, 0.85f, 0);
    static readonly Vector3 Key2 = new(3.8f, -1.55f, 0);
    static readonly Vector2 KeySize = new(1.7f, 1.7f);

    /// <summary>
    /// Drawing layers from back to front: scenery, item, photo frame, photo, then controls. The
    /// frame has to stay below the photo and above the item, which the open photo covers.
    /// </summary>
    const int SceneryOrder = 1;
    const int ItemOrder = 2;
    const int FrameOrder = 4;
    const int PhotoOrder = 5;
    const int ControlOrder = 6;

    public static void Register(Catalog catalog)
    {
        CatalogueControllers.Register(catalog);
        catalog.Template(Catalogues.Animals.PanelTemplate, GridPanel<botoes_animais>(Catalogues.Animals));
        catalog.Template(Catalogues.Vehicles.PanelTemplate, GridPanel<botoes_carros>(Catalogues.Vehicles));
        catalog.Template(Catalogues.Instruments.PanelTemplate, GridPanel<botoes_instrumentos>(Catalogues.Instruments));
        catalog.Template(Catalogues.Fruits.PanelTemplate, GridPanel<botoes_frutas>(Catalogues.Fruits));
        catalog.Template(Flags.PanelTemplate, FlagPanel);
        catalog.Template(Catalogues.Animals.ContainerTemplate, Container<animais_som>);
        catalog.Template(Catalogues.Vehicles.ContainerTemplate, Container<carros_som>);
        catalog.Template(Catalogues.Instruments.ContainerTemplate, Container<instrumentos_som>);
        catalog.Template(Catalogues.Fruits.ContainerTemplate, FruitContainer);
        foreach (var kind in Catalogues.All)
            for (var n = 1; n <= kind.Items; n++)
            {
                // Declared inside the loop so that each item's lambda keeps its own value. The
                // loop variable n is a single variable shared by all passes, so a lambda that used
                // it directly could see the value left after the loop.
                var number = kind.Number(n);
                var fruit = kind == Catalogues.Fruits;
                // The same item name gives both the template path, after "Prefabs/", and the
                // sprite name, after "item_".
                catalog.Template("Prefabs/" + kind.ItemTemplate(number), root => Item(root, "item_" + kind.ItemTemplate(number), fruit));
            }
        catalog.Template(Flags.ItemTemplate, FlagItem);
        catalog.Template(Fruit.BiteTemplate, Bite);
        catalog.Template(VehicleBackground.Template, Scenery);
    }

    /// <summary>Ten or eleven grid keys, the page keys where there are pages, and the bottom row.</summary>
    static Action<SceneObject> GridPanel<T>(CatalogueKind kind) where T : CatalogueGrid, new() => panel =>
    {
        // The key starts with the first element of its list, so each list in KeyMap needs at least
        // one entry. The part after # picks the picture from the sheet.
        foreach (var (key, elements) in kind.KeyMap)
            Keys.Add<T>(panel, key, PhoneLayout.ScreenKey(KeyNumber(key)), PhoneLayout.ScreenKeySize, $"{kind.Sheet}#{elements[0]}",
                tint: Colour.White);
        if (kind.Pages > 1)
            PageKeys<T>(panel);
        // Item 1 is built first, so the next arrow starts at 2 and the back arrow wraps round to
        // the last item.
        BottomRow<T>(panel, kind.Number(kind.Items), "2");
        // Runs after all keys are in place: the loop reaches only keys that already exist, and
        // Find needs the two arrows. Each key then holds both arrows and need not search for them.
        foreach (var grid in Behaviours<T>(panel))
        {
            grid.avancarbt = panel.Find("avancar");
            grid.voltarbt = panel.Find("voltar");
        }
        // The page flip animates the keys by their names bt1 to bt12, so its animator sits on
        // their parent, the panel.
        panel.Add<Animator>(a => a.Controller = panel.World.Resources.Controller(CatalogueControllers.PageFlip));
    };

    static void FlagPanel(SceneObject panel)
    {
        // The slot only picks the picture in the sheet; the key's place on the panel comes from
        // its name.
        foreach (var (key, slot) in Flags.KeySlot)
            Keys.Add<botoes_bandeiras>(panel, key, PhoneLayout.ScreenKey(KeyNumber(key)), PhoneLayout.ScreenKeySize,
                $"{Flags.Sheet}#{slot}");
        PageKeys<botoes_bandeiras>(panel);
        // Flag 1 is built first, so its neighbours are 2 and, going back, 30.
        BottomRow<botoes_bandeiras>(panel, "30", "2");
        foreach (var key in Behaviours<botoes_bandeiras>(panel))
        {
            key.avancarbt = panel.Find("avancar");
            key.voltarbt = panel.Find("voltar");
        }
        panel.Add<Animator>(a => a.Controller = panel.World.Resources.Controller(CatalogueControllers.PageFlip));
    }

    static void PageKeys<T>(SceneObject panel) where T : Behaviour, new()
    {
        // The page keys take places 10 and 12, so a grid with pages must leave both names free and
        // can use bt11 between them.
        Keys.Add<T>(panel, "bt10", PhoneLayout.ScreenKey(10), PhoneLayout.ScreenKeySize, PageBackSprite);
        Keys.Add<T>(panel, "bt12", PhoneLayout.ScreenKey(12), PhoneLayout.ScreenKeySize, PageOnSprite);
    }

    /// <summary>The shell's bottom row, with the arrows' first labels.</summary>
    static void BottomRow<T>(SceneObject panel, string back, string next) where T : Behaviour, new() =>
        Keys.BottomRow<T>(panel, back, next);

    /// <summary>
    /// Turns a key name into its place on the screen. Any name not listed, not just "bt12", gives
    /// 12, so a misspelt key would land on that place without an error.
    /// </summary>
    static int KeyNumber(string key) => key switch
    {
        "bt1" => 1,
        "bt2" => 2,
        "bt3" => 3,
        "bt4" => 4,
        "bt5" => 5,
        "bt6" => 6,
        "bt7" => 7,
        "bt8" => 8,
        "bt9" => 9,
        "bt10" => 10,
        "bt11" => 11,
        _ => 12,
    };

    static IEnumerable<T> Behaviours<T>(SceneObject panel) where T : class
    {
        // Looks at direct children only; a behaviour deeper in the tree, or on the panel itself,
        // is not returned.
        foreach (var child in panel.Children)
            if (child.Get<T>() is { } b)
                yield return b;
    }

    /// <summary>Child 0 the stage, 1 and 2 the thumbnails, then the photo frame, the big photo and the two keys.</summary>
    static void Container<T>(SceneObject root) where T : Behaviour, new()
    {
        Stage(root);
        Thumbnail<T>(root, "bt_foto1", Thumb1);
        Thumbnail<T>(root, "bt_foto2", Thumb2);
        root.AddChild("somfoto", o =>
        {
            o.LocalPosition = PhotoCentre;
            // Scale zero hides the frame until the photo animation grows it. The big photo starts
            // the same way, and both have the same centre, so they grow together.
            o.LocalScale = Vector3.Zero;
            o.Add<Panel>(p => { p.Size = FrameSize; p.Fill = Colour.White; p.CornerRadius = 0.35f; p.Order = FrameOrder; });
            o.Add<BoxCollider>(c => c.Size = FrameSize);
            o.Add<T>();
        });
        // The behaviour is added here, not in BigPhoto, because the fruit container puts a
        // different type on its photo.
        BigPhoto(root).Add<T>();
        Control<T>(root, "bt_desc1", Key1, NameKeySprite, Colour.Hex("#4fc3f7"));
        Control<T>(root, "bt_desc2", Key2, SoundKeySprite, Colour.Hex("#ffb74d"));
    }

    static void FruitContainer(SceneObject root)
    {
        // Differs from Container in three ways: there are no name and sound keys, the frame has
        // neither collider nor behaviour, and the big photo carries somfruta instead of the
        // thumbnails' type.
        Stage(root);
        Thumbnail<frutas_som>(root, "bt_foto1", Thumb1);
        Thumbnail<frutas_som>(root, "bt_foto2", Thumb2);
        root.AddChild("somfoto", o =>
        {
            o.LocalPosition = PhotoCentre;
            o.LocalScale = Vector3.Zero;
            o.Add<Panel>(p => { p.Size = FrameSize; p.Fill = Colour.White; p.CornerRadius = 0.35f; p.Order = FrameOrder; });
        });
        BigPhoto(root).Add<somfruta>();
    }

    static void Stage(SceneObject root) => root.AddChild("palco", o =>
    {
        // With a height of 5.1 this spans y from -2.95 to 2.15, inside the display's -3.2 to 2.4.
        o.LocalPosition = new Vector3(0, -0.4f, 0);
        o.Add<Panel>(p => { p.Size = new Vector2(5.9f, 5.1f); p.Fill = new Colour(1, 1, 1, 0.35f); p.CornerRadius = 0.6f; });
    });

    static SceneObject BigPhoto(SceneObject root) => root.AddChild("pa1_", o =>
    {
        o.LocalPosition = PhotoCentre;
        o.LocalScale = Vector3.Zero;
        o.Add<Picture>(p => { p.Size = PhotoSize; p.KeepAspect = true; p.Order = PhotoOrder; });
        // The touch area is 92% of the photo, about 4.42 by 2.76, so it ends a little inside the
        // picture's edge.
        o.Add<BoxCollider>(c => c.Size = PhotoSize * 0.92f);
    });

    static void Thumbnail<T>(SceneObject root, string name, Vector3 at) where T : Behaviour, new() => root.AddChild(name, o =>
    {
        o.LocalPosition = at;
        o.Add<Panel>(p =>
        {
            // The white card is 2.4 by 1.6, which leaves a rim of 0.1 round the picture. The
            // collider below covers the picture's size, not the rim.
            p.Size = ThumbSize + new Vector2(0.2f, 0.2f);
            p.Fill = Colour.White;
            p.CornerRadius = 0.2f;
            p.Outline = Colour.Hex("#ffb300");
            p.OutlineWidth = 0.06f;
            p.Order = ControlOrder;
        });
        // One layer above its card. No sprite is set here, so the picture has to be given one
        // after the container is created.
        o.AddChild("img", img => img.Add<Picture>(p => { p.Size = ThumbSize; p.KeepAspect = true; p.Order = ControlOrder + 1; }));
        o.Add<BoxCollider>(c => c.Size = ThumbSize);
        o.Add<Animator>(a => a.Controller = o.World.Resources.Controller(CatalogueControllers.Press));
        o.Add<T>();
    });

    static SceneObject Control<T>(SceneObject root, string name, Vector3 at, string sprite, Colour disc) where T : Behaviour, new() =>
        root.AddChild(name, o =>
        {
            o.LocalPosition = at;
            // A corner radius of half the side, 0.85 for 1.7, turns the square panel into a disc;
            // the circle collider uses the same radius. KeySize must stay square for this to hold.
            o.Add<Panel>(p => { p.Size = KeySize; p.Fill = disc; p.CornerRadius = KeySize.X / 2; p.Order = ControlOrder; p.Outline = Colour.White; p.OutlineWidth = 0.08f; });
            o.AddChild("icone", i => i.Add<Picture>(p => { p.Show(sprite); p.Size = KeySize * 0.68f; p.Order = ControlOrder + 1; }));
            o.Add<CircleCollider>(c => c.Radius = KeySize.X / 2);
            o.Add<Animator>(a => a.Controller = o.World.Resources.Controller(CatalogueControllers.Press));
            o.Add<T>();
        });

    /// <summary>
    /// An item: its root placed where the display shows items (so it keeps that place when it is parented
    /// into a container), its picture on a child that sways a little.
    /// </summary>
    static void Item(SceneObject root, string sprite, bool fruit)
    {
        if (root.World.Find(Scene.Display) is { } display)
        {
            // The root is not a child of the display, so the centre is converted from display
            // units to world units and the display's scale is copied. Without a display the root
            // keeps the place it was created at.
            root.WorldPosition = Vector2.Transform(new Vector2(ItemCentre.X, ItemCentre.Y), display.WorldMatrix);
            root.LocalScale = display.LocalScale;
        }
        // Drawn at the size its table row frames it in, so that a picture that fills its square can be framed smaller.
        var size = root.World.Resources.Sprite(sprite)?.Size ?? ItemSize;
        // The sway turns and stretches this child only, so the root, with a fruit's collider on
        // it, stays still. The photo animation fades the same child by its name.
        root.AddChild(ItemBody, body => body.Add<Picture>(p => { p.Show(sprite); p.Size = size; p.Order = ItemOrder; }));
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(CatalogueControllers.ItemSway));
        if (!fruit)
            return;
        var outline = FruitOutlines.Of(sprite);
        // Outline points are fractions of the picture's size: a point at (0.5, 0.5) on a 4.3
        // square becomes (2.15, 2.15). The collider thus follows any change of the sprite's size.
        root.Add<PolygonCollider>(c => c.Points = [.. outline.Select(p => p * size)]);
        root.Add<fruta_som>();
    }

    /// <summary>Child 0 the big flag, 1 and 2 the thumbnails, 3 and 4 the keys, 5 the big capital.</summary>
    static void FlagItem(SceneObject root)
    {
        var animator = root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(CatalogueControllers.Flag));
        root.AddChild("pa1_", o =>
        {
            o.LocalPosition = PhotoCentre;
            o.Add<Picture>(p => { p.Size = FlagSize; p.KeepAspect = true; p.Order = PhotoOrder; });
            o.Add<BoxCollider>(c => c.Size = FlagSize);
        });
        Thumbnail<bandeira_som>(root, "bt_bandeira", Thumb1);
        Thumbnail<bandeira_som>(root, "bt_capital", Thumb2);
        Control<bandeira_som>(root, "bt_desc1", Key1, NameKeySprite, Colour.Hex("#4fc3f7"));
        Control<bandeira_som>(root, "bt_desc2", Key2, SoundKeySprite, Colour.Hex("#ffb74d"));
        root.AddChild("capital", o =>
        {
            o.LocalPosition = PhotoCentre;
            o.LocalScale = Vector3.Zero;
            // One layer above the flag, because both are visible while one shrinks and the other
            // grows.
            o.Add<Picture>(p => { p.Size = CapitalSize; p.KeepAspect = true; p.Order = PhotoOrder + 1; });
            o.Add<BoxCollider>(c => c.Size = CapitalSize);
        });
        // Indexes 0 and 5 rely on the order of the AddChild calls above; a child inserted before
        // the capital would receive its behaviour instead.
        root.Child(0).Add<bandeira_som>();
        root.Child(5).Add<bandeira_som>();
        // The root's own counter answers the animation event that follows the capital's arrival.
        root.Add<bandeira_som>();
        // The thumbnails and keys have press animators of their own, so each behaviour is handed
        // the root's animator, which plays the flag states. This must follow the last Add, or a
        // later behaviour would be left without it.
        foreach (var o in root.World.AllObjects().Where(o => o == root || o.Parent == root))
            if (o.Get<bandeira_som>() is { } b)
                b.animacao = animator;
    }

    /// <summary>A bite draws itself into the fruit's picture, so it has no picture of its own.</summary>
    static void Bite(SceneObject root)
    {
        root.Tag = Fruit.BiteTag;
        root.Add<BiteMark>();
    }

    /// <summary>Ground, sky and sea scenery that scroll past, and the train line.</summary>
    static void Scenery(SceneObject root)
    {
        // The ground moves fastest and the sky slowest, which gives depth. The names also complete
        // the sprite names, as in "cat_cenario_chao".
        foreach (var (name, speed) in new[] { ("chao", -0.25f), ("ceu", -0.08f), ("mar", -0.12f) })
            root.AddChild(name, o =>
            {
                o.LocalPosition = new Vector3(0, PhoneLayout.DisplayCentreY, 0);
                o.Add<Picture>(p => { p.Show("cat_cenario_" + name); p.Size = PhoneLayout.DisplaySize; p.Tiled = true; p.Order = SceneryOrder; });
                o.Add<rolar_cenario>(r => r.velocidade = speed);
            });
        // Scrolls twice as fast as the ground and is drawn one layer above it.
        var line = root.AddChild("linha", o =>
        {
            o.LocalPosition = new Vector3(0, -2.55f, 0);
            o.Add<Picture>(p => { p.Show("cat_linhatrem"); p.Size = new Vector2(10, 0.8f); p.Tiled = true; p.Order = SceneryOrder + 1; });
            o.Add<rolar_cenario>(r => r.velocidade = -0.5f);
        });
        // Starts hidden; the behaviour on the root keeps a direct reference through which the line
        // can be reached.
        line.SetActive(false);
        root.Add<linhatrem>(l => l._linhatrem = line);
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(CatalogueControllers.Scenery));
    }
}
