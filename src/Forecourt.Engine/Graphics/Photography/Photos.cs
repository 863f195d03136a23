namespace Forecourt.Engine.Graphics;

/// <summary>Still pictures of the scene.</summary>
public static class Photos
{
    static readonly uint Unexposed = Color.Hex(0x8FB4D0).Pack();

    /// <summary>Null in a run without a window.</summary>
    public static IPhotographer? Photographer { get; set; }

    /// <summary>What a camera sees now, switched on or not, without the interface. Plain blue when there is no window.</summary>
    public static Texture Take(Camera camera, int width, int height)
    {
        var pixels = Photographer?.Photograph(camera, width, height);
        return new Texture(width, height, () => pixels ?? [.. Enumerable.Repeat(Unexposed, width * height)]);
    }

    /// <summary>A view in fair daylight, taken the first time the picture is shown. Plain blue when there is no window.</summary>
    public static Texture Postcard(Viewpoint view, int width, int height) =>
        new(
            width,
            height,
            () => Photographer?.Picture(view, width, height) ?? [.. Enumerable.Repeat(Unexposed, width * height)]
        );
}
