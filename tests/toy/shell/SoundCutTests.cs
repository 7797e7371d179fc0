using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests.Shell;

public class SoundCutTests
{
    static IEnumerable<string> Playing(ToyRun run) =>
        run.World.AllObjects()
            .Select(o => o.Get<SoundSource>())
            .Where(s => s is { IsPlaying: true, Clip: not null })
            .Select(s => s!.Clip!.Path);

    // The home keys of the screens whose items cut the sound before their own.
    [Theory]
    [InlineData("bt6")]
    [InlineData("bt7")]
    [InlineData("bt9")]
    [InlineData("bt5")]
    public void Opening_an_item_while_the_phone_twinkles_cuts_the_last_items_sound(string screen)
    {
        var run = new ToyRun().Home();
        run.Tap(screen);
        run.Wait(3);
        // Items are opened until the resting phone twinkles while one's sound plays; the next opening
        // must cut that sound, not the twinkle.
        var key = 0;
        List<string> first;
        do
        {
            run.Tap($"bt{key++ % 9 + 1}");
            first = Playing(run).Where(p => p.StartsWith("abc/", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(first);
            for (var i = 0; i < 30 && !Playing(run).Contains("Sons/piscar"); i++)
                run.Frames(1);
        }
        while (key < 200 && (!Playing(run).Contains("Sons/piscar") || !Playing(run).Intersect(first).Any()));
        Assert.Contains("Sons/piscar", Playing(run));
        run.Tap($"bt{key % 9 + 1}");
        run.Wait(0.1f);
        Assert.Empty(Playing(run).Intersect(first));
        Assert.Empty(run.World.Thrown);
    }
}
