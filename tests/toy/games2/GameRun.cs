/*
 * Puts a game's keypad and playfield straight into a new run at the home menu, bypassing the games
 * menu. The constructor removes the home keypad, resets the playfield's scale and position under
 * the display, and runs two frames before a test looks at anything. Touches and waits then step
 * the world directly by a chosen dt, so a test can vary the frame length.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Games2;

/// <summary>A toy run with one game opened on the phone, played through real touches.</summary>
sealed class GameRun
{
    public GameRun(string keypad, string playfield, int seed = 1)
    {
        Run = new ToyRun(seed: seed).Home();
        var world = Run.World;
        world.Destroy(world.Find("botoesmenu(Clone)"));
        Scene.CreateUnderCanvas(world, keypad);
        var field = world.Create(playfield)!;
        field.SetParent(world.Find(Scene.Display));
        field.LocalScale = Vector3.One;
        field.LocalPosition = Vector3.Zero;
        Frames(2);
    }

    public ToyRun Run { get; }

    public World World => Run.World;

    public SceneObject Object(string name) => Run.Object(name);

    public void Frames(int count, float dt = ToyRun.Frame)
    {
        for (var i = 0; i < count; i++)
            World.Frame(dt);
    }

    public void Wait(float seconds, float dt = ToyRun.Frame) => Frames((int)MathF.Ceiling(seconds / dt), dt);

    Vector2 PixelOf(string key) => World.Input.ToPixel(Object(key).WorldPosition);

    /// <summary>Holds a key down for a while, then lets go.</summary>
    public void Hold(string key, float seconds, float dt = ToyRun.Frame)
    {
        // Taken once, before the press, so the lift lands on the same pixel even if the key moves
        // while held.
        var pixel = PixelOf(key);
        World.Input.Down(pixel);
        Wait(seconds, dt);
        World.Input.Up(pixel);
        World.Frame(dt);
    }

    public void Tap(string key) => Hold(key, ToyRun.Frame);
}
