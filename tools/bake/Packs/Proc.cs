/*
 * Starts outside tools and waits for them to end. A nonzero exit code is left for the caller to
 * judge, while a program that cannot be started raises a bake error.
 */
using System.Diagnostics;

namespace ToyPhone.Bake;

static class Proc
{
    /// <summary>Runs a program, passing its output through to ours; returns its exit code.</summary>
    public static int Run(string program, IEnumerable<string> args, string workDir, IDictionary<string, string>? env = null)
    {
        // Without the shell the child shares our console, and its environment can be changed.
        var info = new ProcessStartInfo(program) { WorkingDirectory = workDir, UseShellExecute = false };
        // Passed one by one, so spaces in a path need no quoting.
        foreach (var a in args)
            info.ArgumentList.Add(a);
        // These are added to the inherited environment and replace variables of the same name.
        foreach (var (k, v) in env ?? new Dictionary<string, string>())
            info.Environment[k] = v;
        try
        {
            using var process = Process.Start(info)!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new BakeException($"cannot run '{program}': is it installed?");
        }
    }

    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, program)));
}
