using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Once the toy has rested a while after a touch, with no picture left to decode, it gives back what
/// opening screens left behind: a compacting collection returns the managed heap's free space (the
/// decoded clips come and go in it) and the C library's free pages go back too. Once a rest: the
/// collection holds the frame for about 15 ms, which a toy at rest does not show.
/// </summary>
public sealed class RestTidy
{
    public const double RestSeconds = 8;

    int presses = -1;
    double restingSince;
    bool tidied;

    public int Tidies { get; private set; }

    public void AfterFrame(World world, ImageCache images)
    {
        if (world.Input.Presses != presses || images.Busy)
        {
            presses = world.Input.Presses;
            restingSince = world.Time;
            tidied = false;
            return;
        }
        if (tidied || world.Time - restingSince < RestSeconds)
            return;
        tidied = true;
        Tidies++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        images.TrimWhenFinalized();
    }
}
