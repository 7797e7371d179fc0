using System.Diagnostics;
using System.Text.Json.Nodes;

namespace ToyPhone.Bench;

/// <summary>Runs one windowed measurement in a process of its own, so its memory is its own.</summary>
static class Child
{
    public static JsonObject Run(string what, string content)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var a in new[] { "window", what, "--content", content })
            start.ArgumentList.Add(a);
        Quiet.Audio(start);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (process.ExitCode != 0 || last == null)
            throw new InvalidOperationException($"window {what} ended with code {process.ExitCode}");
        return JsonNode.Parse(last)!.AsObject();
    }
}

/// <summary>Where sound goes in a measured run: to a device that keeps real time but writes nowhere, unless asked.</summary>
static class Quiet
{
    public static void Audio(ProcessStartInfo start)
    {
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") != null)
            return;
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null";
    }
}

static class Memory
{
    /// <summary>Resident memory of this process in megabytes, from the kernel's status file.</summary>
    public static double ResidentMb()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
        return double.NaN;
    }
}
