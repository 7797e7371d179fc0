namespace ToyPhone.Toy.Tests;

/// <summary>The checkout the tests were built in, found upward from the test assembly.</summary>
static class Checkout
{
    static readonly Lazy<string> Found = new(() =>
    {
        for (var dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "toyphone.slnx")))
                return dir;
        throw new InvalidOperationException("no checkout above " + AppContext.BaseDirectory);
    });

    /// <summary>A path in the checkout, from its parts.</summary>
    public static string At(params string[] parts) => Path.Combine([Found.Value, .. parts]);
}
