using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>A run of the real toy on a manual clock, played through real touches.</summary>
public sealed class ToyRun
{
    public const float Frame = 1 / 60f;

    /// <summary>A run whose settings hold the language given, or, when a store is given, just what it holds.</summary>
    public ToyRun(string lingua = "pt", int seed = 1, string locale = "pt-BR", ContentIndex? content = null,
        MemorySettings? settings = null)
    {
        Settings = settings ?? new MemorySettings();
        if (settings == null && lingua.Length > 0)
        {
            Settings.SetText("lingua", lingua);
            Settings.SetInt("pegarlingua", 3);
        }
        Services = new HeadlessServices(locale);
        World = ToyGame.Start(new RunOptions
        {
            Catalog = ToyGame.BuildCatalog(),
            Content = content ?? TestContent.Index,
            Settings = Settings,
            Services = Services,
            Seed = seed,
            LocalTime = () => new DateTime(2026, 12, 30, 9, 5, 0),
        });
    }

    public World World { get; }

    public MemorySettings Settings { get; }

    public HeadlessServices Services { get; }

    public void Wait(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
            World.Frame(Frame);
    }

    /// <summary>Runs frames until the home menu is up.</summary>
    public ToyRun Home()
    {
        for (var i = 0; i < 600 && World.Find("botoesmenu(Clone)") == null; i++)
            World.Frame(Frame);
        Assert.NotNull(World.Find("botoesmenu(Clone)"));
        World.Frame(Frame);
        return this;
    }

    public SceneObject Object(string name) => World.Find(name) ?? throw new Xunit.Sdk.XunitException($"no {name}");

    /// <summary>Presses the middle of an object through the real hit test, then lets go.</summary>
    public void Tap(string name)
    {
        var target = Object(name);
        var pixel = World.Input.ToPixel(target.WorldPosition);
        Assert.Same(target, World.Input.HitTest(World.Input.ToWorld(pixel)));
        World.Input.Down(pixel);
        World.Frame(Frame);
        World.Input.Up(pixel);
        World.Frame(Frame);
    }

    /// <summary>A touch at a world point, whatever takes it.</summary>
    public void TapAt(Vector2 worldPoint)
    {
        var pixel = World.Input.ToPixel(worldPoint);
        World.Input.Down(pixel);
        World.Frame(Frame);
        World.Input.Up(pixel);
        World.Frame(Frame);
    }

    public List<string> Sounds() => World.Audio.TakeStarted();
}
