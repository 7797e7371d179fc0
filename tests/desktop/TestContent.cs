/*
 * Builds a content index of one white sprite and no clips in a fresh temp folder. Make asks Baked
 * for the content that the build left in the checkout and takes its fonts from there, so the
 * solution must have been built first.
 */
using SkiaSharp;
using ToyPhone.Platform;

namespace ToyPhone.Desktop.Tests;

/// <summary>A content folder of one white square picture, with the baked fonts of the checkout.</summary>
static class TestContent
{
    /// <summary>
    /// Climbs from the test binaries towards the root of the disk and stops at the nearest
    /// artifacts/content that holds an index.json; a folder without that file is passed over.
    /// </summary>
    public static string Baked()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var baked = Path.Combine(dir.FullName, "artifacts", "content");
            if (File.Exists(Path.Combine(baked, "index.json")))
                return baked;
        }
        throw new InvalidOperationException("no artifacts/content: build the solution first");
    }

    public static ContentIndex Make()
    {
        var baked = ContentIndex.Load(Baked());
        var folder = Path.Combine(Path.GetTempPath(), $"toyphone-paint-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        using (var bitmap = new SKBitmap(16, 16))
        {
            bitmap.Erase(SKColors.White);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, "white.png"), data.ToArray());
        }
        // The baked font entries are relative to the baked folder, and the new index has a folder
        // of its own, so they are made into full paths here.
        var fonts = baked.Fonts.ToDictionary(static f => f.Key, f => Path.Combine(baked.Folder, f.Value));
        return new ContentIndex(folder,
            new Dictionary<string, ContentIndex.SpriteEntry> { ["white"] = new("white.png", 100, 100) },
            new Dictionary<string, ContentIndex.ClipEntry>(), fonts);
    }
}
