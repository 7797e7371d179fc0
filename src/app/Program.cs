/*
 * Starts the toy from the command line: it reads the options, loads the content index, opens the
 * window host and runs the game world in it until the host returns. Each stage needs the one
 * before, so the first expected failure ends the program with one line on standard error and exit
 * code 2. A normal run returns 0.
 */
using System.CommandLine;
using ToyPhone.App;
using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy;

var size = new Option<string?>("--size") { Description = "window size in pixels, such as 540x960" };
var fullscreen = new Option<bool>("--fullscreen") { Description = "fill the screen" };
var content = new Option<string?>("--content") { Description = "the baked content folder" };
var software = new Option<bool>("--software") { Description = "draw without OpenGL" };
var root = new RootCommand("Toy Phone: a cartoon phone for small children") { size, fullscreen, content, software };

var parsed = root.Parse(args);
// The root command has no action of its own, so Invoke serves only help and version; a normal run
// reads the parsed values below.
if (args.Any(static a => a is "--help" or "-h" or "-?" or "--version"))
    return parsed.Invoke();
if (parsed.Errors.Count > 0)
    return Fail($"{parsed.Errors[0].Message} (see toyphone --help)");

(int, int)? windowSize = null;
if (parsed.GetValue(size) is { } sizeText)
{
    if (!HostOptions.TryParseSize(sizeText, out var s))
        return Fail($"--size takes WIDTHxHEIGHT in pixels, such as 540x960, not \"{sizeText}\"");
    windowSize = s;
}

var folder = parsed.GetValue(content) ?? ContentFolder.Default();
// Checked for the default folder too, since ContentFolder accepts a build output folder without
// looking for its index.
if (folder == null || !File.Exists(Path.Combine(folder, "index.json")))
    return Fail($"no baked content{(folder == null ? "" : $" at {folder}")}: run `dotnet build` first, or pass --content DIR");

var log = new DebugLog(Console.Error);
ContentIndex index;
try
{
    index = ContentIndex.Load(folder);
}
catch (Exception e) when (e is IOException or System.Text.Json.JsonException or UnauthorizedAccessException)
{
    return Fail($"content at {folder} unreadable ({e.Message}): rebuild it with `dotnet build`");
}

SdlHost host;
try
{
    host = SdlHost.Open(new HostOptions { Size = windowSize, Fullscreen = parsed.GetValue(fullscreen), Software = parsed.GetValue(software) },
        log, ContentFolder.Icon());
}
catch (HostException e)
{
    return Fail(e.Message);
}

using (host)
{
    var mixer = new Mixer(AudioOutput.Rate, new SampleCache(folder).Load);
    // Declared inside the host's block, so the painter is disposed before the host.
    using var painter = new SkiaPainter(index);
    // When StartAudio reports false the world gets no mixer, and the game still runs.
    var world = ToyGame.Start(new RunOptions
    {
        Catalog = ToyGame.BuildCatalog(),
        Content = index,
        Settings = new JsonSettings(JsonSettings.DefaultFile(), log),
        Services = host.Services,
        Log = log,
        Text = painter.Layout,
        Mixer = host.StartAudio(mixer) ? mixer : null,
    });
    host.Run(world, painter);
}
return 0;

static int Fail(string message)
{
    Console.Error.WriteLine($"toyphone: {message}");
    return 2;
}
