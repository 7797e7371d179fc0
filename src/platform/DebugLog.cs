using System.Collections.Concurrent;

namespace ToyPhone.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Error,
}

public sealed record LogLine(LogLevel Level, string Text);

/// <summary>The developer's log: accepts lines from any thread and keeps them for tests.</summary>
public sealed class DebugLog(TextWriter? echo = null, LogLevel echoFrom = LogLevel.Info)
{
    readonly ConcurrentQueue<LogLine> lines = new();
    readonly Lock echoLock = new();

    public IReadOnlyCollection<LogLine> Lines => lines;

    public void Debug(string text) => Write(LogLevel.Debug, text);

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        if (level > LogLevel.Debug)
            lines.Enqueue(new LogLine(level, text));
        if (echo == null || level < echoFrom)
            return;
        lock (echoLock)
            echo.WriteLine(level == LogLevel.Error ? $"error: {text}" : text);
    }
}
