/*
 * Makes sure a DISPLAY is set before windows are opened. An existing one is used as it is and no
 * server is held; otherwise Xvfb is started on a free number and DISPLAY is pointed at it.
 * Disposing stops only a server started here.
 */
using System.Diagnostics;

namespace ToyPhone.Bench;

/// <summary>A virtual X display for the windowed measurements when there is no display already.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int FirstNumber = 91;
    const int WaitMs = 5000;

    readonly Process? server;

    VirtualDisplay(Process? server) => this.server = server;

    public static VirtualDisplay EnsureDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new VirtualDisplay(null);
        var number = FirstNumber;
        // Either a socket or a lock file marks a number as taken: with 91 in use, 92 is tried
        // next.
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
            number++;
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true };
        foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        // Process.Start returns before the server listens, so its socket is polled every 20 ms,
        // for at most 5 s.
        while (!File.Exists($"/tmp/.X11-unix/X{number}") && clock.ElapsedMilliseconds < WaitMs)
            Thread.Sleep(20);
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }
}
