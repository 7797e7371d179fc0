/*
 * Turns the logic rows and the JSON of three windowed runs into two Markdown tables. Print joins
 * the logic rows to the toy's window rows and touches by screen name, then reduces the same data
 * to whole-run figures, each written by Line with its verdict. Touches does the counting for both
 * tables. A missing number travels as NaN: F prints it as a dash, and comparing it with a target
 * gives false, so that figure reads as not met.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace ToyPhone.Bench;

/// <summary>Prints the figures as Markdown tables: one row a screen, then the whole-run figures against their targets.</summary>
static class Report
{
    const double LogicMedianTarget = 0.15;
    const double TouchFrameMs = 16;
    const double TouchLongestMs = 33;
    const double ShareWithin = 0.99;
    const double BufferTargetMs = 20;
    const double StartTargetMs = 500;
    const double MemoryAboveBareMb = 100;

    sealed record TouchFigures(int Count, int Within, double Max, int SoundInTouch, int Sounded);

    public static void Print(TextWriter o, List<LogicBench.Row> logic, JsonObject bareBefore, JsonObject toy,
        JsonObject bareAfter, Startup.Result? start)
    {
        var rows = toy["rows"]!.AsArray();
        var touches = toy["touches"]!.AsArray();
        o.WriteLine("| screen | opened | logic median ms | logic max ms | bytes/frame at rest | fps | touch frames <= 16 ms | touch max ms | sound in touch frame |");
        o.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var l in logic)
        {
            // A screen the logic run could not open shows a dash here, even if the window run has
            // a figure for it.
            var fps = l.Opened ? rows.FirstOrDefault(r => (string)r!["Screen"]! == l.Screen)?["Fps"]?.GetValue<double>() ?? double.NaN : double.NaN;
            var t = Touches(touches.Where(x => (string)x!["Screen"]! == l.Screen));
            o.WriteLine($"| {l.Screen} | {(l.Opened ? "yes" : "no")} | {F(l.MedianMs, 3)} | {F(l.MaxMs, 2)} | {F(l.BytesPerFrame, 0)} | {F(fps, 0)} | "
                + $"{(t.Count == 0 ? "-" : $"{t.Within}/{t.Count}")} | {(t.Count == 0 ? "-" : F(t.Max, 1))} | {(t.Sounded == 0 ? "-" : $"{t.SoundInTouch}/{t.Sounded}")} |");
        }
        var all = Touches(touches);
        // Unopened screens are left out, since their figures belong to whatever screen the taps
        // ended on.
        var medians = logic.Where(l => l.Opened).Select(l => l.MedianMs).ToList();
        var worstMedian = medians.Count == 0 ? double.NaN : medians.Max();
        var atRest = logic.Where(l => l.Opened).Select(l => l.BytesPerFrame).DefaultIfEmpty(0).Max();
        var fpsAll = rows.Where(r => (bool)r!["Opened"]!).Select(r => r!["Fps"]!.GetValue<double>()).ToList();
        // Averaging the bare runs before and after the toy evens out a drift in the machine's
        // speed: 1000 and 900 fps give 950, so the toy needs 475.
        var bareFps = (Num(bareBefore, "fps") + Num(bareAfter, "fps")) / 2;
        // The larger bare figure is the baseline, which gives the smaller growth for the toy. If
        // either is missing, Math.Max yields NaN and the memory target is not met.
        var bareRss = Math.Max(Num(bareBefore, "rss_mb"), Num(bareAfter, "rss_mb"));
        // The toy run writes null here when no audio started; the NaN then prints as "no audio
        // device" and fails the target.
        var buffer = toy["audio_buffer_ms"] is { } b ? b.GetValue<double>() : double.NaN;
        o.WriteLine();
        o.WriteLine("| figure | measured | target | met |");
        o.WriteLine("|---|---|---|---|");
        Line(o, "logic median, slowest screen", $"{F(worstMedian, 3)} ms", $"<= {LogicMedianTarget} ms", worstMedian <= LogicMedianTarget);
        Line(o, "bytes a frame at rest, worst screen", F(atRest, 0), "0", atRest == 0);
        Line(o, "fps in the window, slowest screen", $"{F(fpsAll.DefaultIfEmpty(double.NaN).Min(), 0)} (median {F(Median(fpsAll), 0)}) vs bare {F(bareFps, 0)} ({bareBefore["renderer"]})",
            ">= half the bare loop's", fpsAll.Count > 0 && fpsAll.Min() >= bareFps / 2);
        // Both conditions must hold: of 200 frames, 198 within 16 ms is enough and 197 is not,
        // while a single frame over 33 ms fails the figure whatever the share. Math.Max keeps the
        // divisor above zero when there were no touches.
        Line(o, "touch frames within 16 ms", $"{all.Within}/{all.Count} ({F(100.0 * all.Within / Math.Max(1, all.Count), 1)} %), max {F(all.Max, 1)} ms",
            $">= 99 %, none over {TouchLongestMs} ms", all.Within >= ShareWithin * all.Count && all.Max <= TouchLongestMs);
        Line(o, "sound queued in the frame of its touch", $"{all.SoundInTouch}/{all.Sounded}", "all", all.SoundInTouch == all.Sounded);
        Line(o, "audio device buffering after queueing", double.IsNaN(buffer) ? "no audio device" : $"{F(buffer, 1)} ms",
            $"<= {BufferTargetMs} ms", buffer <= BufferTargetMs);
        if (start != null)
            Line(o, "start to first frame, published", $"{F(start.MedianMs, 0)} ms median, {F(start.MaxMs, 0)} max (app's own clock {F(start.LoggedMedianMs, 0)} ms)",
                $"<= {StartTargetMs} ms", start.MedianMs <= StartTargetMs);
        else
            Line(o, "start to first frame, published", "not measured (no --app)", $"<= {StartTargetMs} ms", false);
        var rss = Num(toy, "rss_mb");
        Line(o, "resident memory after every screen", $"{F(rss, 0)} MB at rest vs bare {F(bareRss, 0)} MB (+{F(rss - bareRss, 0)}; pictures {F(Num(toy, "image_mb"), 0)} MB, sounds {F(Num(toy, "sounds_mb"), 0)} MB; {F(Num(toy, "busy_rss_mb"), 0)} MB before resting)",
            $"<= bare + {MemoryAboveBareMb} MB", rss - bareRss <= MemoryAboveBareMb);
    }

    /// <summary>
    /// Count and Within count frames, while Sounded and SoundInTouch count touches, so one touch
    /// can add several to the first pair but at most one to the second.
    /// </summary>
    static TouchFigures Touches(IEnumerable<JsonNode?> touches)
    {
        int count = 0, within = 0, sounded = 0, inTouch = 0;
        var max = 0.0;
        foreach (var t in touches)
        {
            foreach (var ms in t!["FrameMs"]!.AsArray().Select(x => x!.GetValue<double>()))
            {
                count++;
                if (ms <= TouchFrameMs)
                    within++;
                max = Math.Max(max, ms);
            }
            var frame = (int)t["SoundFrame"]!;
            // A negative frame marks a touch without a sound; it stays out of both sound counts,
            // so it cannot lower the ratio.
            if (frame >= 0)
            {
                sounded++;
                // The press frame or the release frame: both are frames of the touch.
                if (frame <= 1)
                    inTouch++;
            }
        }
        return new TouchFigures(count, within, max, inTouch, sounded);
    }

    static void Line(TextWriter o, string figure, string measured, string target, bool met) =>
        o.WriteLine($"| {figure} | {measured} | {target} | {(met ? "yes" : "no")} |");

    static double Num(JsonObject o, string key) => o[key] is { } v ? v.GetValue<double>() : double.NaN;

    static double Median(List<double> values)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        // For an even count this is the upper middle value, not the mean of the two: 1, 2, 3, 4
        // gives 3.
        return sorted[sorted.Count / 2];
    }

    static string F(double v, int digits) =>
        double.IsNaN(v) ? "-" : v.ToString("F" + digits, CultureInfo.InvariantCulture);
}
