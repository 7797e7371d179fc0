using System.Diagnostics;
using Xunit;
using Xunit.Abstractions;

namespace ToyPhone.Desktop.Tests;

/// <summary>The real app in a real window on a virtual display, touched with xdotool.</summary>
public sealed class AppWindowTests(ITestOutputHelper output) : IDisposable
{
    const int Width = 540;
    const int Height = 960;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("toyphone-window").FullName;
    readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var p in started)
            if (!p.HasExited)
                p.Kill(entireProcessTree: true);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_click_on_a_home_key_changes_the_picture_and_sound_reaches_the_audio_driver()
    {
        if (!Tool("Xvfb") || !Tool("xdotool") || !Tool("import"))
        {
            Assert.Null(Environment.GetEnvironmentVariable("CI"));
            output.WriteLine("skipped: Xvfb, xdotool or ImageMagick is not installed");
            return;
        }
        var display = StartDisplay();
        var audio = Path.Combine(folder, "audio.raw");
        var app = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "toyphone.dll"), "--size", $"{Width}x{Height}"],
            new()
            {
                ["DISPLAY"] = display,
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = audio,
                ["XDG_CONFIG_HOME"] = folder,
            });
        WaitForLine(app.StandardError, "scene menu");
        var window = Run("xdotool", display, "search", "--sync", "--name", "Toy Phone").Split('\n')[0].Trim();
        var before = Shot(display, window, "before.png");

        // The flags key: the middle key of the second row.
        Run("xdotool", display, "mousemove", "--window", window, "270", "579", "click", "1");
        var after = Changed(display, window, before);

        Assert.NotEqual(before, after);
        Run("kill", display, "-TERM", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(app.WaitForExit(10_000));
        Assert.Equal(0, app.ExitCode);
        Assert.True(Audible(audio), "the disk audio driver received only silence");
    }

    string StartDisplay()
    {
        var xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1080x1920x24", "-nolisten", "tcp"], []);
        var number = xvfb.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display");
        return ":" + number.Trim();
    }

    Process Start(string file, string[] args, Dictionary<string, string> env)
    {
        var info = new ProcessStartInfo(file, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (key, value) in env)
            info.Environment[key] = value;
        var p = Process.Start(info) ?? throw new InvalidOperationException($"could not start {file}");
        started.Add(p);
        return p;
    }

    void WaitForLine(StreamReader stream, string wanted)
    {
        var read = Task.Run(() =>
        {
            while (stream.ReadLine() is { } line)
            {
                output.WriteLine(line);
                if (line.Contains(wanted, StringComparison.Ordinal))
                    return true;
            }
            return false;
        });
        Assert.True(read.Wait(Patience) && read.Result, $"the app never wrote \"{wanted}\"");
    }

    byte[] Shot(string display, string window, string name)
    {
        var file = Path.Combine(folder, name);
        Run("import", display, "-window", window, file);
        return File.ReadAllBytes(file);
    }

    // The frame after the click is drawn within a few frames; look until it shows, for a bounded time.
    byte[] Changed(string display, string window, byte[] before)
    {
        var clock = Stopwatch.StartNew();
        var shot = before;
        for (var i = 0; clock.Elapsed < TimeSpan.FromSeconds(10) && shot.AsSpan().SequenceEqual(before); i++)
            shot = Shot(display, window, $"after{i}.png");
        return shot;
    }

    static string Run(string file, string display, params string[] args)
    {
        var info = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = display;
        using var p = Process.Start(info)!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        return text;
    }

    static bool Audible(string file)
    {
        if (!File.Exists(file))
            return false;
        var bytes = File.ReadAllBytes(file);
        for (var i = 0; i + 4 <= bytes.Length; i += 4)
            if (MathF.Abs(BitConverter.ToSingle(bytes, i)) > 1e-3f)
                return true;
        return false;
    }

    static bool Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
