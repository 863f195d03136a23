using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine.Graphics;

/// <summary>Textures to and from the bytes of picture files.</summary>
public static class Pictures
{
    /// <summary>A file that claims to be larger is damaged or hostile, and would only exhaust the memory.</summary>
    const int LongestSide = 8192;

    public static byte[] ToJpeg(Texture texture, int quality = 75) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// The same on a worker thread, for a picture that nothing paints on while the task runs: its pixels are taken
    /// here, on the caller's thread.
    /// </summary>
    public static Task<byte[]> ToJpegLater(Texture texture, int quality = 75)
    {
        var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
        return Task.Run(() => Encode(pixels, width, height, SKEncodedImageFormat.Jpeg, quality));
    }

    public static byte[] ToPng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <summary>
    /// Reads a JPEG or PNG picture; null when the bytes are not one. A picture with a side longer than
    /// <paramref name="longestSide"/> is decoded at a scale that fits, where its format allows one, and is otherwise
    /// refused before a pixel of it is decoded.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, int longestSide = LongestSide)
    {
        longestSide = Math.Min(longestSide, LongestSide);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } stored)
            return null;
        var scale = Math.Min(1f, (float)longestSide / Math.Max(stored.Width, stored.Height));
        var size = scale < 1 ? codec.GetScaledDimensions(scale) : new SKSizeI(stored.Width, stored.Height);
        if (
            size is not { Width: > 0 and var width, Height: > 0 and var height }
            || Math.Max(width, height) > longestSide
        )
            return null;
        if (codec.GetPixels(Layout(width, height), out var decoded) != SKCodecResult.Success)
            return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(decoded).ToArray();
        return new Texture(width, height, () => pixels);
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality) =>
        Encode(texture.Pixels, texture.Width, texture.Height, format, quality);

    static byte[] Encode(uint[] pixels, int width, int height, SKEncodedImageFormat format, int quality)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        using var image = SKImage.FromPixelCopy(Layout(width, height), bytes);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
