namespace Forecourt.Content.Models;

/// <summary>A flat television that hangs on a wall, and the size of its picture.</summary>
public static class TelevisionModels
{
    /// <summary>The picture's width and height, in the 16 by 9 of a video.</summary>
    public static readonly Vector2 Picture = new(1.04f, 0.585f);

    /// <summary>Where the picture's middle lies, just in front of the bezel.</summary>
    public static readonly Vector3 PictureAt = new(0, 0, 0.0655f);

    public static readonly Model Set = Kit.Build(k =>
    {
        var body = Finish.Gloss(0x1B1F24);
        // The wall bracket and its arm.
        k.Box(new(0, 0, 0.012f), new(0.34f, 0.24f, 0.024f), Finish.DarkSteel, 0.006f);
        k.Box(new(0, 0, 0.035f), new(0.08f, 0.08f, 0.03f), Finish.DarkSteel, 0.01f);
        // The back, thicker behind the middle, and the bezel round the glass.
        k.Box(new(0, -0.01f, 0.05f), new(0.7f, 0.42f, 0.03f), body, 0.012f);
        k.Box(new(0, 0, 0.057f), new(Picture.X + 0.05f, Picture.Y + 0.05f, 0.012f), body, 0.006f);
        // A brand on the lower bezel, a lit standby lamp beside it, and two speakers under the rim.
        k.Text(new(0, -Picture.Y / 2 - 0.0125f, 0.0635f), "LUMEN", 0.014f, Palette.Cream);
        k.Box(
            new(Picture.X / 2 - 0.02f, -Picture.Y / 2 - 0.0125f, 0.0635f),
            new(0.008f, 0.005f, 0.002f),
            Finish.Glow(Palette.Orange)
        );
        k.MirrorX(() =>
            k.Box(new(0.3f, -Picture.Y / 2 - 0.026f, 0.05f), new(0.16f, 0.012f, 0.02f), Finish.Rubber, 0.004f)
        );
        k.Solid(new(0, 0, 0.035f), new(Picture.X + 0.05f, Picture.Y + 0.06f, 0.07f));
    });
}
