/*
 * Runs a whole-number calculator whose state is the text of four labels: "linha1" and "linha2"
 * hold the operands, "sinal" the sign and "linha3" the result. OnAcceptedPress picks the action by
 * the key's name; digits go through Digit, while the signs and equals end in Compute. The keys
 * keep no sum of their own, so a press reads the labels afresh through Text and writes them
 * through Set.
 */
using System.Globalization;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>A key of the calculator: digits, plus, minus, equals, clear, and the way back to the games.</summary>
public sealed class botoes_calculadora : PanelKey
{
    public const string Instance = "botoescalculadora(Clone)";
    public const string DisplayInstance = "calculadora(Clone)";
    /// <summary>
    /// The length is tested before the digit is added, so a line of five digits still takes one
    /// more and typing stops at six.
    /// </summary>
    const int MaxDigitsBeforeAppend = 5;

    protected override bool HasOverlayGuard => false;

    static TextLabel? Line(World world, string name) => world.Find(name)?.Get<TextLabel>();

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "bt10" or "bt12":
                // With 7 + 5 = 12 shown, pressing minus works on the same operands, and "linha3"
                // becomes 2.
                Set("sinal", Name == "bt10" ? "-" : "+");
                OneShot.Click(World);
                Compute();
                break;
            case "ligar":
                ReturnToGamesMenu(DisplayInstance, Instance);
                break;
            case "avancar":
                OneShot.Click(World);
                Compute();
                break;
            case "voltar":
                OneShot.Click(World);
                foreach (var name in new[] { "linha1", "linha2", "linha3", "sinal" })
                    Set(name, "");
                break;
            default:
                OneShot.Click(World);
                Digit(Keys.Label(Owner)?.Text ?? "");
                break;
        }
    }

    void Digit(string digit)
    {
        if (Text("sinal") == "")
        {
            if (Text("linha1").Length <= MaxDigitsBeforeAppend)
                Set("linha1", Text("linha1") + digit);
            return;
        }
        if (Text("linha2").Length <= MaxDigitsBeforeAppend)
            Set("linha2", Text("linha2") + digit);
        // A digit after a result starts a new sum from that result.
        if (Text("linha3") != "")
        {
            // After 7 + 5 = 12, the digit 3 leaves 12 in "linha1" and 3 in "linha2"; the result
            // must be copied before "linha3" is emptied.
            Set("linha1", Text("linha3"));
            Set("linha2", digit);
            Set("linha3", "");
        }
    }

    /// <summary>The result of the sign on the two operands; nothing while an operand is empty.</summary>
    void Compute()
    {
        var sign = Text("sinal");
        if (sign is not ("+" or "-") || !TryParse(Text("linha1"), out var a) || !TryParse(Text("linha2"), out var b))
            return;
        var result = unchecked(sign == "+" ? a + b : a - b);
        Set("linha3", result.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A result carried into "linha1" can be negative, so a leading minus has to parse; empty text
    /// gives false.
    /// </summary>
    static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    string Text(string name) => Line(World, name)?.Text ?? "";

    void Set(string name, string text)
    {
        if (Line(World, name) is { } label)
            label.Text = text;
    }
}
