namespace Forecourt.Content.Models;

/// <summary>The machinery of the automatic wash: a gantry with two upright brushes and one across the top.</summary>
public static class AutoWashModels
{
    public const float BrushRadius = 0.36f;
    public const float Reach = 1.55f;
    public const float TopHeight = 2.35f;

    static readonly Color Bristles = Color.Hex(0x3A9BD0);

    /// <summary>The frame that stands across the lane, facing +Z.</summary>
    public static readonly Model Gantry = Kit.Build(k =>
    {
        k.MirrorX(() =>
        {
            k.Block(new(2.35f, 1.5f, 0), new(0.18f, 3, 0.24f), Finish.Gloss(Palette.Teal), 0.03f);
            k.Block(new(2.35f, 0.06f, 0), new(0.4f, 0.12f, 0.5f), Finish.DarkSteel, 0.02f);
            k.Box(new(2.24f, 2.2f, 0.13f), new(0.02f, 0.3f, 0.02f), Finish.Glow(Palette.Gain), 0);
            k.Rod(new(2.26f, 2.9f, 0), new(Reach + 0.12f, 2.9f, 0), 0.04f, Finish.Steel);
        });
        k.Block(new(0, 3.05f, 0), new(4.9f, 0.2f, 0.3f), Finish.Gloss(Palette.Teal), 0.04f);
        k.Block(new(0, 3.05f, 0.16f), new(2.4f, 0.14f, 0.02f), Palette.Cream, 0.01f);
        k.Text(new(0, 3.05f, 0.172f), "SPARKLE WASH", 0.1f, Palette.Teal, maxWidth: 2.2f);
        k.Repeat(
            7,
            new(0.5f, 0, 0),
            i => k.Cone(new(-1.5f + 0, 2.9f, 0.1f), 0.03f, 0.015f, 0.08f, Finish.Steel, Toward.Down, 6)
        );
        k.Solid(new(2.35f, 1.5f, 0), new(0.3f, 3, 0.3f));
        k.Solid(new(-2.35f, 1.5f, 0), new(0.3f, 3, 0.3f));
    });

    /// <summary>An upright brush about its own axis, bottom at y = 0.</summary>
    public static readonly Model Upright = Brush(2.3f, Toward.Up);

    /// <summary>The brush across the top, lying along X about its middle.</summary>
    public static readonly Model Across = Brush(2.6f, Toward.Right);

    static Model Brush(float length, Toward axis) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var middle = axis == Toward.Up ? new Vector3(0, length / 2, 0) : Vector3.Zero;
            k.Cylinder(middle, 0.05f, length + 0.12f, Finish.Steel, axis, 8);
            var rings = 9;
            for (var i = 0; i < rings; i++)
            {
                var along = (i + 0.5f) / rings * length - length / 2;
                var at = axis == Toward.Up ? middle + new Vector3(0, along, 0) : new Vector3(along, 0, 0);
                var shade = i % 2 == 0 ? Bristles : Palette.Cream;
                k.Cylinder(at, BrushRadius * (i % 2 == 0 ? 1 : 0.92f), length / rings * 0.96f, shade, axis, 14);
            }
        });
}
