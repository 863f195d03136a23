/*
 * Builds a cat figurine, two potted plants and two wall pictures as static models. The pictures
 * are stacks of flat shapes on a frame, and the Z of a shape decides what it covers. The plants
 * scatter their leaves with dice seeded by a constant, so they come out the same every build. Fur
 * and Wood are declared first because static fields initialise in textual order.
 */
namespace Forecourt.Content.Models;

/// <summary>What makes a shop look cared for: a cat figurine, potted plants and pictures.</summary>
public static class DecorModels
{
    static readonly Finish Fur = Finish.Gloss(0xF4F0E6);
    static readonly Finish Wood = 0x7A5236;

    /// <summary>A sitting cat on a plinth, one paw raised to wave.</summary>
    public static readonly Model Cat = Kit.Build(k =>
    {
        k.Box(new(0, 0.1f, 0), new(0.42f, 0.2f, 0.36f), Finish.Gloss(Palette.Teal), bevel: 0.03f);
        k.Ellipsoid(new(0, 0.38f, 0), new(0.15f, 0.19f, 0.13f), Fur);
        k.Sphere(new(0, 0.62f, 0.02f), 0.12f, Fur);
        // Ears, eyes and feet come in matching pairs; the arms further down are drawn one by one
        // because their poses differ.
        k.MirrorX(() =>
        {
            k.Cone(new(0.07f, 0.74f, 0), 0.04f, 0.005f, 0.08f, Fur);
            k.Cone(new(0.07f, 0.735f, 0.012f), 0.022f, 0.004f, 0.05f, 0xF2A6A0);
            k.Sphere(new(0.045f, 0.64f, 0.125f), 0.016f, 0x1C1C1C);
            k.Ellipsoid(new(0.07f, 0.22f, 0.1f), new(0.05f, 0.03f, 0.05f), Fur);
        });
        k.Sphere(new(0, 0.6f, 0.14f), 0.012f, 0xE07A7A);
        k.Capsule(new(0.14f, 0.42f, 0.04f), new(0.19f, 0.62f, 0.05f), 0.035f, Fur);
        k.Capsule(new(-0.12f, 0.36f, 0.09f), new(-0.06f, 0.28f, 0.12f), 0.03f, Fur);
        k.Tube(
            Curves.Bend(new(0, 0.24f, -0.12f), new(-0.2f, 0.22f, -0.16f), new(-0.16f, 0.4f, -0.12f)),
            0.025f,
            0xF08A3C
        );
        k.Box(new(0, 0.43f, 0.125f), new(0.09f, 0.06f, 0.01f), Palette.Orange);
        k.Box(new(0, 0.5f, 0.11f), new(0.16f, 0.018f, 0.02f), Palette.Loss);
        k.Solid(new(0, 0.4f, 0), new(0.42f, 0.8f, 0.36f));
    });

    /// <summary>A fern in a glazed pot.</summary>
    public static readonly Model Fern = Kit.Build(k =>
    {
        // The profile pairs a radius with a height: it climbs outside to the rim at 0.38, then
        // turns inward and down to 0.34, leaving a lip.
        k.Lathe(
            Vector3.Zero,
            [new(0.12f, 0), new(0.18f, 0.05f), new(0.2f, 0.38f), new(0.17f, 0.38f), new(0.16f, 0.34f)],
            Finish.Gloss(0xC85A3A)
        );
        // Closes the pot where the profile ends, slightly wider than its 0.16 there so that no
        // ring stays open.
        k.Cylinder(new(0, 0.34f, 0), 0.165f, 0.02f, 0x4A3222);
        k.Dice = new(5);
        for (var i = 0; i < 11; i++)
        {
            // Fronds are 32.7 degrees apart and stray by up to 12, so neighbours keep at least 8.7
            // between them. Each takes two draws, yaw first, so adding or swapping draws reshapes
            // the plant.
            var (yaw, lift) = (i * 360f / 11 + k.Dice.Between(-12, 12), k.Dice.Between(0.25f, 0.6f));
            var tip = new Vector3(Scalar.Sin(yaw) * 0.5f, 0.35f + lift, Scalar.Cos(yaw) * 0.5f);
            // The middle point lies 0.25 above the tip but only 40 percent of the way out, which
            // makes the frond rise and then hang over.
            k.Tube(
                Curves.Bend(new(0, 0.35f, 0), new(tip.X * 0.4f, tip.Y + 0.25f, tip.Z * 0.4f), tip),
                0.04f,
                Finish.Foliage(Palette.Grass.Shaded(0.8f + 0.2f * (i % 3)))
            );
        }
        k.Solid(new(0, 0.4f, 0), new(0.45f, 0.8f, 0.45f));
    });

    /// <summary>A sunset over hills in a wooden frame, hung on its wall face.</summary>
    public static readonly Model Sunset = Kit.Build(k =>
    {
        k.Grounding = 0;
        var size = new Vector2(0.8f, 0.6f);
        // The back lies at z 0, against the wall, and the front at 0.03, so the picture starts at
        // 0.031.
        k.Box(new(0, 0, 0.015f), new(size.X + 0.08f, size.Y + 0.08f, 0.03f), Wood, bevel: 0.01f);
        k.Flat(new(0, 0.1f, 0.031f), Outlines.Rect(new(size.X, size.Y * 0.67f)), 0x5C8FD0, Toward.Front);
        k.Flat(new(0, -0.2f, 0.031f), Outlines.Rect(new(size.X, size.Y * 0.34f)), 0xF6A15A, Toward.Front);
        k.Flat(new(0, -0.04f, 0.032f), Outlines.Rect(new(size.X, 0.06f)), 0xF7C98A, Toward.Front);
        k.Flat(new(0.12f, -0.02f, 0.033f), Outlines.Circle(0.1f, 20), 0xFFD76A, Toward.Front);
        // The hills repeat half the picture's width, 0.4, as plain numbers, and their bottom at
        // -0.2 - 0.1 meets its lower edge at -0.3; a change to size must be carried over here.
        k.Flat(
            new(0, -0.2f, 0.035f),
            [
                new(-0.4f, -0.1f),
                new(-0.4f, 0.06f),
                new(-0.15f, 0.14f),
                new(0.1f, 0.04f),
                new(0.4f, 0.12f),
                new(0.4f, -0.1f),
            ],
            0x4F7A3A,
            Toward.Front
        );
        k.Flat(
            new(0, -0.26f, 0.037f),
            [new(-0.4f, -0.04f), new(-0.4f, 0.04f), new(0, 0.0f), new(0.4f, 0.05f), new(0.4f, -0.04f)],
            0x35592A,
            Toward.Front
        );
        k.Solid(new(0, 0, 0.02f), new(size.X + 0.08f, size.Y + 0.08f, 0.04f));
    });

    /// <summary>A young palm in a tall square planter of slats.</summary>
    public static readonly Model Palm = Kit.Build(k =>
    {
        k.Box(new(0, 0.3f, 0), new(0.42f, 0.6f, 0.42f), Wood, bevel: 0.02f);
        k.MirrorXZ(() => k.Box(new(0.2f, 0.3f, 0.2f), new(0.05f, 0.62f, 0.05f), 0x5E3F28, bevel: 0.01f));
        k.Repeat(3, new(0, 0.18f, 0), _ => k.Box(new(0, 0.12f, 0), new(0.44f, 0.025f, 0.44f), 0x5E3F28, bevel: 0.005f));
        k.Cylinder(new(0, 0.59f, 0), 0.18f, 0.02f, 0x4A3222);
        k.Tube(Curves.Bend(new(0, 0.58f, 0), new(0.04f, 1.1f, 0), new(0.02f, 1.5f, 0.03f)), 0.045f, 0x8A6A48);
        for (var ring = 0; ring < 4; ring++)
            k.Torus(new(0.03f, 0.8f + ring * 0.18f, 0.01f), 0.045f, 0.012f, 0x6E5238);
        k.Dice = new(11);
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees with a stray of up to 12 leave neighbours at least 12 apart.
            var yaw = i * 36f + k.Dice.Between(-12, 12);
            var (reach, droop) = (k.Dice.Between(0.45f, 0.6f), k.Dice.Between(0.15f, 0.3f));
            var tip = new Vector3(Scalar.Sin(yaw) * reach, 1.5f - droop, Scalar.Cos(yaw) * reach);
            var mid = new Vector3(tip.X * 0.5f, 1.62f, tip.Z * 0.5f);
            // Starts at the trunk's upper end, whose coordinates are repeated here, bends toward
            // 1.62 and drops to a tip between 1.2 and 1.35. If the trunk's end moves, this start
            // has to move with it.
            k.Ribbon(
                Curves.Bend(new(0.02f, 1.5f, 0.03f), mid, tip),
                0.17f,
                Finish.Foliage(i % 2 == 0 ? 0x4F8A3A : 0x5E9A44)
            );
        }
        k.Solid(new(0, 0.8f, 0), new(0.5f, 1.6f, 0.5f));
    });

    /// <summary>A harbour with a lighthouse and a sailing boat, in a white frame with a mount, hung on its wall face.</summary>
    public static readonly Model Harbour = Kit.Build(k =>
    {
        k.Grounding = 0;
        var size = new Vector2(0.7f, 0.5f);
        // Leaves 0.08 around the picture on each side, of which the mount covers the inner 0.04.
        k.Box(new(0, 0, 0.015f), new(size.X + 0.16f, size.Y + 0.16f, 0.03f), Finish.Gloss(0xF4F1EA), bevel: 0.01f);
        k.Flat(new(0, 0, 0.031f), Outlines.Rect(size + new Vector2(0.08f)), 0xE9E4D8, Toward.Front);
        k.Flat(new(0, 0.08f, 0.032f), Outlines.Rect(new(size.X, size.Y * 0.68f)), 0xA9D3E8, Toward.Front);
        // Sky and sea take 0.68 and 0.32 of the height and meet at y -0.09 without overlapping, so
        // they can share a Z.
        k.Flat(new(0, -0.17f, 0.032f), Outlines.Rect(new(size.X, size.Y * 0.32f)), 0x2F6F9A, Toward.Front);
        k.Flat(new(-0.2f, 0.16f, 0.033f), Outlines.Circle(0.05f, 16), 0xFFF3C4, Toward.Front);
        k.Flat(new(0.22f, -0.02f, 0.034f), Outlines.Rect(new(0.05f, 0.22f)), Palette.Cream, Toward.Front);
        k.Flat(new(0.22f, 0.0f, 0.035f), Outlines.Rect(new(0.05f, 0.04f)), Palette.Loss, Toward.Front);
        k.Flat(new(0.22f, -0.08f, 0.035f), Outlines.Rect(new(0.05f, 0.04f)), Palette.Loss, Toward.Front);
        k.Flat(new(0.22f, 0.1f, 0.035f), [new(-0.035f, 0), new(0.035f, 0), new(0, 0.04f)], Palette.Loss, Toward.Front);
        k.Flat(
            new(0.27f, -0.15f, 0.034f),
            [new(-0.12f, -0.03f), new(0.1f, -0.03f), new(0.12f, 0.03f), new(-0.12f, 0.03f)],
            0x7C7F86,
            Toward.Front
        );
        // The hull lies below the horizon at -0.09, while the sails reach up to y 0.03 and stand
        // against the sky; their higher Z keeps them in front of both.
        k.Flat(
            new(-0.08f, -0.14f, 0.035f),
            [new(-0.07f, 0), new(0.07f, 0), new(0.05f, -0.03f), new(-0.05f, -0.03f)],
            0x8A4B2A,
            Toward.Front
        );
        k.Flat(new(-0.08f, -0.13f, 0.036f), [new(0, 0), new(0, 0.16f), new(0.06f, 0.02f)], Palette.Cream, Toward.Front);
        k.Flat(
            new(-0.09f, -0.13f, 0.036f),
            [new(0, 0), new(0, 0.12f), new(-0.05f, 0.02f)],
            Palette.Orange,
            Toward.Front
        );
        k.Solid(new(0, 0, 0.02f), new(size.X + 0.16f, size.Y + 0.16f, 0.04f));
    });
}
