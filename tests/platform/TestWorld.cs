/*
 * Gives tests a small world without a window and a behaviour that records what happens to it. Make
 * builds the world, opens its one built-in scene and hands it back; Run then advances it by fixed
 * steps, so time passes only when a test asks. Journals that are given the same list write into it
 * in turn, which shows the order of calls between objects.
 */
namespace ToyPhone.Platform.Tests;

/// <summary>A bare run with one empty scene, for testing the scene layer on its own.</summary>
static class TestWorld
{
    public const float Frame = 1 / 60f;

    public static World Make(Action<Catalog>? register = null, ISettingsStore? settings = null)
    {
        var catalog = new Catalog();
        catalog.Scene("empty", w => w.CreateObject("Main Camera").Add<Camera>(c => c.View = new Vector2(100, 100)));
        // The extra registrations go in before the world is built and the scene is opened, so they
        // are available from the first frame.
        register?.Invoke(catalog);
        var world = new World(new RunOptions
        {
            Catalog = catalog,
            Settings = settings ?? new MemorySettings(),
            Services = new HeadlessServices(width: 100, height: 100),
            Seed = 7,
        });
        world.OpenScene("empty");
        return world;
    }

    public static void Run(this World world, int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Frame(Frame);
    }
}

/// <summary>Writes what it sees into a shared journal, to check the order of steps.</summary>
sealed class Journal : Behaviour
{
    /// <summary>
    /// Each journal starts with a list of its own; assign one list to several journals to compare
    /// their order, and set Label to tell them apart.
    /// </summary>
    public List<string> Lines = [];
    public string Label = "";

    public override void OnStart() => Lines.Add($"{Label} start");

    public override void OnFrame() => Lines.Add($"{Label} frame");

    public override void OnPress() => Lines.Add($"{Label} press");

    public override void OnRelease() => Lines.Add($"{Label} release");

    public void Ping() => Lines.Add($"{Label} ping");

    /// <summary>
    /// The method is given by its name as text, so renaming Ping or Boom also affects callers that
    /// pass the name as a string.
    /// </summary>
    public void Later(string method, float delay) => Invoke(method, delay);

    public void Wait(params float[] waits) => StartRoutine(Steps(waits));

    IEnumerator<float> Steps(float[] waits)
    {
        foreach (var w in waits)
        {
            // The wait is handed out before its line is written, so "waited 2" appears only once
            // the routine is resumed.
            yield return w;
            Lines.Add($"{Label} waited {w}");
        }
    }

    public void Boom() => throw new InvalidOperationException("boom");
}
