using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>
/// Notices an X window destroyed from outside, as a window manager or `xdotool windowclose` may do.
/// The X library's own answer to a request on a window that is gone ends the process with code 1;
/// here such an error only marks the window gone, so the toy ends like any other close.
/// Errors about anything else still reach the handler that was there before.
/// </summary>
static unsafe class WindowGone
{
    // XErrorEvent's leading fields on a 64-bit machine: type, display, then the resource the error is about.
    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
    }

    // Class-wide: the X library calls a plain function, and a process has one window.
    static nuint watched;
    static delegate* unmanaged<nint, XErrorEvent*, int> previous;
    static volatile bool gone;
    static bool installed;

    /// <summary>True once the X server has said that the watched window is no more.</summary>
    public static bool Noticed => gone;

    /// <summary>Starts watching the window when it is an X window; elsewhere does nothing.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (id == 0)
            return;
        watched = (nuint)id;
        gone = false;
        // Installed once: a later window only moves the watch to itself.
        if (installed || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, delegate* unmanaged<nint, XErrorEvent*, int>>)set;
        previous = setHandler(&OnError);
        installed = true;
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ResourceId == watched)
        {
            gone = true;
            return 0;
        }
        return previous != null ? previous(display, error) : 0;
    }
}
