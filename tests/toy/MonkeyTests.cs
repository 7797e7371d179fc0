using ToyPhone.Toy.Alphabet;

namespace ToyPhone.Toy.Tests;

/// <summary>Random touches and holds over the whole window: the toy never breaks and never grows.</summary>
public class MonkeyTests
{
    const int WarmUpTouches = 500;
    const int Touches = 1500;

    // Objects alive at the end may exceed those after the warm-up by this much: one screen's content
    // more or less, never a growth with the number of touches.
    const int ObjectSlack = 400;

    [Theory]
    [InlineData(1, "pt")]
    [InlineData(2, "ar")]
    [InlineData(3, "zh")]
    [InlineData(4, "hi")]
    public void Touches_anywhere_break_nothing_leak_nothing_and_the_home_menu_comes_back(int seed, string lingua)
    {
        var run = new ToyRun(lingua, seed).Home();
        run.Monkey(WarmUpTouches);
        var warm = Live(run);
        run.Monkey(Touches);
        var end = Live(run);

        Assert.True(run.World.Thrown.Count == 0, string.Join("\n", run.World.Thrown));
        var missing = run.World.Resources.Missing.Except(Recordings.SilentByDesign(run.World)).ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        Assert.InRange(end, 0, warm + ObjectSlack);
        Homeward.Go(run);
        Assert.NotNull(run.World.Find(ToyRun.HomeMenu));
    }

    static int Live(ToyRun run) => run.World.AllObjects().Count();
}
