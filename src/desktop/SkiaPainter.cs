/*
 * Paint renders a frame from one collected, ordered list in two passes: the first requests a
 * decode for every picture, the second sets clip and matrix per item and hands it to DrawPicture,
 * DrawPanel or DrawText. Both passes size pictures through PixelsWanted, so they ask the image
 * cache for the same thing. The draw methods share one fill and one stroke paint, so each must set
 * or reset whatever the next could inherit. When the image cache has a frame wait set, WarmUp also
 * feeds it, and the text layout, with what a background ScreenWarmUp finds.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>Draws a world onto a canvas of a given pixel size: the camera's background, then every drawable in order.</summary>
public sealed class SkiaPainter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Of a frame, at most this long goes to shaping texts found ahead.
    static readonly TimeSpan TextWarmUpPerFrame = TimeSpan.FromMilliseconds(2);

    // Tints seen so far keep their filter; past this many distinct ones the set starts again.
    const int MostTints = 256;

    readonly List<DrawItem> items = [];
    /// <summary>
    /// Keyed by the packed 8-bit colour, so tints that round to the same bytes share a filter. The
    /// painter owns the filters and disposes them in ClearTints.
    /// </summary>
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly ImageCache images;
    readonly FontSet fonts;
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect window = new();
    readonly BittenPictures bitten = new();
    /// <summary>
    /// Stays null until the first Paint with a frame wait set, then is kept for the painter's life.
    /// </summary>
    ScreenWarmUp? warmUp;

    public SkiaPainter(ContentIndex content, long imageBudget = ImageCache.DefaultBudget)
    {
        images = new ImageCache(content.Folder, imageBudget);
        fonts = new FontSet(content);
        Text = new TextShaper(fonts);
        Layout = new TextLayout(Text);
    }

    public TextShaper Text { get; }

    public TextLayout Layout { get; }

    public ImageCache Images => images;

    public void Paint(World world, SKCanvas canvas, int width, int height)
    {
        canvas.ResetMatrix();
        // Without a live camera the frame is cleared to black and world units are taken as pixels.
        var camera = world.Camera is { IsLive: true } c ? c : null;
        canvas.Clear((camera?.Background ?? Colour.Black).ToSk());
        var view = camera?.WorldToWindow(width, height) ?? Matrix3x2.Identity;
        DrawOrder.Collect(world, items);
        bitten.Gather(items);
        images.BeginFrame();
        // Null when the canvas is not backed by a GPU context.
        images.Gpu = canvas.Context as GRContext;
        WarmUp(world, width, height);
        // Every picture of the frame starts decoding at once, on workers, before any is waited for.
        foreach (var item in items)
            if (item.Drawable is Picture { Sprite: { } sprite } picture)
            {
                var (w, h) = PixelsWanted(picture, sprite, item.World * view);
                images.Request(sprite.File, w, h);
            }
        // Items under one clip mask follow each other, so each run of them is clipped once.
        ClipMask? clipped = null;
        foreach (var item in items)
        {
            var clip = item.Clip is { IsLive: true } live ? live : null;
            if (clip != clipped)
            {
                // Undoes the Save made inside Clip. It must come before the next Clip, or the two
                // masks would intersect.
                if (clipped != null)
                    canvas.Restore();
                clipped = clip;
                if (clip != null)
                    Clip(canvas, clip, view);
            }
            canvas.Save();
            // Row-vector order: the item's world matrix applies first, then the camera's view.
            var matrix = item.World * view;
            canvas.SetMatrix(matrix.ToSk());
            // The world's y points up; pictures and text are laid out with y down.
            canvas.Scale(1, -1);
            switch (item.Drawable)
            {
                case Picture p: DrawPicture(canvas, p, matrix); break;
                case Panel p: DrawPanel(canvas, p); break;
                case TextLabel t: DrawText(canvas, t); break;
            }
            canvas.Restore();
        }
        if (clipped != null)
            canvas.Restore();
        // Lets go of the frame's drawables while keeping the list's capacity for the next frame.
        items.Clear();
    }

    /// <summary>
    /// Leaves one Save open on the canvas, which Paint restores when the mask changes or the items
    /// end. The clip outlasts the SetMatrix calls that follow, because Skia applies it in device
    /// space. There is no y flip here, so the mask's offset is in the world's y-up units.
    /// </summary>
    void Clip(SKCanvas canvas, ClipMask clip, Matrix3x2 view)
    {
        canvas.Save();
        canvas.SetMatrix((clip.Owner.WorldMatrix * view).ToSk());
        var rect = Centred(clip.Size);
        rect.Offset(clip.Offset.X, clip.Offset.Y);
        var r = clip.Radius;
        if (r > 0)
        {
            window.SetRect(rect, r, r);
            canvas.ClipRoundRect(window, SKClipOperation.Intersect, antialias: true);
        }
        else
            canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: true);
    }

    void DrawPicture(SKCanvas canvas, Picture p, Matrix3x2 matrix)
    {
        if (p.Sprite is not { } sprite)
            return;
        var size = p.DrawSize;
        var tint = p.Tint.Times(p.Material);
        if (tint.A <= 0 || size.X == 0 || size.Y == 0)
            return;
        var tile = p.Tiled ? sprite.Size : size;
        var (w, h) = PixelsWanted(p, sprite, matrix);
        var image = images.Get(sprite.File, w, h);
        // No image to draw yet: the picture is left out of this frame.
        if (image == null)
            return;
        if (p.FlipX)
            canvas.Scale(-1, 1);
        fill.Shader = null;
        // White keeps the colour and alpha of an earlier panel or text from fading the picture;
        // the tint comes from the filter alone.
        fill.Color = SKColors.White;
        fill.ColorFilter = tint == Colour.White ? null : TintFilter(tint.ToSk());
        var rect = Centred(size);
        if (p.Tiled && tile.X > 0 && tile.Y > 0)
        {
            // Maps image pixels to local units, then moves the pattern's origin to the rectangle's
            // top left. A 64-pixel image on a 32-unit tile scales by 0.5, and a TextureOffset.X of
            // 0.25 shifts it 8 units left. A positive Y offset shifts it down.
            var local = SKMatrix.CreateScale(tile.X / image.Width, tile.Y / image.Height)
                .PostConcat(SKMatrix.CreateTranslation(rect.Left - p.TextureOffset.X * tile.X,
                    rect.Top + p.TextureOffset.Y * tile.Y));
            using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, local);
            fill.Shader = shader;
            canvas.DrawRect(rect, fill);
            fill.Shader = null;
        }
        else
            canvas.DrawImage(bitten.Of(p, image) ?? image, rect, Smooth, fill);
        // DrawPanel and DrawText set only the fill's colour, so a filter left here would tint them
        // too.
        fill.ColorFilter = null;
    }

    // A painter drawing live (not waiting for every picture) looks ahead once, from its first world.
    void WarmUp(World world, int width, int height)
    {
        if (images.FrameWait == null)
            return;
        warmUp ??= ScreenWarmUp.Start(world, width, height);
        while (warmUp.TryTake(out var picture))
            images.Request(picture.File, picture.Width, picture.Height);
        var begin = Stopwatch.GetTimestamp();
        // The time is checked before a text is taken, so none is dequeued and then dropped; a
        // single slow text can still overrun the limit.
        while (Stopwatch.GetElapsedTime(begin) < TextWarmUpPerFrame && warmUp.TryTakeText(out var text))
            Layout.Of(text);
    }

    // The pixel size a picture (or one tile of it) covers on screen.
    internal static (int Width, int Height) PixelsWanted(Picture p, Sprite sprite, Matrix3x2 matrix)
    {
        var pixels = matrix.PixelScale();
        var tile = p.Tiled ? sprite.Size : p.DrawSize;
        return ((int)MathF.Ceiling(MathF.Abs(tile.X * pixels.X)), (int)MathF.Ceiling(MathF.Abs(tile.Y * pixels.Y)));
    }

    SKColorFilter TintFilter(SKColor colour)
    {
        if (tints.TryGetValue((uint)colour, out var filter))
            return filter;
        // Clearing is possible here because DrawPicture resets the fill's filter after each use,
        // so the paint holds none of those disposed.
        if (tints.Count >= MostTints)
            ClearTints();
        return tints[(uint)colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }

    void ClearTints()
    {
        foreach (var f in tints.Values)
            f.Dispose();
        tints.Clear();
    }

    void DrawPanel(SKCanvas canvas, Panel p)
    {
        var rect = Centred(p.Size);
        // At most half the shorter side: a 100 by 40 panel with radius 30 gets 20.
        var radius = MathF.Min(p.CornerRadius, MathF.Min(MathF.Abs(p.Size.X), MathF.Abs(p.Size.Y)) / 2);
        var colour = p.Fill.Times(p.Material);
        if (colour.A > 0)
        {
            fill.Color = colour.ToSk();
            canvas.DrawRoundRect(rect, radius, radius, fill);
        }
        var outline = p.Outline.Times(p.Material);
        if (p.OutlineWidth > 0 && outline.A > 0)
        {
            stroke.Color = outline.ToSk();
            stroke.StrokeWidth = p.OutlineWidth;
            canvas.DrawRoundRect(rect, radius, radius, stroke);
        }
    }

    void DrawText(SKCanvas canvas, TextLabel t)
    {
        var colour = t.Colour.Times(t.Material);
        if (t.Text.Length == 0 || colour.A <= 0 || t.FontSize <= 0)
            return;
        var (shaped, fit) = Layout.Of(t);
        var box = t.Box;
        if (fit <= 0)
            return;
        // From here on units are scaled by fit, so box edges are divided by it: a 200-wide box at
        // fit 0.5 has its left edge at -200.
        canvas.Scale(fit, fit);
        // First baseline, with the block centred on y = 0: height 40 and ascent 15 give -5.
        var top = -shaped.Height / 2 + shaped.Ascent;
        var outline = t.OutlineColour.Times(t.Material);
        var hasOutline = t.OutlineWidth > 0 && outline.A > 0;
        fill.Color = colour.ToSk();
        stroke.Color = outline.ToSk();
        // The outline is stroked in the blobs' own units.
        stroke.StrokeWidth = t.OutlineWidth * 2 / shaped.BlobScale;
        for (var i = 0; i < shaped.Lines.Count; i++)
        {
            var (blob, width) = shaped.Lines[i];
            if (blob == null)
                continue;
            var x = t.Align switch
            {
                TextAlign.Left => -box.X / 2 / fit + t.OutlineWidth,
                TextAlign.Right => box.X / 2 / fit - width - t.OutlineWidth,
                _ => -width / 2,
            };
            var y = top + i * shaped.LineHeight;
            // Overrides the alignment and centres what the letters cover: ink from y = -30 to 10
            // has its middle at -10, so the first baseline goes to 10.
            if (t.InkCentred)
                (x, y) = (-width / 2 - shaped.Ink.MidX, i * shaped.LineHeight - shaped.Ink.MidY);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(shaped.BlobScale);
            if (hasOutline)
                canvas.DrawText(blob, 0, 0, stroke);
            canvas.DrawText(blob, 0, 0, fill);
            canvas.Restore();
        }
    }

    static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public void Dispose()
    {
        // The shaper is built on the fonts, so it goes first.
        Text.Dispose();
        fonts.Dispose();
        images.Dispose();
        ClearTints();
        fill.Dispose();
        bitten.Dispose();
        window.Dispose();
        stroke.Dispose();
    }
}
