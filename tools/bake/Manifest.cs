using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ToyPhone.Bake;

/// <summary>What the last bake did: a stamp of every source file and the output of every row.</summary>
sealed class Manifest
{
    // Bumped when the baking itself changes, so that every row is redone.
    public const int Version = 2;
    public const string FileName = ".bake-manifest.json";

    public int BakerVersion { get; set; } = Version;
    public string PacksKey { get; set; } = "";
    public ConcurrentDictionary<string, FileStamp> Files { get; set; } = new(StringComparer.Ordinal);
    public ConcurrentDictionary<string, RowOutput> Rows { get; set; } = new(StringComparer.Ordinal);

    static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static Manifest Load(string outDir)
    {
        var file = Path.Combine(outDir, FileName);
        try
        {
            var manifest = File.Exists(file) ? JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(file), Json) : null;
            return manifest?.BakerVersion == Version ? manifest : new Manifest();
        }
        catch (JsonException)
        {
            return new Manifest();
        }
    }

    public void Save(string outDir)
    {
        Directory.CreateDirectory(outDir);
        // Sorted, so that an unchanged manifest is written byte for byte the same and left alone.
        var snapshot = new
        {
            BakerVersion,
            PacksKey,
            Files = new SortedDictionary<string, FileStamp>(Files, StringComparer.Ordinal),
            Rows = new SortedDictionary<string, RowOutput>(Rows, StringComparer.Ordinal),
        };
        IoUtil.WriteIfChanged(Path.Combine(outDir, FileName), JsonSerializer.SerializeToUtf8Bytes(snapshot, Json));
    }

    /// <summary>The content hash of a file, recomputed only when its size or time changed.</summary>
    public string HashOf(string file)
    {
        var info = new FileInfo(file);
        var ticks = info.LastWriteTimeUtc.Ticks;
        if (Files.TryGetValue(file, out var stamp) && stamp.Size == info.Length && stamp.Ticks == ticks)
            return stamp.Hash;
        var hash = Hashing.OfFile(file);
        Files[file] = new FileStamp(info.Length, ticks, hash);
        return hash;
    }
}

public sealed record FileStamp(long Size, long Ticks, string Hash);

/// <summary>A baked row: the key of what made it, its file and what the index says of it.</summary>
public sealed record RowOutput(string Key, string Source, string Kind, string File, double? W, double? H, double? Seconds);
