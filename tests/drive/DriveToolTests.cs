/*
 * Runs the built drive.dll as a separate process, writes a script to its standard input and checks
 * the answers on its standard output and the exit code. Both tests keep one order: write the
 * script, close the input, read to the end, then wait for the exit.
 */
using System.Diagnostics;
using Xunit;

namespace ToyPhone.Drive.Tests;

public sealed class DriveToolTests
{
    [Fact]
    public void AScriptGetsOneLinePerCommandAndAnErrorEndsInExitCodeOne()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "drive.dll");
        var start = new ProcessStartInfo("dotnet", [tool, "--set", "lingua=fr"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        process.StandardInput.Write("wait 0.1\n\nsettings\nfly\nfaults\n");
        // Closing the input ends the script; without it the read below would wait for a process
        // that waits for more commands.
        process.StandardInput.Close();
        // Reading comes before WaitForExit, since a process that fills the output pipe with nobody
        // reading would never exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Assert.Equal(4, lines.Length);
        // The blank line of the script has no answer, and the unknown command does not end the
        // run: faults after it is still answered.
        Assert.Equal(["{}", """{"lingua":"fr","pegarlingua":3}""", """{"error":"unknown command fly"}"""], lines[..3]);
        Assert.StartsWith("""{"missing":""", lines[3]);
        Assert.Equal(1, process.ExitCode);
    }

    [Fact]
    public void TheToolIsHeardSoItsScriptsCanRecord()
    {
        var file = Path.Combine(Path.GetTempPath(), $"drive-{Guid.NewGuid():N}.wav");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "drive.dll")])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        process.StandardInput.Write($"record {file}\nwait 0.5\nrecord stop\n");
        process.StandardInput.Close();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Assert.Equal(["{}", "{}", "{}"], lines);
        Assert.Equal(0, process.ExitCode);
        var (samples, rate, channels) = WavRecording.Read(file);
        File.Delete(file);
        // Half a second at 48000 Hz is 24000 moments of two channels, so 48000 samples.
        Assert.Equal((48000, 2, 48000), (rate, channels, samples.Length));
    }
}
