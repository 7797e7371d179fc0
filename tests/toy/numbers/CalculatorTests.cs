/*
 * Checks the calculator's sums, its sign drawing and its way back by tapping keys and reading the
 * four labels linha1, sinal, linha2 and linha3. Most tests start from OpenCalculator, which puts
 * the calculator in place of the home menu and discards the sounds made so far, so that key clicks
 * can be counted from zero.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Numbers;

namespace ToyPhone.Toy.Tests.Numbers;

public class CalculatorTests
{
    static ToyRun OpenCalculator()
    {
        var run = new ToyRun("pt").Home();
        // Opened as the games menu's key opens it; here the home menu makes way instead.
        Calculator.Open(run.World);
        run.World.Destroy(run.World.Find("botoesmenu(Clone)"));
        run.Wait(0.1f);
        run.Sounds();
        return run;
    }

    // Keys by name: digits by their label, "-" "+" "=" "C".
    static readonly Dictionary<string, string> KeyOf = new()
    {
        ["-"] = "bt10",
        ["+"] = "bt12",
        ["="] = "avancar",
        ["C"] = "voltar",
        ["0"] = "bt11",
    };

    [Fact]
    public void The_sums_minus_is_drawn_as_a_minus_sign_as_wide_as_the_plus_and_stays_a_hyphen_minus()
    {
        using var run = new ToyRun("pt");
        using var painting = new Painting(run);
        run.Home();
        Calculator.Open(run.World);
        run.World.Destroy(run.World.Find("botoesmenu(Clone)"));
        run.Wait(0.1f);
        var sign = run.Object("sinal");
        run.Tap("bt5");
        run.Tap("bt12");
        // Measured before the next key, because Covered paints the sign as it stands now and bt10
        // replaces the plus.
        var plus = InkSize(painting.Covered(sign));
        run.Tap("bt10");
        Assert.Equal("-", sign.Get<TextLabel>()!.Text);
        var minus = InkSize(painting.Covered(sign));
        // For a plus 40 px wide and high, the minus must be 36 to 44 px wide and under 20 px high.
        Assert.InRange(minus.Width, 0.9f * plus.Width, 1.1f * plus.Width);
        Assert.True(minus.Height < plus.Height / 2, $"the minus is {minus.Height} px high, the plus {plus.Height}");
    }

    /// <summary>
    /// Both end pixels count, so ink from x = 10 to x = 19 is 10 wide. An empty list makes Max
    /// throw, so a sign that draws nothing fails the test.
    /// </summary>
    static (float Width, float Height) InkSize(List<(int X, int Y)> ink) =>
        (ink.Max(p => p.X) - ink.Min(p => p.X) + 1, ink.Max(p => p.Y) - ink.Min(p => p.Y) + 1);

    /// <summary>
    /// Expected text is first number, sign, second number, result. After 12 + 5 = 17, a minus only
    /// changes the sign; the next digit moves 17 up... as in "- 3", where the result 7 of 12 - 5
    /// becomes the first number. A digit typed right after a result keeps the old sign: 5 - 9 = -4,
    /// then 2 gives -4 - 2 = -6. A seventh digit is dropped.
    /// </summary>
    [Theory]
    [InlineData("1 2 + 5 =", "12|+|5|17")]
    [InlineData("1 2 + 5 = -", "12|-|5|7")]
    [InlineData("1 2 + 5 = - 3", "7|-|3|")]
    [InlineData("1 2 + 5 = - 3 =", "7|-|3|4")]
    [InlineData("1 2 + 5 = - 3 = C", "|||")]
    [InlineData("1 2 3 4 5 6 7", "123456|||")]
    [InlineData("1 =", "1|||")]
    [InlineData("+ 5 =", "|+|5|")]
    [InlineData("5 - 9 =", "5|-|9|-4")]
    [InlineData("5 - 9 = 2 =", "-4|-|2|-6")]
    public void Keys_add_subtract_and_chain(string keys, string expected)
    {
        var run = OpenCalculator();
        foreach (var key in keys.Split(' '))
            run.Tap(KeyOf.GetValueOrDefault(key, "bt" + key));
        Assert.Equal(expected, string.Join("|", new[] { "linha1", "sinal", "linha2", "linha3" }.Select(run.Text)));
        // Keys that change nothing, such as the seventh digit or "=" without a sum, must click
        // too.
        Assert.Equal(keys.Split(' ').Length, run.Sounds().Count(s => s == "Sons/clique"));
        Assert.Empty(run.World.Thrown);
    }

    [Fact]
    public void The_call_key_returns_to_the_games_menu()
    {
        var run = OpenCalculator();
        run.Tap("bt1");
        run.Tap("ligar");
        Assert.Null(run.World.Find(botoes_calculadora.DisplayInstance));
        Assert.Null(run.World.Find(botoes_calculadora.Instance));
        Assert.Empty(run.World.Thrown);
    }
}
