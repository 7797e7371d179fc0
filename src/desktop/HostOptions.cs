namespace ToyPhone.Desktop;

/// <summary>How the window opens: a fixed size in pixels, or portrait as tall as the desktop allows.</summary>
public sealed record HostOptions
{
    public (int Width, int Height)? Size { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Skips OpenGL and draws in memory, as on a machine with no GPU.</summary>
    public bool Software { get; init; }

    /// <summary>Parses "540x960"; false for anything else.</summary>
    public static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h)
            || w < 16 || h < 16 || w > 16384 || h > 16384)
            return false;
        size = (w, h);
        return true;
    }
}
