/*
 * Measures the time and allocations of driven frames for each screen in Screen.All. Run hands each
 * screen to Measure, which starts a new driver at home, taps the screen's keys in order, lets it
 * settle and warm up, then takes the figures. A screen whose keys could not all be found still
 * gets a row.
 */
using System.Diagnostics;
using ToyPhone.Drive;

namespace ToyPhone.Bench;

/// <summary>A frame's logic without drawing, on each screen at rest, through the drive tool's manual clock.</summary>
public static class LogicBench
{
    const double SettleSeconds = 1.5;
    const int WarmFrames = 300;
    const int TimedFrames = 600;

    public sealed record Row(string Screen, bool Opened, double MedianMs, double MaxMs, double BytesPerFrame);

    public static List<Row> Run(string? content)
    {
        var rows = new List<Row>();
        foreach (var screen in Screen.All())
            rows.Add(Measure(screen, content));
        return rows;
    }

    static Row Measure(Screen screen, string? content)
    {
        using var driver = new Driver(new DriverOptions { ContentFolder = content });
        driver.Home();
        var opened = true;
        foreach (var key in screen.Keys)
        {
            if (Screen.Locate(driver.World, key) is not { } target || Screen.PixelOf(driver.World, target) == null)
            {
                // The figures are still taken, on whatever screen was reached, so readers must
                // check Opened.
                opened = false;
                break;
            }
            driver.Tap(key);
            driver.Wait(SettleSeconds);
        }
        driver.Frames(WarmFrames);
        var times = new double[TimedFrames];
        var clock = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
        {
            clock.Restart();
            driver.Frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        // Of 600 sorted times, index 300 is the upper of the two middle ones.
        return new Row(screen.Name, opened, times[TimedFrames / 2], times[^1], (double)allocated / TimedFrames);
    }
}
