/*
 * Registers the car game's keypad, playfield and driving animation, and builds the playfield as a
 * car standing still in front of five layers. Object names tie it to the behaviours: botoes_carro
 * finds "carro_player" and "cidade0-01" by name, and jogo_carro picks each layer's share of the
 * speed by the layer's name. The keys change the speed kept on "cidade0-01", and from it
 * botoes_carro sets the animation speed and the engine volume.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Car;

/// <summary>The side-scrolling car's keypad, playfield and driving animation.</summary>
public static class CarAssets
{
    public const string Driving = "Animacoes/carro_player";
    public const string EngineClip = "Sons/carro_motor";

    /// <summary>The five layers, far to near: name, picture, height, centre y, tile width and order.</summary>
    static readonly (string Name, string Sprite, float Y, float Height, int Order)[] Layers =
    [
        ("cidade4-01", "jogos_carro_montanhas", 0.9f, 3, 1),
        ("cidade3-01", "jogos_carro_predios", 0.6f, 2.6f, 2),
        ("cidade2-01", "jogos_carro_casas", 0.15f, 1.6f, 3),
        ("cidade1-01", "jogos_carro_rua", -1.15f, 1.9f, 4),
        ("cidade0-01", "jogos_carro_flores", -2.6f, 1.2f, 9),
    ];

    public static void Register(Catalog catalog)
    {
        var game = GameTable.ByName("carrojogo");
        catalog.Template(game.KeypadTemplate, panel => GameKeypad.Build<botoes_carro>(panel,
            [("bt2", GameKeypad.Up), ("bt4", "jogos_carro_devagar"), ("bt5", "jogos_buzina"), ("bt6", "jogos_carro_rapido"),
                ("bt8", GameKeypad.Down)]));
        catalog.Template(game.PlayfieldTemplate, Build);
        var driving = new AnimationController(Driving);
        // Each 0.5 second loop turns the wheels once. An angle of -360 looks the same as 0, and
        // the body ends at the height it started from, so the loop shows no jump. The track names
        // must match the car's child names in Build.
        driving.State("andando", 0.5f).Looping()
            .Linear("roda1", Property.Angle, (0, 0), (0.5f, -360))
            .Linear("roda2", Property.Angle, (0, 0), (0.5f, -360))
            .Key("corpo", Property.Y, (0, 0.05f), (0.25f, 0.1f), (0.5f, 0.05f));
        catalog.Controller(driving);
    }

    static void Build(SceneObject root)
    {
        // The sky gets no jogo_carro, so it stays still while the layers scroll.
        Playfield.Backdrop(root, "jogos_carro_ceu");
        foreach (var (name, sprite, y, height, order) in Layers)
        {
            var layer = root.AddChild(name);
            layer.LocalPosition = new Vector3(0, y, 0);
            layer.Add<Picture>(p =>
            {
                p.Show(sprite);
                p.Size = new(Playfield.Size.X, height);
                p.Tiled = true;
                p.Order = order;
            });
            layer.Add<jogo_carro>();
        }

        var car = root.AddChild("carro_player");
        car.LocalPosition = new Vector3(0, -0.3f, 0);
        // Orders 6 and 7 put the car in front of the street (4) and behind the flowers (9).
        Playfield.Sprite(car, "corpo", "jogos_carro_carro", new(0, 0.05f), new(3f, 1.6f), 6);
        Playfield.Sprite(car, "roda1", "jogos_carro_roda", new(-0.85f, -0.62f), new(0.62f, 0.62f), 7);
        Playfield.Sprite(car, "roda2", "jogos_carro_roda", new(0.85f, -0.62f), new(0.62f, 0.62f), 7);
        car.Add<Animator>(a =>
        {
            a.Controller = car.World.Resources.Controller(Driving);
            a.Speed = 0;
        });
        car.Add<SoundSource>(s =>
        {
            s.Clip = car.World.Resources.Clip(EngineClip);
            s.Loop = true;
            // The loop runs from motor_carro's start but stays silent until botoes_carro.OnFrame
            // raises the volume with the speed.
            s.Volume = 0;
        });
        car.Add<motor_carro>();
    }
}
