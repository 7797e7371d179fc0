using ToyPhone.Platform;

namespace ToyPhone.Toy;

/// <summary>The toy as a whole: every template, scene and animation, and how a run begins.</summary>
public static class ToyGame
{
    public const string StartScene = "splash";

    /// <summary>Every feature registers its own assets here.</summary>
    public static Catalog BuildCatalog()
    {
        var catalog = new Catalog();
        foreach (var register in Features.All)
            register(catalog);
        return catalog;
    }

    /// <summary>A new run at the start-up scene.</summary>
    public static World Start(RunOptions options)
    {
        var world = new World(options);
        world.OpenScene(StartScene);
        return world;
    }
}
