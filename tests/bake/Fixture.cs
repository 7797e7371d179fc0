/*
 * Gives a test its own content tree on disk, runs the Baker over it and reads back what came out.
 * A test writes sources and a table, calls Bake, then asks Index, OutFile or Picture, which read
 * the index afresh on each call and so show the latest bake. Dispose deletes the whole tree.
 */
using System.Text.Json;
using SkiaSharp;

namespace ToyPhone.Bake.Tests;

/// <summary>A content folder in a temporary directory, baked into a sibling artifacts folder.</summary>
sealed class Fixture : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("bake-test-").FullName;
    public string Content => Path.Combine(Root, "content");
    public string Out => Path.Combine(Root, "artifacts", "content");

    public void Write(string relative, string text)
    {
        var file = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Table(params string[] rows) => Write("tables/t.tsv", "# path\tsource\tsize\tspace\n" + string.Join("\n", rows) + "\n");

    /// <summary>A flat rectangle filling its whole view box.</summary>
    public void Svg(string relative, int width, int height, string color) =>
        Write(relative, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\"><rect width=\"{width}\" height=\"{height}\" fill=\"{color}\"/></svg>");

    public void Bake() => new Baker(new BakeOptions(Content, Out, Path.Combine(Root, "artifacts")), TextWriter.Null).Run();

    /// <summary>
    /// The clone outlives the disposed document. A path without an entry gives a default element,
    /// of kind Undefined, so a test can assert that a row is gone.
    /// </summary>
    public JsonElement Index(string section, string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Out, "index.json")));
        return doc.RootElement.GetProperty(section).TryGetProperty(path, out var entry) ? entry.Clone() : default;
    }

    public string OutFile(string section, string path) => Path.Combine(Out, Index(section, path).GetProperty("file").GetString()!);

    public SKBitmap Picture(string path) => SKBitmap.Decode(OutFile("sprites", path));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
