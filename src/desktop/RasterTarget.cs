/*
 * Draws frames with Skia into a bitmap in memory and shows them through an SDL renderer. Each
 * frame calls Begin for the canvas, draws, then calls Present, which copies the pixels to a
 * streaming texture and puts that on the window. Bitmap, canvas and texture share one size and are
 * replaced together when it changes, so a canvas from an earlier Begin must not be kept.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>Skia drawing into memory, uploaded to an SDL texture each frame: works with no GPU at all.</summary>
sealed unsafe class RasterTarget : IFrameTarget
{
    readonly SDL_Renderer* renderer;
    SDL_Texture* texture;
    SKBitmap? bitmap;
    SKCanvas? canvas;
    (int W, int H) size;

    RasterTarget(SDL_Renderer* renderer) => this.renderer = renderer;

    public string Name => $"raster on {SDL_GetRendererName(renderer)}";

    public static RasterTarget? TryCreate(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (string?)null);
        if (renderer == null)
            return null;
        SDL_SetRenderVSync(renderer, 1);
        return new RasterTarget(renderer);
    }

    public SKCanvas Begin(int width, int height)
    {
        // A window going from 540x960 to 960x540 rebuilds all three; an unchanged size reuses
        // them, with the last frame's pixels still in the bitmap.
        if (canvas == null || size != (width, height))
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            if (texture != null)
                SDL_DestroyTexture(texture);
            // ARGB8888 is B, G, R, A in memory on a little-endian machine: Skia's Bgra8888.
            texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
            size = (width, height);
        }
        return canvas;
    }

    public void Present()
    {
        if (bitmap == null || texture == null)
            return;
        canvas!.Flush();
        // RowBytes tells SDL how far apart rows start in the bitmap, at least 4 bytes a pixel:
        // 2160 for a width of 540.
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    public void SetVsync(bool on) => SDL_SetRenderVSync(renderer, on ? 1 : 0);

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        if (texture != null)
            SDL_DestroyTexture(texture);
        // The renderer goes last, because the texture was created from it and destroying a
        // renderer also frees its textures.
        SDL_DestroyRenderer(renderer);
    }
}
