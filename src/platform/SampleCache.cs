namespace ToyPhone.Platform;

/// <summary>Decoded clips by file, the least recently used dropped past a memory budget.</summary>
public sealed class SampleCache(string folder, long budgetBytes = SampleCache.DefaultBudget)
{
    // The short clips of several screens; long ones (the songs) start from their first half second and
    // are not kept.
    public const long DefaultBudget = 16L << 20;

    readonly Dictionary<string, (Samples Samples, long Used)> cache = [];
    readonly Lock gate = new();
    long bytes;
    long clock;

    /// <summary>The decoded samples held now.</summary>
    public long Bytes
    {
        get
        {
            lock (gate)
                return bytes;
        }
    }

    public Samples? Load(string file)
    {
        lock (gate)
        {
            if (cache.TryGetValue(file, out var hit))
            {
                cache[file] = (hit.Samples, ++clock);
                return hit.Samples;
            }
        }
        Samples samples;
        try
        {
            samples = ClipDecoder.Decode(Path.Combine(folder, file));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
        // A long clip is read again quickly from its start, so it does not push short ones out.
        if (samples.Streamed)
            return samples;
        lock (gate)
        {
            cache[file] = (samples, ++clock);
            bytes += samples.Bytes;
            while (bytes > budgetBytes && cache.Count > 1)
            {
                var oldest = cache.MinBy(static e => e.Value.Used);
                bytes -= oldest.Value.Samples.Bytes;
                cache.Remove(oldest.Key);
            }
        }
        return samples;
    }
}
