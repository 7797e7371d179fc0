namespace ToyPhone.Bake.Tests;

/// <summary>The checkout the tests run in, with the content the build baked.</summary>
static class Repository
{
    public static string Root { get; } = BakeOptions.FindRepoRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("not inside the repository");

    public static string Baked => Path.Combine(Root, "artifacts/content");
}
