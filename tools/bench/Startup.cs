/*
 * Times how long the app takes from launch to its first drawn frame, launching it afresh for each
 * sample. Each launch yields two figures: the wall time seen from outside, and the number the app
 * itself writes on standard error after the marker text. The samples are sorted and reduced to
 * medians and a worst case. The app is killed once the marker arrives or the wait runs out.
 */
using System.Diagnostics;

namespace ToyPhone.Bench;

/// <summary>Start to first frame of the published build: the app logs the moment it first presents.</summary>
static class Startup
{
    const int Runs = 5;
    const int TimeoutMs = 20000;
    const string Mark = "first frame ";

    public sealed record Result(double MedianMs, double MaxMs, double LoggedMedianMs);

    public static Result Measure(string app)
    {
        var wall = new List<double>();
        var logged = new List<double>();
        var settings = Directory.CreateTempSubdirectory("toyphone-bench-");
        try
        {
            for (var i = 0; i < Runs; i++)
            {
                // The launches share one settings folder, so only the first finds it empty; later
                // ones see whatever the app left there.
                var (w, l) = Once(app, settings.FullName);
                wall.Add(w);
                logged.Add(l);
            }
        }
        finally
        {
            settings.Delete(recursive: true);
        }
        wall.Sort();
        logged.Sort();
        // With five sorted samples, index 5 / 2 = 2 is the middle one and the last is the slowest.
        return new Result(wall[Runs / 2], wall[^1], logged[Runs / 2]);
    }

    static (double Wall, double Logged) Once(string app, string settings)
    {
        var start = new ProcessStartInfo(app) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add("--size");
        start.ArgumentList.Add("540x960");
        // Its settings go to a folder of the benchmark's own, not the user's.
        start.Environment["XDG_CONFIG_HOME"] = settings;
        Quiet.Audio(start);
        // Started before the process, so the wall time includes creating it.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var seen = new TaskCompletionSource<string>();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data?.Contains(Mark, StringComparison.Ordinal) == true)
                seen.TrySetResult(e.Data);
        };
        // Output is read and dropped, since a full pipe would block the app.
        process.OutputDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var ok = seen.Task.Wait(TimeoutMs);
        var wall = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        if (!ok)
            throw new InvalidOperationException($"{app} drew no frame in {TimeoutMs / 1000} s");
        var line = seen.Task.Result;
        // Takes the text between the marker and the next space: "first frame 312.5 ms" gives
        // "312.5".
        var after = line[(line.IndexOf(Mark, StringComparison.Ordinal) + Mark.Length)..].Split(' ')[0];
        return (wall, double.Parse(after, System.Globalization.CultureInfo.InvariantCulture));
    }
}
