using System.Diagnostics.Tracing;
using ToyPhone.Drive;

namespace ToyPhone.Bench;

/// <summary>
/// Which types a screen at rest allocates: the runtime's allocation samples (one about every 100 kB)
/// counted by type over many frames, after tapping the given keys.
/// </summary>
sealed class AllocTrace : EventListener
{
    const int WarmFrames = 300;
    const int TracedFrames = 60000;

    public readonly Dictionary<string, long> Types = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.Payload == null)
            return;
        var name = e.PayloadNames!.IndexOf("TypeName") is var i and >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        lock (Types)
            Types[name] = Types.GetValueOrDefault(name) + 1;
    }

    public static void Run(string? content, string[] keys)
    {
        using var driver = AtRest(content, keys);
        using var trace = new AllocTrace();
        driver.Frames(TracedFrames);
        foreach (var (t, n) in trace.Types.OrderByDescending(x => x.Value))
            Console.WriteLine($"{n} {t}");
    }

    /// <summary>A run at home that has tapped the keys ("ancestor/name" or a name), as the logic figures do.</summary>
    public static Driver AtRest(string? content, string[] keys)
    {
        var driver = new Driver(new DriverOptions { ContentFolder = content });
        driver.Home();
        foreach (var k in keys)
        {
            var pixel = Screen.Locate(driver.World, k) is { } target ? Screen.PixelOf(driver.World, target) : null;
            if (pixel is not { } p)
                throw new DriveException($"no key to touch at {k}");
            driver.TapAt(p.X, p.Y);
            driver.Wait(1.5);
        }
        driver.Frames(WarmFrames);
        return driver;
    }
}

/// <summary>The frames at rest that allocate at all, and how much, after tapping the given keys.</summary>
static class AllocFrames
{
    public static void Run(string? content, string[] keys)
    {
        using var driver = AllocTrace.AtRest(content, keys);
        for (var i = 0; i < 1200; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            driver.Frame();
            if (GC.GetAllocatedBytesForCurrentThread() - before is var bytes and > 0)
                Console.WriteLine($"frame {i}: {bytes} bytes");
        }
    }
}
