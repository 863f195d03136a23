/*
 * Draws a roof over a RoomShell's walls. Both methods first move the kit to the middle of the room
 * at wall height, so y 0 is the top of the walls, and then build one half or quarter and mirror
 * it. The room must stand at the kit's current origin.
 */
namespace Forecourt.Content.Models;

/// <summary>Roofs that sit on a <see cref="RoomShell"/>.</summary>
public static class Roofs
{
    /// <summary>A flat roof behind a parapet of the given height, with a coping on top.</summary>
    public static void FlatRoof(
        this Kit k,
        RoomShell room,
        float parapet,
        Finish fascia,
        Finish coping,
        float overhang = 0.15f
    )
    {
        using var top = k.At(room.Middle with { Y = room.Height });
        var (width, depth) = (room.Width + 2 * overhang, room.Depth + 2 * overhang);
        // The slab's top is at 0.2, level with the top of the solid that RoomShell.Build lays over
        // the ceiling.
        k.Box(new(0, 0.11f, 0), new(width - 0.1f, 0.18f, depth - 0.1f), Surfaces.Asphalt.In(0x8B8D90), 0);
        k.MirrorZ(() =>
        {
            k.Block(new(0, parapet / 2, depth / 2 - 0.15f), new(width, parapet, 0.3f), fascia, 0);
            k.Box(new(0, parapet + 0.04f, depth / 2 - 0.15f), new(width + 0.12f, 0.09f, 0.42f), coping);
        });
        k.MirrorX(() =>
        {
            // The sides are 0.6 shorter, to fit between the front and back parapets, each 0.3
            // thick.
            k.Block(new(width / 2 - 0.15f, parapet / 2, 0), new(0.3f, parapet, depth - 0.6f), fascia, 0);
            // Slightly thinner than the front coping, so that their tops don't share a plane where
            // they overlap at the corners.
            k.Box(new(width / 2 - 0.15f, parapet + 0.04f, 0), new(0.42f, 0.085f, depth - 0.6f), coping);
        });
    }

    /// <summary>A pitched roof with its gables at the front and back, or at the sides if <paramref name="ridgeAcross"/>.</summary>
    public static void GableRoof(
        this Kit k,
        RoomShell room,
        float rise,
        Finish covering,
        bool ridgeAcross = false,
        float eaves = 0.45f
    )
    {
        // With the ridge across, the quarter turn lays local X along the room's depth, so the half
        // span and the length swap below.
        using var top = k.At(room.Middle with { Y = room.Height }, ridgeAcross ? 90 : 0);
        var (half, length) = ridgeAcross ? (room.Depth / 2, room.Width) : (room.Width / 2, room.Depth);
        // The edge carries the slope on past the wall: with a half span of 3, a rise of 1.5 and
        // eaves of 0.45 it lies at x 3.45 and 0.225 below the wall's top, before the lift of 0.08
        // that both ends share.
        var (ridge, edge) = (
            new Vector3(0, rise + 0.08f, 0),
            new Vector3(half + eaves, 0.08f - rise * eaves / half, 0)
        );
        var end = Vector3.Forward * (length / 2 + eaves);
        k.MirrorZ(() =>
            k.Face(
                [new(-half, 0, length / 2), new(half, 0, length / 2), new(0, rise, length / 2)],
                Vector3.Forward,
                room.Style.Outside.Shaded(0.9f)
            )
        );
        k.MirrorX(() =>
        {
            k.Beam(ridge, edge, 2 * end.Z, 0.1f, covering, 0);
            k.Beam(edge - end, edge + end, 0.12f, 0.16f, room.Style.Trim);
            k.MirrorZ(() => k.Beam(ridge + end, edge + end, 0.08f, 0.22f, room.Style.Trim));
        });
        // The extra 1% takes the ridge beam's ends out of the plane where the covering ends.
        k.Beam(ridge - end * 1.01f, ridge + end * 1.01f, 0.26f, 0.26f, room.Style.Trim);
    }
}
