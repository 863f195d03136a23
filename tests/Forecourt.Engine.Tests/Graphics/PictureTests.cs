/*
 * Checks that pictures survive encoding and decoding, and that textures drop their pixels only
 * when they can be made again. Painted textures supply known colours, which go through Pictures as
 * JPEG or PNG and are compared after decoding. Broken or oversized input must give null rather
 * than a partial picture.
 */
namespace Forecourt.Engine.Tests;

public sealed class PictureTests : EngineTest
{
    [Fact]
    public void AJpegComesBackUprightAndInItsColours()
    {
        // Only the quarter at low X and low Y is red, so a flipped picture or swapped red and blue
        // channels would fail the checks below.
        var picture = Texture.Painted(64, 32, uv => uv is { X: < 0.5f, Y: < 0.5f } ? Color.Red : Color.Cyan);

        var decoded = Pictures.Decode(Pictures.ToJpeg(picture, quality: 40))!;

        Assert.Equal((64, 32), (decoded.Width, decoded.Height));
        Assert.True(Color.Unpack(decoded.Pixels[0]) is { R: > 0.9f, B: < 0.1f });
        // Counting 64 back from the end gives index 1984, the first pixel of the last row. The
        // limits of 0.9 and 0.1 leave room for JPEG loss.
        Assert.True(Color.Unpack(decoded.Pixels[^64]) is { R: < 0.1f, B: > 0.9f });
    }

    [Fact]
    public void OnlyAPictureThatCanBePaintedAgainLetsGoOfItsPixels()
    {
        var painted = Texture.Painted(16, 8, uv => uv.X < 0.5f ? Color.Red : Color.Cyan);
        // This texture has no paint function, so its pixels are the only source of the green
        // written below and must outlast the release.
        var drawnInto = new Texture(16, 8);
        var (before, version) = (painted.Pixels.ToArray(), painted.Version);
        drawnInto.Pixels[3] = Color.Green.Pack();
        drawnInto.MarkChanged();

        painted.ReleasePixels();
        drawnInto.ReleasePixels();

        // What is painted again is the same picture, so the graphics card's copy stays as it is.
        Assert.Equal(before, painted.Pixels);
        Assert.Equal(version, painted.Version);
        Assert.Equal(Color.Green.Pack(), drawnInto.Pixels[3]);
    }

    [Fact]
    public void BytesThatAreNoWholePictureDecodeToNothing()
    {
        var photo = Pictures.ToJpeg(Photos.Take(new Entity("Camera").Add<Camera>(), 480, 270));

        Assert.NotNull(Pictures.Decode(photo));
        // Half a JPEG still has a valid start, so this checks that a cut-off picture is refused as
        // a whole.
        Assert.Null(Pictures.Decode(photo.AsSpan(0, photo.Length / 2)));
        Assert.Null(Pictures.Decode("not a picture"u8));
        Assert.Null(Pictures.Decode([]));
    }

    [Fact]
    public void APictureLargerThanAskedIsReadAtAScaleThatFitsOrNotAtAll()
    {
        var picture = Texture.Painted(1024, 512, _ => Color.Red);

        var scaled = Pictures.Decode(Pictures.ToJpeg(picture), longestSide: 256)!;
        // A quarter scale gives 256 by 128. These are upper bounds, so a smaller scale passes too.
        Assert.True(scaled.Width <= 256 && scaled.Height <= 128, $"{scaled.Width} by {scaled.Height}");
        Assert.True(Color.Unpack(scaled.Pixels[0]) is { R: > 0.9f });
        // A picture that its format can't scale while decoding is refused before it takes the memory.
        Assert.Null(Pictures.Decode(Pictures.ToPng(picture), longestSide: 256));
        // Without a limit the same PNG decodes at full width, which shows that the null above came
        // from the limit.
        Assert.Equal(1024, Pictures.Decode(Pictures.ToPng(picture))!.Width);
    }
}
