using ToyPhone.Platform;
using ToyPhone.Toy.Shell;
using ToyPhone.Toy.Tests.Games;

namespace ToyPhone.Toy.Tests.Settings;

/// <summary>Runs with the games' garbage count, alone, for the same reason.</summary>
[Collection(nameof(GarbageAtRestTests))]
public class SettingsGarbageTests
{
    // Portuguese and Spanish show letter-name keys; English shows none.
    [Theory]
    [InlineData("pt")]
    [InlineData("es")]
    [InlineData("en")]
    public void The_settings_panel_left_alone_makes_no_garbage(string lingua)
    {
        var run = ParentGateTests.OpenSettings(lingua);
        var phone = run.Object("trombilo");
        phone.Get<trombiloanim>()!.Enabled = false;
        phone.Get<Animator>()!.Enabled = false;
        run.Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Wait(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(run.Object("configuracoes").ActiveSelf);
        Assert.InRange(allocated, 0, 512);
    }
}
