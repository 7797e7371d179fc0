/*
 * Checks that the home panel is absent half a second into the splash, and that the menu scene
 * follows with nothing thrown.
 */
namespace ToyPhone.Toy.Tests.Shell;

public class HomeMenuTests
{
    [Fact]
    public void The_splash_hands_over_to_the_home_menu()
    {
        var run = new ToyRun();
        run.Wait(0.5f);
        Assert.Null(run.World.Find("botoesmenu(Clone)"));
        run.Home();
        Assert.Equal("menu", run.World.SceneName);
        Assert.NotNull(run.World.Find("trombilo"));
        Assert.Empty(run.World.Thrown);
    }
}
