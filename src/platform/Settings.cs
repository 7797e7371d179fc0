namespace ToyPhone.Platform;

/// <summary>The toy's persistent keys: integers and texts; a missing key reads 0 or "".</summary>
public interface ISettingsStore
{
    int GetInt(string key);

    string GetText(string key);

    void SetInt(string key, int value);

    void SetText(string key, string value);

    /// <summary>Every stored key with its value (an int or a string).</summary>
    IReadOnlyDictionary<string, object> All { get; }

    /// <summary>True when the stored file was damaged and these values are what could be read of it.</summary>
    bool Salvaged { get; }
}

/// <summary>Settings held in memory only: for tests, the drive tool, and a folder that cannot be written.</summary>
public class MemorySettings : ISettingsStore
{
    protected readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> All => Values;

    public bool Salvaged { get; protected set; }

    public int GetInt(string key) => Values.TryGetValue(key, out var v) && v is int i ? i : 0;

    public string GetText(string key) => Values.TryGetValue(key, out var v) && v is string s ? s : "";

    public void SetInt(string key, int value) => Store(key, value);

    public void SetText(string key, string value) => Store(key, value);

    // Compared before boxing: the settings panel stores its music switch every frame.
    void Store<T>(string key, T value) where T : notnull, IEquatable<T>
    {
        if (Values.TryGetValue(key, out var old) && old is T stored && stored.Equals(value))
            return;
        Values[key] = value;
        Changed();
    }

    protected virtual void Changed()
    {
    }
}
