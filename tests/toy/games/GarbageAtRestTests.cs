using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Games;

/// <summary>
/// Runs alone: the allocation count is of this thread, but a run beside others meets them in the
/// runtime's shared caches and counts their first times too.
/// </summary>
[CollectionDefinition(nameof(GarbageAtRestTests), DisableParallelization = true)]
[Collection(nameof(GarbageAtRestTests))]
public class GarbageAtRestTests
{
    [Theory]
    [InlineData("space")]
    [InlineData("tanque")]
    [InlineData("emojis")]
    public void Left_alone_a_game_plays_on_with_the_same_objects_and_makes_no_garbage(string name)
    {
        var game = ToyRun.Game(name);
        // The phone's idle blinks and their twinkles are the shell's, not the game's.
        var phone = game.Object("trombilo");
        phone.Get<trombiloanim>()!.Enabled = false;
        phone.Get<Animator>()!.Enabled = false;
        // Long enough for every first time (a routine, a cached lookup) that other tests may not have had yet.
        game.Wait(30);
        var objects = game.World.ObjectCount;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(objects, game.World.ObjectCount);
        // Twelve hundred frames; what is left is the mixer's voice for each sound and an enemy's return now and then.
        Assert.InRange(allocated, 0, 4096);
        Assert.Empty(game.World.Thrown);
    }
}
