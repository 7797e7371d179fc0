namespace ToyPhone.Bake;

/// <summary>One progress line: rewritten in place on a terminal, a few plain lines in a log.</summary>
sealed class Progress(TextWriter log, int total, string what)
{
    // In a log, one line per tenth of the work.
    const int LogSteps = 10;

    readonly bool terminal = !Console.IsOutputRedirected && log == Console.Out;
    readonly object gate = new();
    int done;
    int lastStep;

    public void Step()
    {
        var now = Interlocked.Increment(ref done);
        lock (gate)
        {
            if (terminal)
                log.Write($"\rbake: {now}/{total} {what}");
            else if (now * LogSteps / total > lastStep || now == total)
            {
                lastStep = now * LogSteps / total;
                log.WriteLine($"bake: {now}/{total} {what}");
            }
        }
    }

    public void End()
    {
        if (terminal && done > 0)
            log.WriteLine();
    }
}
