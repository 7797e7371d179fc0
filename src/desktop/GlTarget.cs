using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>Skia drawing on the window's OpenGL context.</summary>
sealed unsafe class GlTarget : IFrameTarget
{
    // Skia's own default keeps up to 256 MB; the pictures are textures of their own (see ImageCache),
    // so what is cached here is only scratch work: tiled fills, glyphs and clip masks.
    const long TextureCacheBytes = 16L << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    GRBackendRenderTarget? target;
    (int W, int H) size;

    GlTarget(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    public string Name => "opengl";

    /// <summary>A context on the window, or null when the system has no usable OpenGL.</summary>
    public static GlTarget? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        SDL_GL_MakeCurrent(window, gl);
        SDL_GL_SetSwapInterval(1);
        // Skia finds the GL functions of the current context itself; handing it SDL's lookup crashes on Mesa.
        var glInterface = GRGlInterface.Create();
        var context = glInterface == null ? null : GRContext.CreateGl(glInterface);
        if (context == null)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        context.SetResourceCacheLimit(TextureCacheBytes);
        return new GlTarget(window, gl, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || size != (width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, 8,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("no OpenGL surface");
            size = (width, height);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void SetVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
