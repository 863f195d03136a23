namespace Forecourt.Content.Models;

/// <summary>
/// The shapes that goods come in, each with a printed label of its brand. A label is a band of colour with the brand
/// large, what it is beneath, and a stripe of the accent colour above and below.
/// </summary>
public static class Packs
{
    /// <summary>A label's look: its ground, its stripes and lettering, the brand and what it is.</summary>
    public readonly record struct Label(int Ground, int Accent, int Ink, string Brand, string Line);

    /// <summary>How much of a label wrapped round a can or a bottle can be read at once, in degrees.</summary>
    const float ReadableArc = 90;

    /// <summary>
    /// A label for a flat face, or for one that wraps <paramref name="degrees"/> round a can or a bottle, whose lettering
    /// then keeps to the part of it that faces the shopper.
    /// </summary>
    public static Print Printed(Label label, int width = 256, int height = 128, float degrees = 0)
    {
        var room = width * (degrees > ReadableArc ? ReadableArc / degrees : 1);
        return new(
            width,
            height,
            label.Ground,
            s =>
            {
                s.Rect(0, height * 0.06f, width, height * 0.06f, label.Accent);
                s.Rect(0, height * 0.88f, width, height * 0.06f, label.Accent);
                s.Circle(width * 0.5f, height * 0.44f, height * 0.3f, Color.Hex(label.Accent).WithAlpha(0.35f));
                s.Text(label.Brand, width * 0.5f, height * 0.42f, height * 0.26f, label.Ink, maxWidth: room * 0.86f);
                s.Text(label.Line, width * 0.5f, height * 0.7f, height * 0.16f, label.Accent, maxWidth: room * 0.8f);
            }
        );
    }

    /// <summary>A drinks can with its ring pull.</summary>
    public static Model Can(Label label, float height = 0.122f, float radius = 0.033f) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var (neck, shoulder) = (radius * 0.8f, height - 0.012f);
            k.Lathe(
                Vector3.Zero,
                [new(0, 0), new(neck, 0), new(radius, 0.01f), new(radius, shoulder), new(neck, height), new(0, height)],
                0xC9CED3,
                sides: 10
            );
            k.Wrap(new(0, height / 2, 0), radius, shoulder - 0.016f, Printed(label, 256, 112, 360));
            k.Box(new(0, height + 0.002f, 0.004f), new(0.01f, 0.003f, 0.02f), 0x8A9097, bevel: 0);
        });

    /// <summary>A bottle with a label round its middle and a cap.</summary>
    public static Model Bottle(Label label, Finish glass, int cap, float height = 0.24f, float radius = 0.036f) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var neck = radius * 0.38f;
            k.Lathe(
                Vector3.Zero,
                [
                    new(0, 0),
                    new(radius * 0.9f, 0),
                    new(radius, 0.012f),
                    new(radius, height * 0.58f),
                    new(neck * 1.2f, height * 0.8f),
                    new(neck, height * 0.93f),
                    new(0, height * 0.93f),
                ],
                glass,
                sides: 10
            );
            k.Cylinder(new(0, height * 0.965f, 0), neck * 1.15f, height * 0.07f, cap, sides: 8);
            k.Wrap(new(0, height * 0.33f, 0), radius, height * 0.34f, Printed(label, degrees: 300), degrees: 300);
        });

    /// <summary>A squeeze bottle standing on its cap: sauces.</summary>
    public static Model Squeeze(Label label, int body, int cap, float height = 0.2f) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Cylinder(new(0, 0.02f, 0), 0.026f, 0.04f, cap, sides: 10);
            k.Lathe(
                new(0, 0.04f, 0),
                [
                    new(0, 0),
                    new(0.03f, 0),
                    new(0.04f, 0.03f),
                    new(0.042f, height - 0.09f),
                    new(0.03f, height - 0.05f),
                    new(0, height - 0.045f),
                ],
                Finish.Gloss(body),
                sides: 12
            );
            k.Wrap(
                new(0, 0.05f + height * 0.28f, 0),
                0.041f,
                height * 0.34f,
                Printed(label, degrees: 220),
                degrees: 220
            );
        });

    /// <summary>A printed carton or box, its front toward +Z: cigarettes, cookies, batteries.</summary>
    public static Model Carton(Label label, Vector3 size, bool gableTop = false) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Box(new(0, size.Y / 2, 0), size, label.Ground, bevel: 0.003f);
            var face = new Vector2(size.X * 0.94f, size.Y * 0.8f);
            k.Print(new(0, size.Y / 2, size.Z / 2), face, Printed(label), Toward.Front);
            k.Print(new(0, size.Y / 2, -size.Z / 2), face, Printed(label), Toward.Back);
            k.Box(
                new(0, size.Y * 0.97f, 0),
                new(size.X * 1.01f, size.Y * 0.04f, size.Z * 1.01f),
                label.Accent,
                bevel: 0
            );
            if (gableTop)
            {
                k.Box(
                    new(0, size.Y + size.X * 0.2f, 0),
                    new(size.X, size.X * 0.4f, size.Z * 0.3f),
                    label.Ground,
                    bevel: 0,
                    taper: new(1, 0.15f)
                );
                k.Cylinder(
                    new(size.X * 0.2f, size.Y + size.X * 0.24f, size.Z * 0.14f),
                    0.012f,
                    0.014f,
                    label.Accent,
                    Toward.Front,
                    sides: 8
                );
            }
        });

    /// <summary>A pillow-shaped bag with crimped ends, standing: crisps, sweets, pretzels.</summary>
    public static Model Bag(Label label, float width = 0.16f, float height = 0.22f) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Ellipsoid(
                new(0, height / 2, 0),
                new(width / 2, height * 0.46f, 0.035f),
                Finish.Gloss(label.Ground),
                sides: 12
            );
            foreach (var y in (float[])[0.02f, height - 0.02f])
                k.Box(new(0, y, 0), new(width * 0.98f, 0.03f, 0.012f), Finish.Gloss(label.Accent), bevel: 0.002f);
            k.Print(new(0, height * 0.5f, 0.033f), new(width * 0.8f, height * 0.5f), Printed(label), Toward.Front);
        });

    /// <summary>A wrapped bar lying on a card stand, upright so its wrapper reads: chocolate, gum.</summary>
    public static Model Bar(Label label, float width = 0.15f, float height = 0.07f) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Box(new(0, height / 2, 0), new(width, height, 0.018f), Finish.Gloss(label.Ground), bevel: 0.003f);
            foreach (var x in (float[])[-width / 2, width / 2])
                k.Box(new(x, height / 2, 0), new(0.012f, height * 1.04f, 0.012f), Finish.Metal(0xC9CED3), bevel: 0);
            k.Print(new(0, height / 2, 0.0095f), new(width * 0.82f, height * 0.86f), Printed(label), Toward.Front);
        });

    /// <summary>A lemon, whole and waxy.</summary>
    public static readonly Model Lemon = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Ellipsoid(new(0, 0.034f, 0), new(0.045f, 0.034f, 0.034f), Finish.Gloss(0xF2D23C), sides: 12);
        foreach (var x in (float[])[-0.05f, 0.05f])
            k.Sphere(new(x * 0.95f, 0.034f, 0), 0.009f, Finish.Gloss(0xE8C22E), sides: 6);
        k.Box(new(0.052f, 0.04f, 0), new(0.008f, 0.003f, 0.004f), 0x6F8A3A, bevel: 0);
    });

    /// <summary>A tub of ice cream with a scoop on its lid.</summary>
    public static Model IceCream(Label label, int scoop) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Cone(new(0, 0.05f, 0), 0.05f, 0.06f, 0.1f, 0xF8F4EA, sides: 12);
            k.Wrap(new(0, 0.05f, 0), 0.056f, 0.07f, Printed(label, degrees: 240), degrees: 240);
            k.Cylinder(new(0, 0.104f, 0), 0.064f, 0.01f, label.Accent, sides: 12);
            k.Sphere(new(0, 0.12f, 0), 0.03f, Finish.Gloss(scoop), sides: 10);
        });

    /// <summary>A sitting teddy bear with a ribbon.</summary>
    public static Model Bear(int fur, int ribbon) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Ellipsoid(new(0, 0.06f, 0), new(0.05f, 0.06f, 0.045f), fur, sides: 10);
            k.Sphere(new(0, 0.15f, 0.005f), 0.042f, fur, sides: 10);
            k.Sphere(new(0, 0.14f, 0.04f), 0.017f, 0xF1E2C8, sides: 8);
            k.Sphere(new(0, 0.145f, 0.056f), 0.006f, 0x1E1A18, sides: 6);
            k.MirrorX(() =>
            {
                k.Sphere(new(0.032f, 0.188f, 0), 0.015f, fur, sides: 8);
                k.Sphere(new(0.016f, 0.162f, 0.039f), 0.005f, 0x1E1A18, sides: 6);
                k.Capsule(new(0.045f, 0.08f, 0.01f), new(0.06f, 0.04f, 0.04f), 0.016f, fur, sides: 8);
                k.Capsule(new(0.028f, 0.02f, 0.02f), new(0.035f, 0.02f, 0.07f), 0.019f, fur, sides: 8);
            });
            k.Torus(new(0, 0.112f, 0.004f), 0.034f, 0.007f, ribbon);
        });

    /// <summary>A small sealed bag of white powder, the police's favourite find.</summary>
    public static readonly Model Baggie = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.03f, 0), new(0.07f, 0.06f, 0.012f), Finish.Glass(0xF2F2F2, 0.7f), bevel: 0.003f);
        k.Box(new(0, 0.063f, 0), new(0.072f, 0.006f, 0.014f), 0x3F7BD6, bevel: 0);
        k.Ellipsoid(new(0, 0.022f, 0), new(0.03f, 0.018f, 0.006f), 0xFFFFFF, sides: 8);
    });
}
