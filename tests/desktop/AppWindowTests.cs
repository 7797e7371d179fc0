/*
 * Starts the built app as a process of its own on an Xvfb display and judges it from outside, by
 * its error output, exit code, screenshots, recorded audio and settings files. A test calls
 * StartDisplay, then StartApp, then WaitForLine until the menu scene is reported, and only then
 * touches or ends the app. Start keeps the long-running processes in one list, and the files go
 * under one temporary folder, so Dispose can clear up after a failed assertion too. Short commands
 * go through Run, which waits for them and demands exit code zero.
 */
using System.Diagnostics;
using Xunit;
using Xunit.Abstractions;

namespace ToyPhone.Desktop.Tests;

/// <summary>The real app in a real window on a virtual display, touched with xdotool.</summary>
public sealed class AppWindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The size is passed to the app as --size, and the click at (270, 579) is measured in it: 270
    /// is half of 540. Changing the size means finding the key again.
    /// </summary>
    const int Width = 540;
    const int Height = 960;
    /// <summary>
    /// Bounds only the wait for a line of the app's output; the waits for a changed picture and for
    /// the exit are 10 seconds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("toyphone-window").FullName;
    readonly List<Process> started = [];

    public void Dispose()
    {
        // Processes end before the folder is deleted, because they may still have files open or be
        // writing there.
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
            // Without the tools the test passes with a note on a developer's machine, but fails
            // where CI is set, so a build server cannot skip it unnoticed.
            Assert.Null(Environment.GetEnvironmentVariable("CI"));
            output.WriteLine("skipped: Xvfb, xdotool or ImageMagick is not installed");
            return;
        }
        var display = StartDisplay();
        var audio = Path.Combine(folder, "audio.raw");
        // SDL's disk driver writes the sound to a file in place of a sound card. StartApp adds its
        // "dummy" driver only where none is given, so this choice stands.
        var app = StartApp(display, folder, new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = audio,
        });
        WaitForLine(app.StandardError, "scene menu");
        // With --sync xdotool waits until a window of that name exists. It may print several ids,
        // one on each line, and the first is taken.
        var window = Run("xdotool", display, "search", "--sync", "--name", "Toy Phone").Split('\n')[0].Trim();
        var before = Shot(display, window, "before.png");

        // The flags key: the middle key of the second row.
        Run("xdotool", display, "mousemove", "--window", window, "270", "579", "click", "1");
        var after = Changed(display, window, before);

        Assert.NotEqual(before, after);
        // A TERM signal lets the app shut down by itself and return a code, which Process.Kill
        // would not. The app must also be gone before Audible reads the file it was writing.
        Run("kill", display, "-TERM", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(app.WaitForExit(10_000));
        Assert.Equal(0, app.ExitCode);
        Assert.True(Audible(audio), "the disk audio driver received only silence");
    }

    [Fact]
    public async Task A_window_closed_from_outside_ends_the_app_with_code_zero_and_no_x_error()
    {
        if (!Tool("Xvfb") || !Tool("xdotool"))
        {
            Assert.Null(Environment.GetEnvironmentVariable("CI"));
            output.WriteLine("skipped: Xvfb or xdotool is not installed");
            return;
        }
        var display = StartDisplay();
        var app = StartApp(display, folder);
        WaitForLine(app.StandardError, "scene menu");
        var window = Run("xdotool", display, "search", "--sync", "--name", "Toy Phone").Split('\n')[0].Trim();

        // Unlike a polite request to close, windowclose destroys the window under the running app,
        // the case in which later drawing calls could raise X errors.
        Run("xdotool", display, "windowclose", window);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // WaitForLine stopped at the wanted line, so this picks up right after it. The read ends
        // when the app closes its error stream, and the same 10 seconds cover both this and the
        // wait for the exit.
        var rest = await app.StandardError.ReadToEndAsync(patience.Token);
        await app.WaitForExitAsync(patience.Token);
        output.WriteLine(rest);
        Assert.Equal(0, app.ExitCode);
        Assert.DoesNotContain("X Error", rest, StringComparison.Ordinal);
        Assert.Contains("the window was closed from outside", rest, StringComparison.Ordinal);
    }

    // A parent's Russian with the music off and chosen letter names: once damaged after a value the toy
    // never writes, once cut short by the closing brace so that "pegarlingua", written last, is lost.
    [Fact]
    public void A_damaged_settings_file_keeps_the_parents_choices_over_two_starts_of_the_app()
    {
        if (!Tool("Xvfb"))
        {
            Assert.Null(Environment.GetEnvironmentVariable("CI"));
            output.WriteLine("skipped: Xvfb is not installed");
            return;
        }
        const string Choices = "\"let_e\":2,\"let_o\":1,\"let_w\":3,\"let_y\":2,\"lingua\":\"ru\",\"musica\":1,\"pegarlingua\":3";
        string[] damaged = ["{" + Choices + ",\"extra\":[1]}", "{" + Choices];
        // Each damaged text gets its own configuration home, so that two apps can run side by side
        // without sharing a settings file.
        var homes = damaged.Select((text, i) =>
        {
            var home = Directory.CreateDirectory(Path.Combine(folder, $"home{i}")).FullName;
            Directory.CreateDirectory(Path.Combine(home, "toyphone"));
            File.WriteAllText(Path.Combine(home, "toyphone", "settings.json"), text);
            return home;
        }).ToArray();
        var display = StartDisplay();
        // The second start reads what the first one repaired. It must find nothing damaged, or a
        // second file would be set aside and Assert.Single would fail.
        for (var start = 0; start < 2; start++)
        {
            // Both files at once, each with its own app, in a system language that a first run would take.
            var apps = homes.Select(home => StartApp(display, home, new() { ["LANG"] = "pt_BR.UTF-8", ["LC_ALL"] = "pt_BR.UTF-8", ["LANGUAGE"] = "pt_BR" })).ToArray();
            foreach (var app in apps)
            {
                WaitForLine(app.StandardError, "scene menu");
                Run("kill", display, "-TERM", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(app.WaitForExit(10_000));
                Assert.Equal(0, app.ExitCode);
            }
            foreach (var (home, text) in homes.Zip(damaged))
            {
                var file = Path.Combine(home, "toyphone", "settings.json");
                // Both files must come to the same text: the first without "extra", the second
                // with its closing brace back and its last value kept.
                Assert.Equal("{" + Choices + "}", File.ReadAllText(file));
                var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, "settings.json.unreadable-*"));
                Assert.Equal(text, File.ReadAllText(aside));
            }
        }
    }

    Process StartApp(string display, string home, Dictionary<string, string>? env = null)
    {
        // DISPLAY and XDG_CONFIG_HOME are set after the caller's values and win over them. The
        // configuration home keeps the app away from the settings of whoever runs the tests.
        var all = new Dictionary<string, string>(env ?? []) { ["DISPLAY"] = display, ["XDG_CONFIG_HOME"] = home };
        all.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        return Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "toyphone.dll"), "--size", $"{Width}x{Height}"], all);
    }

    string StartDisplay()
    {
        // With -displayfd 1 Xvfb picks a free display number and prints it once it is ready, so
        // reading the line is also the wait for the server. A printed 7 becomes ":7".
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
        // The values are laid over the inherited environment, so PATH and the like stay. This and
        // the redirected streams need UseShellExecute off.
        foreach (var (key, value) in env)
            info.Environment[key] = value;
        var p = Process.Start(info) ?? throw new InvalidOperationException($"could not start {file}");
        started.Add(p);
        return p;
    }

    /// <summary>
    /// ReadLine has no time limit, so the reading runs in a task and the wait on it is bounded. The
    /// result is false when the stream ends first, as when the app dies early. Lines up to the
    /// wanted one are consumed and shown in the test's output.
    /// </summary>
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
        // Result is looked at only after Wait succeeded; asked after a timeout it would block
        // until the task ended.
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
        // Starting from the old picture makes the loop take at least one shot. If nothing changes
        // in time the last, equal shot is returned, and the caller's assertion reports it.
        for (var i = 0; clock.Elapsed < TimeSpan.FromSeconds(10) && shot.AsSpan().SequenceEqual(before); i++)
            shot = Shot(display, window, $"after{i}.png");
        return shot;
    }

    static string Run(string file, string display, params string[] args)
    {
        var info = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = display;
        using var p = Process.Start(info)!;
        // The output is read to its end before the wait, since a child blocked on a full pipe
        // would never exit.
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        return text;
    }

    /// <summary>
    /// Takes the file as 32-bit floats and looks for one sample above a thousandth. A missing file
    /// counts as silence, and bytes left over after the last whole sample are ignored.
    /// </summary>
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

    /// <summary>
    /// Looks for a file of that name in the folders of PATH, without running it.
    /// </summary>
    static bool Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
