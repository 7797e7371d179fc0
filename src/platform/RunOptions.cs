namespace ToyPhone.Platform;

/// <summary>Everything one run is handed: nothing of it is global, so runs can go side by side.</summary>
public sealed record RunOptions
{
    public required Catalog Catalog { get; init; }

    public ContentIndex Content { get; init; } = ContentIndex.Empty;

    public ISettingsStore Settings { get; init; } = new MemorySettings();

    public IAppServices Services { get; init; } = new HeadlessServices();

    public IPushClient Push { get; init; } = new UnavailablePushClient();

    public DebugLog Log { get; init; } = new();

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The local wall clock; tests hand in a fixed one.</summary>
    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    /// <summary>How the host lays labels out; with none, every text takes one line.</summary>
    public ITextMeasure? Text { get; init; }

    /// <summary>Where sounds are heard; null for a silent run, which behaves the same.</summary>
    public Mixer? Mixer { get; init; }
}
