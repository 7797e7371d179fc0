using System.Collections.Concurrent;

namespace ToyPhone.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Error,
}

public sealed record LogLine(LogLevel Level, string Text);

/// <summary>
/// The developer's log: accepts lines from any thread and keeps the latest of them for tests and for a
/// look after a fault. A long run logs every key's spring-back and every gate number, so older lines go.
/// </summary>
public sealed class DebugLog(TextWriter? echo = null, LogLevel echoFrom = LogLevel.Info)
{
    public const int Kept = 1000;

    readonly ConcurrentQueue<LogLine> lines = new();
    readonly Lock echoLock = new();

    public IReadOnlyCollection<LogLine> Lines => lines;

    public void Debug(string text) => Write(LogLevel.Debug, text);

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        if (level > LogLevel.Debug)
        {
            lines.Enqueue(new LogLine(level, text));
            while (lines.Count > Kept && lines.TryDequeue(out _))
            {
            }
        }
        if (echo == null || level < echoFrom)
            return;
        lock (echoLock)
            echo.WriteLine(level == LogLevel.Error ? $"error: {text}" : text);
    }
}
