/*
 * Taps the same key name twice because it means a different key each time: on the home menu it
 * opens the games menu, and there it opens the calculator.
 */
namespace ToyPhone.Toy.Tests.Numbers;

public class CalculatorKeyTests
{
    [Fact]
    public void The_games_menu_s_last_key_opens_the_calculator_and_its_call_key_comes_back()
    {
        var run = new ToyRun().Home();
        run.Tap("bt12");
        run.Tap("bt12");
        Assert.NotNull(run.World.Find("botoescalculadora(Clone)"));
        Assert.NotNull(run.World.Find("calculadora(Clone)"));
        Assert.Null(run.World.Find("botoesjogos(Clone)"));
        run.Tap("ligar");
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        Assert.Null(run.World.Find("calculadora(Clone)"));
        Assert.Empty(run.World.Thrown);
    }
}
