/*
 * Registers the templates of the race: keypad, playfield, two oncoming cars and the lane stripe.
 * The keypad and playfield take their template names from the "corrida" entry of GameTable, while
 * the cars and the stripe use the constants here. The playfield is layered by picture order: grass
 * and clouds at 1, the track at 2, stripes at 3, oncoming cars at 5, and the player's car and flag
 * at 6 and 7. Motion comes from the behaviours attached to these objects, to which the builders
 * pass starting values.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Race;

/// <summary>The race's keypad, playfield, oncoming cars and lane stripe.</summary>
public static class RaceAssets
{
    public const string LeftCar = "Prefabs/carro_esquerda";
    public const string RightCar = "Prefabs/carro_direita";
    public const string Stripe = "Prefabs/faixa_corrida";

    // The player's car pictures sit left of its origin, so that its two stops (x 0.45 and 4) fall in the drawn lanes.
    public static readonly Vector2 PlayerPictureOffset = new(-2.28f, -1.2f);

    public static void Register(Catalog catalog)
    {
        var game = GameTable.ByName("corrida");
        catalog.Template(game.KeypadTemplate, BuildKeypad);
        catalog.Template(game.PlayfieldTemplate, Build);
        // Both cars share one builder and look alike; only the sideways value handed to
        // corrida_bot differs, negative for the left car and positive for the right.
        catalog.Template(LeftCar, car => BuildCar(car, -1.1f));
        catalog.Template(RightCar, car => BuildCar(car, 0.5f));
        catalog.Template(Stripe, stripe =>
        {
            stripe.Add<Picture>(p =>
            {
                p.Show("jogos_corrida_faixa");
                p.Size = new(0.35f, 1.6f);
                p.Order = 3;
            });
            stripe.Add<faixa_carro>();
        });
    }

    static void BuildKeypad(SceneObject panel)
    {
        GameKeypad.Build<botoes_corrida>(panel,
            [("bt4", GameKeypad.Left), ("bt5", "jogos_buzina"), ("bt6", GameKeypad.Right)]);
        // The lane motion runs on "bt1", a key with nothing to press.
        var bt1 = panel.AddChild("bt1");
        bt1.LocalPosition = Shell.PhoneLayout.ScreenKey(1);
        bt1.Add<botoes_corrida>();
    }

    static void Build(SceneObject root)
    {
        Playfield.Backdrop(root, "jogos_corrida_fundo");
        // The grass scrolls only vertically and the clouds only sideways. The track, one order
        // higher, overlaps the grass.
        Scenery(root, "grama", "jogos_corrida_grama", new(0, -1.6f), new(10, 3.4f), 0, -0.9f, 1);
        Scenery(root, "nuvens", "jogos_corrida_nuvens", new(0, 1.9f), new(10, 1.2f), 0.08f, 0, 1);
        Playfield.Sprite(root, "pista", "jogos_corrida_pista", new(-0.053f, -0.9f), new(11, 4.7f), 2);

        var player = root.AddChild("carro_player");
        // With PlayerPictureOffset added, the car is drawn around (-1.83, -1.61). At the other
        // stop, x 4, its middle is at x 1.72.
        player.LocalPosition = new Vector3(0.45f, -0.41f, 0);
        Playfield.Sprite(player, "corpo", "jogos_corrida_carro", PlayerPictureOffset, new(2.6f, 1.9f), 6);
        Playfield.Sprite(player, "bandeira", "jogos_corrida_bandeira", PlayerPictureOffset + new Vector2(0.9f, 0.9f),
            new(0.7f, 0.7f), 7);

        root.AddChild("pista_corrida").Add<pista_corrida>();
    }

    static void Scenery(SceneObject root, string name, string sprite, Vector2 at, Vector2 size, float speedX, float speedY, int order)
    {
        var o = root.AddChild(name);
        o.LocalPosition = new Vector3(at, 0);
        o.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = size;
            // The two speeds below scroll the picture, so its texture has to repeat.
            p.Tiled = true;
            p.Order = order;
        });
        o.Add<corrida_cenario>(c => (c.velocidade, c.velocidade2) = (speedX, speedY));
    }

    static void BuildCar(SceneObject car, float sideways)
    {
        // Paint and details share one place, size and order so that they line up as a single car;
        // change them together.
        Playfield.Sprite(car, "pintura", "jogos_corrida_oponente", Vector2.Zero, new(2.4f, 2f), 5);
        Playfield.Sprite(car, "detalhes", "jogos_corrida_oponente_detalhes", Vector2.Zero, new(2.4f, 2f), 5);
        car.Add<corrida_bot>(b => (b.x, b.y, b.scale) = (sideways, 1.85f, 0.5f));
    }
}
