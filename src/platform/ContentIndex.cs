using System.Text.Json;
using System.Text.Json.Serialization;

namespace ToyPhone.Platform;

/// <summary>The baked content folder's index: each resource path and the file behind it.</summary>
public sealed class ContentIndex
{
    public sealed record SpriteEntry(string File, float W, float H);

    public sealed record ClipEntry(string File, double Seconds);

    sealed class IndexFile
    {
        [JsonPropertyName("sprites")] public Dictionary<string, SpriteEntry> Sprites { get; set; } = [];
        [JsonPropertyName("clips")] public Dictionary<string, ClipEntry> Clips { get; set; } = [];
        [JsonPropertyName("fonts")] public Dictionary<string, string> Fonts { get; set; } = [];
    }

    static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public ContentIndex(string folder, IReadOnlyDictionary<string, SpriteEntry> sprites,
        IReadOnlyDictionary<string, ClipEntry> clips, IReadOnlyDictionary<string, string> fonts)
    {
        Folder = folder;
        Sprites = sprites;
        Clips = clips;
        Fonts = fonts;
    }

    public string Folder { get; }

    public IReadOnlyDictionary<string, SpriteEntry> Sprites { get; }

    public IReadOnlyDictionary<string, ClipEntry> Clips { get; }

    /// <summary>Font files by script role: latin, arabic, devanagari, cjk.</summary>
    public IReadOnlyDictionary<string, string> Fonts { get; }

    public static ContentIndex Empty { get; } = new("", new Dictionary<string, SpriteEntry>(),
        new Dictionary<string, ClipEntry>(), new Dictionary<string, string>());

    /// <summary>Reads index.json of a baked folder; the error says what to do when it is missing.</summary>
    public static ContentIndex Load(string folder)
    {
        var path = Path.Combine(folder, "index.json");
        if (!File.Exists(path))
            throw new FileNotFoundException($"no baked content at {folder}: run ./run or `dotnet build` first");
        var file = JsonSerializer.Deserialize<IndexFile>(File.ReadAllText(path), Options) ?? new IndexFile();
        return new ContentIndex(folder, file.Sprites, file.Clips, file.Fonts);
    }

    /// <summary>The file of an entry; names come from the index, never from the toy's own texts.</summary>
    public string FileOf(string relative) => Path.Combine(Folder, relative);
}
