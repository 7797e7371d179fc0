using System.Text;
using System.Text.Json;

namespace ToyPhone.Platform;

/// <summary>
/// Settings in one flat JSON object, written only on change, through a temporary file and a rename,
/// so a kill at any moment leaves the old file or the new one.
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
            log.Error("settings file is a folder, kept in memory");
            writable = false;
            return;
        }
        if (!File.Exists(file))
            return;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (IOException e)
        {
            log.Error($"settings unreadable, kept in memory: {e.Message}");
            writable = false;
            return;
        }
        catch (UnauthorizedAccessException e)
        {
            log.Error($"settings unreadable, kept in memory: {e.Message}");
            writable = false;
            return;
        }
        if (!Salvage(bytes))
            SetAside();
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

    void SetAside()
    {
        var aside = $"{file}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            File.Move(file, aside, overwrite: true);
            log.Error($"settings file was unreadable; set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"settings file was unreadable and could not be set aside: {e.Message}");
            writable = false;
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
            writable = false;
            log.Error($"settings cannot be written, kept in memory: {e.Message}");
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
