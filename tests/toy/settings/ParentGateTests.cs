using ToyPhone.Platform;
using ToyPhone.Toy.Settings;

namespace ToyPhone.Toy.Tests.Settings;

public class ParentGateTests
{
    static ToyRun OpenGate(int seed = 1)
    {
        var run = new ToyRun(seed: seed).Home();
        run.Tap("btconfig");
        Assert.True(run.Object("conta").ActiveInHierarchy);
        return run;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_gate_asks_a_small_sum_with_three_distinct_answers(int seed)
    {
        var run = OpenGate(seed);
        var gate = run.Object("fundoimg").Get<contacontrole>()!;
        Assert.InRange(gate.numero1, 1, 5);
        Assert.InRange(gate.numero2, 1, 4);
        Assert.Equal(gate.numero1 + gate.numero2, gate.resposta1n);
        var names = run.Object("conta").Children.Where(c => c.Get<botaoconta>() != null).Select(c => c.Name).Order();
        Assert.Equal(["1", "2", "3"], names);
        run.Wait(0.2f);
        var shown = new[] { gate.resposta1n, gate.resposta2n, gate.resposta3n };
        Assert.Equal(3, shown.Distinct().Count());
        Assert.Equal(gate.resposta1n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            run.Object("conta").Find("1")!.Child(0).Get<TextLabel>()!.Text);
    }

    [Fact]
    public void While_the_gate_is_shown_the_home_menu_ignores_touches()
    {
        var run = OpenGate();
        run.Sounds();
        var pixel = run.World.Input.ToPixel(run.Object("bt6").WorldPosition);
        run.World.Input.Down(pixel);
        run.World.Frame(ToyRun.Frame);
        run.World.Input.Up(pixel);
        run.World.Frame(ToyRun.Frame);
        Assert.DoesNotContain(run.Sounds(), s => s != "Sons/piscar");
        Assert.NotNull(run.World.Find("botoesmenu(Clone)"));
    }

    [Fact]
    public void A_wrong_answer_only_closes_the_gate_and_the_right_one_opens_the_settings()
    {
        var run = OpenGate();
        run.Sounds();
        run.Tap("2");
        Assert.Null(run.World.Find("conta"));
        Assert.Null(run.World.Find("configuracoes"));
        Assert.DoesNotContain(run.Sounds(), s => s != "Sons/piscar");

        run.Tap("btconfig");
        run.Sounds();
        run.Tap("1");
        Assert.Null(run.World.Find("conta"));
        Assert.NotNull(run.World.Find("configuracoes"));
        Assert.Equal(["Sons/clique"], run.Sounds().Where(s => s != "Sons/piscar"));
    }

    public static ToyRun OpenSettings(string lingua = "pt")
    {
        var run = new ToyRun(lingua).Home();
        run.Tap("btconfig");
        run.Tap("1");
        run.Wait(0.5f);
        return run;
    }
}
