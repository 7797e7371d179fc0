using System.Text;
using System.Text.Json;

namespace ToyPhone.Platform;

/// <summary>
/// Settings in one flat JSON object, written on change through a temporary file and a rename, so a
/// kill at any moment leaves the old file or the new one. A damaged file is set aside and what could
/// be read of it written back at once; a read-only file or folder is never replaced.
/// </summary>
public sealed class JsonSettings : MemorySettings
{
    readonly string file;
    readonly DebugLog log;
    bool writable = true;

    public JsonSettings(string file, DebugLog log)
    {
        this.file = file;
        this.log = log;
        Read();
    }

    /// <summary>The usual place: toyphone/settings.json in the user's application-data folder.</summary>
    public static string DefaultFile()
    {
        var home = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(home, "toyphone", "settings.json");
    }

    void Read()
    {
        if (Directory.Exists(file))
        {
            KeepInMemory("settings file is a folder, kept in memory");
            return;
        }
        var folder = Path.GetDirectoryName(file)!;
        if (Directory.Exists(folder) && IsReadOnly(folder))
            KeepInMemory("settings folder is read-only, changes kept in memory");
        if (!File.Exists(file))
            return;
        if (IsReadOnly(file))
            KeepInMemory("settings file is read-only, changes kept in memory");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepInMemory($"settings unreadable, kept in memory: {e.Message}");
            return;
        }
        if (Salvage(bytes))
            return;
        Salvaged = true;
        // A file the user made read-only stays as it is: what could be read of it lives in memory.
        if (!writable)
            return;
        if (SetAside())
            Changed();
    }

    // Root may write anywhere, so the write bits decide, not whether a write would fail.
    static bool IsReadOnly(string path)
    {
        try
        {
            return File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Said once: after the first reason, changes go to memory without a word.
    void KeepInMemory(string why)
    {
        if (!writable)
            return;
        writable = false;
        log.Error(why);
    }

    /// <summary>Takes every whole key and value it can read; false when the file was not sound.</summary>
    bool Salvage(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true });
        var sound = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                switch (reader.TokenType)
                {
                    case JsonTokenType.Number when reader.TryGetInt32(out var i):
                        Values[key] = i;
                        break;
                    case JsonTokenType.String:
                        Values[key] = reader.GetString()!;
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        reader.Skip();
                        sound = false;
                        break;
                    default:
                        sound = false;
                        break;
                }
            }
            return sound && reader.TokenType == JsonTokenType.EndObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    bool SetAside()
    {
        var aside = $"{file}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            File.Move(file, aside, overwrite: true);
            log.Error($"settings file was damaged; set aside as {Path.GetFileName(aside)}, and what could be read is written back");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepInMemory($"settings file was damaged and could not be set aside, kept in memory: {e.Message}");
            return false;
        }
    }

    protected override void Changed()
    {
        if (!writable)
            return;
        var temp = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Values)));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepInMemory($"settings cannot be written, kept in memory: {e.Message}");
            Discard(temp);
        }
    }

    // A write that failed half-way leaves no temporary file behind.
    static void Discard(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
