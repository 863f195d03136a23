/*
 * Renders a canvas in memory with Skia and leaves the result as RGBA in the caller's array. Paint
 * runs PaintCanvas, which lays the canvas out and calls back DrawPatch and DrawShape with places
 * in pixels and colours already faded. Both begin with Enter, whose result restores the target's
 * clip and matrix on disposal, so that one drawing doesn't shift the next.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine.Ui;

/// <summary>Paints a canvas into memory, for panels that stand in the world.</summary>
sealed class PixelPainter(SKCanvas target) : Painter
{
    public static unsafe uint[] Paint(Canvas canvas, uint[] pixels, int width, int height)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        new PixelPainter(surface.Canvas).PaintCanvas(canvas);
        // Needs room for width times height entries, as the copy goes through a bare pointer.
        // Reading back also divides the alpha out of the colours.
        fixed (uint* first = pixels)
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)first, format.RowBytes, 0, 0);
        return pixels;
    }

    protected override void DrawPatch(Patch patch)
    {
        using var restore = Enter(patch.Area.Centre, patch.Roll);
        using var shader = patch.Texture is null ? Gradient(patch) : Picture(patch, patch.Texture);
        using var tint = SKColorFilter.CreateBlendMode(ToSkia(patch.Color), SKBlendMode.Modulate);
        using var blur = patch.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, patch.Blur / 2) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(patch.Color),
            MaskFilter = blur,
        };
        (paint.IsStroke, paint.StrokeWidth) = (patch.Stroke > 0, patch.Stroke);
        // White lets the shader's own colours through. A texture gets the patch's colour from the
        // tint instead, so its alpha counts only once.
        if (shader is not null)
            (paint.Shader, paint.Color, paint.ColorFilter) = (
                shader,
                SKColors.White,
                patch.Texture is null ? null : tint
            );
        // Skia centres a stroke on its path. With a stroke of 4 and a radius of 10, the path moves
        // in by 2 and takes radius 8, which puts the outer edge back on the area.
        var radius = Math.Max(0, patch.Radius - patch.Stroke / 2);
        target.DrawRoundRect(ToSkia(patch.Area.Grown(-patch.Stroke / 2)), radius, radius, paint);
    }

    protected override void DrawShape(Shape shape, Vector2 origin, float size, Color color, float roll)
    {
        var scale = Placing.Scale * size;
        using var restore = Enter(origin + scale / 2, roll);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        target.Concat(SKMatrix.CreateScaleTranslation(scale.X, scale.Y, origin.X, origin.Y));
        target.DrawPath(shape.Outline, paint);
    }

    static SKShader? Gradient(Patch patch) =>
        patch.Bottom is { } bottom && bottom != patch.Color
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, patch.Area.Y),
                new SKPoint(0, patch.Area.Bottom),
                [ToSkia(patch.Color), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            )
            : null;

    static SKShader Picture(Patch patch, Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // The size and corner that the full texture would have. A patch 100 wide showing 0.25 to
        // 0.75 gives 200, starting 50 left of the patch.
        var whole = patch.Area.Size / patch.Source.Size;
        var corner = patch.Area.Corner - patch.Source.Corner * whole;
        var fit = SKMatrix.CreateScaleTranslation(
            whole.X / texture.Width,
            whole.Y / texture.Height,
            corner.X,
            corner.Y
        );
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, fit);
    }

    static SKRect ToSkia(Area area) => new(area.X, area.Y, area.Right, area.Bottom);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    SKAutoCanvasRestore Enter(Vector2 pivot, float roll)
    {
        var restore = new SKAutoCanvasRestore(target);
        // Clipping comes before the turn because Clip is upright in pixels. Skia turns clockwise,
        // hence the minus.
        target.ClipRect(ToSkia(Clip));
        target.RotateDegrees(-roll, pivot.X, pivot.Y);
        return restore;
    }
}
