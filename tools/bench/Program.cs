using System.Text.Json;
using System.Text.Json.Nodes;
using ToyPhone.Bench;
using ToyPhone.Desktop;
using ToyPhone.Drive;
using ToyPhone.Platform;

// bench [--app PUBLISHED_EXECUTABLE] [--content DIR]   the whole benchmark, printed as a table
// bench trace [KEY]...                                 types allocated at rest after tapping the keys
// bench frames [KEY]...                                the frames at rest that allocate, after tapping the keys
// bench logic [--content DIR]                          only the logic figures, a line a screen
// bench window toy|bare [--content DIR]                  one windowed measurement, as one JSON line
var content = Option(args, "--content") ?? Driver.DefaultContent();
if (content == null)
{
    Console.Error.WriteLine("bench: no baked content: run `dotnet build` first, or pass --content DIR");
    return 2;
}
if (args.Length >= 2 && args[0] == "window")
    return Windowed(args[1], content);
if (args.Length >= 1 && args[0] == "trace")
{
    AllocTrace.Run(content, args[1..]);
    return 0;
}
if (args.Length >= 1 && args[0] == "frames")
{
    AllocFrames.Run(content, args[1..]);
    return 0;
}
if (args.Length >= 1 && args[0] == "logic")
{
    foreach (var row in LogicBench.Run(content))
        Console.WriteLine(row);
    return 0;
}

using var display = VirtualDisplay.EnsureDisplay();
Console.Error.WriteLine("bench: logic of every screen, without drawing");
var logic = LogicBench.Run(content);
Console.Error.WriteLine("bench: the bare loop, then the toy in the window, then the bare loop again");
var bareBefore = Child.Run("bare", content);
var toy = Child.Run("toy", content);
var bareAfter = Child.Run("bare", content);
var start = Option(args, "--app") is { } app ? Startup.Measure(app) : null;
Report.Print(Console.Out, logic, bareBefore, toy, bareAfter, start);
return 0;

static string? Option(string[] args, string name)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static int Windowed(string what, string content)
{
    var log = new DebugLog();
    using var host = SdlHost.Open(new HostOptions { Size = (WindowBench.Width, WindowBench.Height) }, log);
    host.SetVsync(false);
    var result = new JsonObject { ["renderer"] = host.Renderer };
    if (what == "bare")
        result["fps"] = WindowBench.BareFps(host, 3);
    else
    {
        var sounds = new SampleCache(content);
        var mixer = new Mixer(AudioOutput.Rate, sounds.Load);
        var heard = host.StartAudio(mixer);
        using var painter = new SkiaPainter(ContentIndex.Load(content));
        var bench = new WindowBench(host, painter, heard ? mixer : null, ContentIndex.Load(content));
        bench.Run();
        result["audio_buffer_ms"] = heard ? host.AudioBufferMs : null;
        result["rows"] = JsonSerializer.SerializeToNode(bench.Rows);
        result["touches"] = JsonSerializer.SerializeToNode(bench.Touches);
        result["busy_rss_mb"] = Memory.ResidentMb();
        // Memory is read as a child would leave the toy after visiting everything: at rest.
        bench.Rest(RestTidy.RestSeconds + 2);
        result["tidies"] = host.Tidy.Tidies;
        result["image_mb"] = painter.Images.Bytes / 1048576.0;
        result["sounds_mb"] = sounds.Bytes / 1048576.0;
    }
    result["managed_mb"] = GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0;
    result["rss_mb"] = Memory.ResidentMb();
    Console.WriteLine(result.ToJsonString());
    return 0;
}
