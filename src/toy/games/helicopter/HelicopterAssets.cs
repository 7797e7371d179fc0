/*
 * Registers the flight animation controller and the templates for the helicopter's keypad and
 * playfield. The playfield holds two objects: a tiled sky that carro_cenario scrolls, and a
 * helicopter whose Animator moves its "corpo" child. The keys in botoes_helicoptero find both
 * objects by the names declared here, then set the sky's speeds and fire triggers named after the
 * flight states. Those strings therefore have to stay the same in the builder, the controller and
 * the key code.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Helicopter;

/// <summary>The helicopter's keypad, playfield and flight animations.</summary>
public static class HelicopterAssets
{
    public const string KeypadTemplate = "Prefabs/botoeshelicoptero";
    public const string PlayfieldTemplate = "Prefabs/helicoptero";
    public const string KeypadInstance = "botoeshelicoptero(Clone)";
    public const string PlayfieldInstance = "helicoptero(Clone)";
    public const string Helicopter = "helicoptero_main";
    public const string Background = "fundo_heli";
    public const string Flip = "helicopteroflip";
    public const string Controller = "Animacoes/helicoptero";

    /// <summary>The sky's drift before any key, in texture widths a second (a quarter of it is used).</summary>
    const float TemplateDrift = 0.4f;

    static readonly Vector2 SkySize = new(10, 5.6f);
    static readonly Vector2 HelicopterSize = new(3.1f, 3.1f);
    static readonly Vector3 Middle = new(0, -0.4f, 0);

    public static void Register(Catalog catalog)
    {
        catalog.Controller(Flight());
        catalog.Template(KeypadTemplate, panel => GameKeypad.Build<botoes_helicoptero>(panel, GameKeypad.Cross("pad_flip")));
        catalog.Template(PlayfieldTemplate, BuildPlayfield);
    }

    static void BuildPlayfield(SceneObject root)
    {
        root.AddChild(Background, o =>
        {
            o.LocalPosition = Middle;
            o.Add<Picture>(p =>
            {
                p.Show("heli_ceu");
                p.Size = SkySize;
                p.Tiled = true;
            });
            // OnStart in carro_cenario divides this by 4, so the sky drifts at 0.1 texture widths
            // a second. The keys write their speeds after that, and those are used undivided.
            o.Add<carro_cenario>(c => c.velocidade = TemplateDrift);
        });
        root.AddChild(Helicopter, o =>
        {
            o.LocalPosition = Middle;
            // The picture sits on a child because the animation keys address "corpo": its height
            // and angle change around the parent, which stays at Middle.
            o.AddChild("corpo", body => body.Add<Picture>(p =>
            {
                p.Show("heli_helicoptero");
                p.Size = HelicopterSize;
                // The picture faces left; forward flight ("bt6") carries the helicopter to the right.
                p.FlipX = true;
            }));
            o.Add<Animator>(a => a.Controller = root.World.Resources.Controller(Controller));
        });
    }

    /// <summary>Level flight bobs; forward and backward flight lean; the flip loops once and levels out.</summary>
    static AnimationController Flight()
    {
        var c = new AnimationController(Controller);
        c.State("normal", 1.2f).Looping()
            .Key("corpo", Property.Y, (0, 0), (0.6f, 0.12f), (1.2f, 0))
            .Key("corpo", Property.Angle, (0, 0));
        c.State("frente", 0.8f).Looping()
            .Key("corpo", Property.Angle, (0, -4), (0.25f, -12), (0.8f, -12))
            .Key("corpo", Property.Y, (0, 0), (0.4f, 0.06f), (0.8f, 0));
        c.State("tras", 0.8f).Looping()
            .Key("corpo", Property.Angle, (0, 4), (0.25f, 12), (0.8f, 12))
            .Key("corpo", Property.Y, (0, 0), (0.4f, 0.06f), (0.8f, 0));
        // The turn ends at 360 degrees, which looks the same as the 0 that "normal" holds, so
        // levelling out shows no jump.
        c.State(Flip, 1.0f).Then("normal")
            .Linear("corpo", Property.Angle, (0, 0), (1.0f, 360))
            .Key("corpo", Property.Y, (0, 0), (0.5f, 0.5f), (1.0f, 0));
        // Each of the three flight states gets a transition to the other two, six in all, and the
        // trigger carries the name of its target. Flip gets none, so a trigger does not cut it
        // short.
        foreach (var state in new[] { "normal", "frente", "tras" })
            foreach (var trigger in new[] { "normal", "frente", "tras" })
                if (trigger != state)
                    c.States[state].On(trigger, trigger);
        return c;
    }
}
