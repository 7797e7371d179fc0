/*
 * Answers the app's requests to the system through SDL: keeping the screen awake, opening links
 * and naming the user's language. The language is read once, during construction, while each link
 * is checked at the moment it is opened. SDL failures and refused links are logged, not thrown, so
 * callers get no result back.
 */
using SDL;
using ToyPhone.Platform;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>The desktop's application services, through SDL.</summary>
public sealed unsafe class DesktopServices(DebugLog log) : IAppServices
{
    public int FrameRateTarget { get; set; } = 60;

    public (int Width, int Height) ScreenSize { get; internal set; } = (540, 960);

    public string SystemLanguage { get; } = ReadLanguage();

    public void KeepScreenAwake()
    {
        if (!SDL_DisableScreenSaver())
            log.Info($"screen saver stays on: {SDL_GetError()}");
    }

    public void OpenLink(string url)
    {
        if (Resolve(url) is not { } address)
        {
            log.Error($"not a link: {url}");
            return;
        }
        if (!SDL_OpenURL(address))
            log.Error($"could not open {address}: {SDL_GetError()}");
    }

    /// <summary>A page shipped with the app is named relative to the program; only these schemes go on.</summary>
    static string? Resolve(string url)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, url);
        // Only text that doesn't parse as an absolute URI is tried as a shipped file; if no such
        // file exists, uri stays null and the link is refused below.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) && File.Exists(shipped))
            uri = new Uri(shipped);
        return uri?.Scheme is "https" or "http" or "mailto" or "appstream" or "file" ? uri.AbsoluteUri : null;
    }

    /// <summary>The first preferred locale as "pt-BR" or "zh"; "en" when the system names none.</summary>
    static string ReadLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return "en";
        // SDL hands over ownership of the list, so every return from here on must pass through the
        // finally; the strings are copied to managed ones before it is freed.
        try
        {
            if (count == 0 || locales[0] == null)
                return "en";
            var language = PtrToStringUTF8(locales[0]->language, false) ?? "";
            var country = PtrToStringUTF8(locales[0]->country, false);
            if (language.Length == 0)
                return "en";
            // Language "pt" with country "BR" gives "pt-BR"; "zh" with no country stays "zh".
            return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
        }
        finally
        {
            SDL_free(locales);
        }
    }
}
