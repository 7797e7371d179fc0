namespace ToyPhone.App;

/// <summary>Finds the baked content: beside the executable when published, else the checkout's build output.</summary>
static class ContentFolder
{
    public static string? Default()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (File.Exists(Path.Combine(beside, "index.json")))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var baked = Path.Combine(dir.FullName, "artifacts", "content");
            if (Directory.Exists(baked))
                return baked;
        }
        return null;
    }

    /// <summary>The window icon, shipped beside the program.</summary>
    public static string? Icon()
    {
        var icon = Path.Combine(AppContext.BaseDirectory, "icon.png");
        return File.Exists(icon) ? icon : null;
    }
}
