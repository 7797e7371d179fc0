/*
 * Builds the gate with its sum and connects it to its controller. BuildGate makes the labels and
 * keys but leaves the two numbers and the answers without text; WireGate then hands those labels
 * and keys to the controller, together with the gate and the settings panel. AddToMenu calls them
 * in that order, and the names "num1" and "num2" must match in both, because WireGate finds the
 * labels by name.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

static partial class ParentPanels
{
    static readonly Vector2 AnswerKey = new(180, 150);

    /// <summary>The gate: a sum and three answers, hidden until the settings key shows it.</summary>
    static SceneObject BuildGate(SceneObject canvas)
    {
        var gate = canvas.AddChild("conta");
        gate.Layer = Layer;
        Backdrop(gate);
        Card(gate, "panel_gate", new Vector2(720, 620), new Vector3(0, 60, 0));
        Text(gate, "pergunta", new Vector3(0, 280, 0), new Vector2(620, 80), 54).Add<textotitulo>(t => t.Texts(ParentTexts.AskAGrownUp));
        Text(gate, "num1", new Vector3(-210, 130, 0), new Vector2(120, 120), 110);
        Text(gate, "mais", new Vector3(-105, 130, 0), new Vector2(90, 120), 110).Get<TextLabel>()!.Text = "+";
        Text(gate, "num2", new Vector3(0, 130, 0), new Vector2(120, 120), 110);
        Text(gate, "igual", new Vector3(105, 130, 0), new Vector2(90, 120), 110).Get<TextLabel>()!.Text = "=";
        Text(gate, "interrogacao", new Vector3(210, 130, 0), new Vector2(120, 120), 110).Get<TextLabel>()!.Text = "?";
        // i - 2 gives -1, 0 and 1, so the keys stand at X -210, 0 and 210 below the sum, and are
        // created in the order in which WireGate numbers them.
        for (var i = 1; i <= 3; i++)
            Key(gate, i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3((i - 2) * 210, -60, 0),
                AnswerKey, KeyBlue, "", AnswerKey.Y / 2).Add<botaoconta>();
        gate.SetActive(false);
        return gate;
    }

    /// <summary>Wires the gate's controller and points each answer button at it.</summary>
    static void WireGate(contacontrole c, SceneObject gate, SceneObject settings)
    {
        // The answer keys are picked out by their component, not by name; with fewer than three of
        // them the indexing below would throw.
        var buttons = gate.Children.Where(o => o.Get<botaoconta>() != null).ToArray();
        (c.bt1, c.bt2, c.bt3) = (buttons[0], buttons[1], buttons[2]);
        (c.resposta1, c.resposta2, c.resposta3) = (Shell.Keys.Label(buttons[0]), Shell.Keys.Label(buttons[1]), Shell.Keys.Label(buttons[2]));
        c.num1 = gate.Find("num1")?.Get<TextLabel>();
        c.num2 = gate.Find("num2")?.Get<TextLabel>();
        (c.conta, c.config) = (gate, settings);
        foreach (var b in buttons)
            b.Get<botaoconta>()!.controle = c.Owner;
    }
}
