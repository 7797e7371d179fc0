using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>The baked content when it is there, so pictures and clips load as in the app.</summary>
static class TestContent
{
    static readonly Lazy<ContentIndex> Loaded = new(() =>
    {
        for (var dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
        {
            var folder = Path.Combine(dir, "artifacts", "content");
            if (File.Exists(Path.Combine(folder, "index.json")))
                return ContentIndex.Load(folder);
        }
        return ContentIndex.Empty;
    });

    public static ContentIndex Index => Loaded.Value;
}
