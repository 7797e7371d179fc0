/*
 * Bakes the same fixture more than once and compares files and times, to show that a bake redoes
 * only what changed and clears away the output of a row that is gone. xUnit makes a new instance
 * for each test, so each starts with its own folder.
 */
using SkiaSharp;
using Xunit;

namespace ToyPhone.Bake.Tests;

public sealed class IncrementalTests : IDisposable
{
    readonly Fixture fixture = new();

    public void Dispose() => fixture.Dispose();

    Dictionary<string, DateTime> Times() =>
        Directory.EnumerateFiles(fixture.Out, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.GetLastWriteTimeUtc);

    [Fact]
    public void A_second_run_touches_nothing_and_a_changed_drawing_rebakes_only_its_row()
    {
        fixture.Svg("drawings/a.svg", 10, 10, "#ff0000");
        fixture.Svg("drawings/b.svg", 10, 10, "#00ff00");
        fixture.Table("a\tsvg:drawings/a.svg\t8x8\tui", "b\tsvg:drawings/b.svg\t8x8\tui");
        fixture.Bake();
        var first = Times();

        fixture.Bake();
        // Equal maps mean that no output was added, removed or rewritten.
        Assert.Equal(first, Times());

        fixture.Svg("drawings/a.svg", 10, 10, "#0000ff");
        fixture.Bake();
        using (var a = fixture.Picture("a"))
            Assert.Equal(new SKColor(0, 0, 255), a.GetPixel(5, 5));
        var b = fixture.OutFile("sprites", "b");
        Assert.Equal(first[b], File.GetLastWriteTimeUtc(b));
    }

    [Fact]
    public void The_output_of_a_deleted_row_is_removed()
    {
        fixture.Svg("drawings/a.svg", 10, 10, "#ff0000");
        // Both rows share one drawing, so only the missing row can account for b going.
        fixture.Table("a\tsvg:drawings/a.svg\t8x8\tui", "b\tsvg:drawings/a.svg\t8x8\tui");
        fixture.Bake();
        // Taken before the second bake, whose index no longer has the entry.
        var b = fixture.OutFile("sprites", "b");

        fixture.Table("a\tsvg:drawings/a.svg\t8x8\tui");
        fixture.Bake();

        Assert.False(File.Exists(b));
        Assert.Equal(default, fixture.Index("sprites", "b").ValueKind);
        Assert.True(File.Exists(fixture.OutFile("sprites", "a")));
    }
}
