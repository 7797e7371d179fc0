using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>A picture by its resource path, with its size in the units where it is drawn.</summary>
public sealed class Sprite(string name, string file, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The baked file, relative to the content folder.</summary>
    public string File { get; } = file;

    public Vector2 Size { get; } = size;

    public override string ToString() => Name;
}

/// <summary>A font asset by path; the painter picks the face for each script.</summary>
public sealed class FontAsset(string path)
{
    public string Path { get; } = path;

    public override string ToString() => Path;
}

/// <summary>A sound clip: its length is known without decoding it.</summary>
public sealed class Clip(string path, string? file, double seconds)
{
    public string Path { get; } = path;

    public string? File { get; } = file;

    public double Seconds { get; } = seconds;

    public override string ToString() => Path;
}
