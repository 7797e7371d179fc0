using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>Where a frame is drawn and how it reaches the window.</summary>
interface IFrameTarget : IDisposable
{
    string Name { get; }

    /// <summary>A canvas of the window's pixel size, cleared by the painter.</summary>
    SKCanvas Begin(int width, int height);

    void Present();

    void SetVsync(bool on);
}
