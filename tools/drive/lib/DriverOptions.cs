using ToyPhone.Platform;

namespace ToyPhone.Drive;

/// <summary>How a driven run is set up; every field has the drive tool's default.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public int Fps { get; init; } = 60;

    public string Locale { get; init; } = "pt-BR";

    /// <summary>Settings stored before the run begins.</summary>
    public IReadOnlyDictionary<string, object> Settings { get; init; } = new Dictionary<string, object>();

    /// <summary>The store the run keeps its settings in; a new one in memory by default.</summary>
    public MemorySettings? Store { get; init; }

    /// <summary>The baked content; when null, the checkout's build output, else nothing.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Content already loaded, in place of the folder's.</summary>
    public ContentIndex? Content { get; init; }

    /// <summary>The local clock the toy reads; the machine's by default.</summary>
    public Func<DateTime>? LocalTime { get; init; }

    /// <summary>The push client; by default the desktop's, which has no service.</summary>
    public IPushClient? Push { get; init; }

    /// <summary>Whether the run has a mixer, played on the manual clock, so that it can be recorded.</summary>
    public bool Heard { get; init; }

    /// <summary>The toy's catalog and start by default; tests may hand in their own.</summary>
    public Func<Catalog>? Catalog { get; init; }

    public Func<RunOptions, World>? Start { get; init; }

    /// <summary>Parses a --set value: an integer where it is one, else a text.</summary>
    public static object SettingValue(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var i) ? i : text;
}

/// <summary>A command that cannot be done; its message is the answer's reason.</summary>
public sealed class DriveException(string message) : Exception(message);
