namespace ToyPhone.Platform;

/// <summary>What the device offers the toy besides drawing and sound.</summary>
public interface IAppServices
{
    /// <summary>A ceiling for the frame rate; the host never draws faster.</summary>
    int FrameRateTarget { get; set; }

    void KeepScreenAwake();

    /// <summary>The system language as a locale name, such as "pt-BR" or "zh".</summary>
    string SystemLanguage { get; }

    /// <summary>Hands a link to the system; never through a shell.</summary>
    void OpenLink(string url);

    /// <summary>The screen (window) size in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }
}

/// <summary>Application services for tests and the drive tool: links are remembered, not opened.</summary>
public sealed class HeadlessServices(string language = "en-US", int width = 540, int height = 960) : IAppServices
{
    public int FrameRateTarget { get; set; } = 60;

    public bool KeptAwake { get; private set; }

    public List<string> Links { get; } = [];

    public string SystemLanguage { get; set; } = language;

    public (int Width, int Height) ScreenSize { get; set; } = (width, height);

    public void KeepScreenAwake() => KeptAwake = true;

    public void OpenLink(string url) => Links.Add(url);
}

/// <summary>A push-messaging client: a dependency check, then token and message events.</summary>
public interface IPushClient
{
    /// <summary>Completes with 0 when the client can work, else a reason.</summary>
    Task<int> CheckDependenciesAsync();

    string StatusName(int status);

    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;
}

public sealed record PushMessage(string From);

/// <summary>The desktop has no push service: the check reports so, from another thread.</summary>
public sealed class UnavailablePushClient : IPushClient
{
    public const int Unavailable = 2;

    public Task<int> CheckDependenciesAsync() => Task.Run(() => Unavailable);

    public string StatusName(int status) => status switch
    {
        0 => "Available",
        Unavailable => "UnavailableOnThisDevice",
        _ => $"Status{status}",
    };

    event EventHandler<string>? IPushClient.TokenReceived { add { } remove { } }

    event EventHandler<PushMessage>? IPushClient.MessageReceived { add { } remove { } }
}
