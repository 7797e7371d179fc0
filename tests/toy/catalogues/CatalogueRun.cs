using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests.Catalogues;

/// <summary>A run opened on one catalogue screen, with what the catalogue tests look at.</summary>
sealed class CatalogueRun
{
    public CatalogueRun(string homeKey, string lingua = "pt")
    {
        Run = new ToyRun(lingua).Home();
        Run.Tap(homeKey);
        Run.Wait(0.1f);
        Run.Sounds();
    }

    public ToyRun Run { get; }

    public World World => Run.World;

    public void Tap(string name) => Run.Tap(name);

    /// <summary>A touch at a point of an object given in its own local units.</summary>
    public void TapAt(string name, Vector2 local)
    {
        var target = Run.Object(name);
        var pixel = World.Input.ToPixel(Vector2.Transform(local, target.WorldMatrix));
        World.Input.Down(pixel);
        World.Frame(ToyRun.Frame);
        World.Input.Up(pixel);
        World.Frame(ToyRun.Frame);
    }

    public List<string> Sounds() => Run.Sounds();

    public string Label(string key) => Run.Object(key).Child(0).Get<TextLabel>()!.Text;

    public string? Sprite(string name) => Run.Object(name).Get<Picture>()?.Sprite?.Name;

    /// <summary>The sprite of a thumbnail's picture (its first child).</summary>
    public string? Thumbnail(string name) => Run.Object(name).Child(0).Get<Picture>()?.Sprite?.Name;

    public string State(string name) => Run.Object(name).Get<Animator>()?.State ?? "";

    /// <summary>Flips pages with a page key until the grid shows the wanted page.</summary>
    public void Page(int from, int to, int pages)
    {
        for (var p = from; p != to; p = p % pages + 1)
            Tap("bt12");
    }
}
