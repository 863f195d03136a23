/*
 * Builds a station's ground surfaces as calls on a Kit: the asphalt yard, the slabbed apron, the
 * islands, the raised terrace and two service pads. Three static edge curves and a few fixed
 * corners are joined into one closed Outline, which both draws the asphalt and answers IsPaved, so
 * the drawn and the tested area cannot drift apart. BuildYard lays the ground first and details
 * after it. Islands and pads are placed through Kit.At scopes, so their coordinates are local
 * until the scope is disposed.
 */
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.Models;

/// <summary>A station's paving, in the station's space: the yard, the apron with its islands, and the terrace.</summary>
static partial class ForecourtModels
{
    const float ApronHalfWidth = 16.4f;
    const float ApronHalfLength = 7.5f;
    /// <summary>
    /// Lifts flat sheets just clear of the asphalt, which lies at Y 0. At the same height the two
    /// surfaces would flicker through each other.
    /// </summary>
    const float ApronLift = 0.004f;

    /// <summary>The yard's edge on the road's side, from north to south.</summary>
    static readonly Vector3[] EastEdge = Edge(5, new(RoadEdgeX, 84), new(23, 74), new(23, -84), new(RoadEdgeX, -91));

    /// <summary>From the road round to the terrace's southern end.</summary>
    static readonly Vector3[] SouthEdge = Edge(
        4,
        new(RoadEdgeX, -100),
        new(17, -87),
        new(17, -70),
        new(11, -64),
        new(-12, -59.5f),
        new(-26.5f, -56),
        new(-26.5f, -42),
        new(-33.2f, -42),
        new(-33.2f, -17.6f)
    );

    /// <summary>From the warehouse round to the road.</summary>
    static readonly Vector3[] NorthEdge = Edge(
        4,
        new(-27, 31),
        new(-27, 36),
        new(-18, 37.5f),
        new(11, 46.5f),
        new(17, 53),
        new(17, 78),
        new(RoadEdgeX, 98)
    );

    /// <summary>
    /// Has to stay below the three edges it spreads: static fields are initialised in textual
    /// order, so above them it would read null arrays. The points run once round the yard, and the
    /// last joins the first again. An edge that is moved takes the asphalt, its kerb and IsPaved
    /// with it.
    /// </summary>
    static readonly Vector3[] Outline =
    [
        .. EastEdge,
        .. SouthEdge,
        new(-23, 0, -17.6f),
        new(-23, 0, 17),
        new(-30, 0, 17),
        new(-30, 0, 19),
        new(-27.5f, 0, 19),
        new(-27.5f, 0, 31),
        .. NorthEdge,
    ];

    /// <summary>Whether a point lies on the asphalt, or within a margin of it.</summary>
    public static bool IsPaved(Vector3 point, float margin = 0)
    {
        // Even-odd test: counts the outline's sides that cross the point's Z to the east of it, an
        // odd count meaning inside. At (0, 0, 0) the side at X 23 counts and the one at X -23 does
        // not, so the count is 1. Sides of constant Z fail the second condition, which also keeps
        // the division from meeting zero.
        bool Inside(Vector3 p) =>
            Outline
                .Where(
                    (a, i) =>
                        Outline[(i + 1) % Outline.Length] is var b
                        && a.Z > p.Z != b.Z > p.Z
                        && p.X < a.X + (p.Z - a.Z) / (b.Z - a.Z) * (b.X - a.X)
                )
                .Count() % 2
            == 1;
        // Tests four points at the margin's distance, and one inside is enough. With a margin of 0
        // they all fall on the point itself. Height plays no part, as Inside reads only X and Z.
        return Outlines.Circle(margin, 4).AtHeight(0).Any(offset => Inside(point + offset));
    }

    public static void BuildYard(Kit k, StationTheme theme)
    {
        k.Grounding = 0;
        k.Face(Outline, Vector3.Up, Surfaces.Asphalt.Shaded(theme.Arid ? 1.26f : 1.18f));
        // Kerbs follow the three rounded edges only; the straight western stretch between
        // SouthEdge and NorthEdge gets none here.
        foreach (var edge in (Vector3[][])[EastEdge, SouthEdge, NorthEdge])
            k.Kerb(edge, Surfaces.Concrete.Shaded(1.08f));
        Apron(k);
        Wear(k);
        Markings(k, theme);
    }

    public static void BuildIslands(Kit k, StationTheme theme)
    {
        // A corner radius of half the width turns both ends of the island into half circles.
        var plan = Outlines.RoundedRect(new(IslandWidth, IslandLength), IslandWidth / 2, 5);
        for (var island = 0; island < IslandCount; island++)
        {
            using var scope = k.At(new(IslandX(island), 0, 0));
            k.Shadow(new(IslandWidth, IslandLength + 0.3f), new(0, ApronLift, 0), 0.3f);
            // The top ends 0.005 below KerbHeight, leaving room for the concrete at 0.001 below
            // it. That concrete is inset by 0.09, so a rim in the accent colour stays visible
            // around it.
            k.Extrude(new(0, KerbHeight / 2 - 0.005f, 0), plan, KerbHeight, theme.Accent, Toward.Up, 0.025f);
            k.Flat(new(0, KerbHeight - 0.001f, 0), Outlines.Inset(plan, 0.09f), Surfaces.Concrete.Shaded(1.12f));
            k.Solid(new(0, KerbHeight / 2, 0), new(IslandWidth, KerbHeight, IslandLength - 0.2f));
            var hoop = Curves.Rounded(
                [new(-0.33f, 0.1f, 2.85f), new(-0.33f, 1, 2.85f), new(0.33f, 1, 2.85f), new(0.33f, 0.1f, 2.85f)],
                0.28f
            );
            k.Tube(hoop, 0.045f, Finish.Gloss(Palette.Warning), 8);
            // Matches the hoop's outer size: 0.66 between the legs plus two tube radii of 0.045
            // gives 0.75, and the height runs from 0.1 to 1. Change both together.
            k.Solid(new(0, 0.55f, 2.85f), new(0.75f, 0.9f, 0.1f));
        }
    }

    public static void BuildTerrace(Kit k, StationTheme theme)
    {
        const float south = -17.6f;
        const float north = 17;
        const float back = -32.6f;
        var paving = Surfaces.Paving.In(theme.Arid ? 0xDDBF9C : 0xD8D0C0);
        // Puts the top exactly at KerbHeight and the underside at -0.06, so no gap shows where the
        // block meets the ground. Expects west below east and from below to, or the size turns
        // negative.
        void Pave(float west, float east, float from, float to) =>
            k.Block(
                new((west + east) / 2, KerbHeight / 2 - 0.03f, (from + to) / 2),
                new(east - west, KerbHeight + 0.06f, to - from),
                paving,
                0
            );

        k.Grounding = 0;
        Pave(back, TerraceEdgeX, south, north);
        k.MirrorZ(() => Pave(-37, back, 7, 10));
        // Runs along the south, east and north sides and leaves the back open. It stands 0.008
        // above the paving so that the two tops do not coincide.
        k.Kerb(
            [new(back, 0, south), new(TerraceEdgeX, 0, south), new(TerraceEdgeX, 0, north), new(back, 0, north)],
            Surfaces.Concrete.Shaded(1.12f),
            KerbHeight + 0.008f
        );
        foreach (var z in (float[])[-13, -10, -3.4f, 3.9f, 13, 15.8f])
            k.Add(ClutterModels.Bollard, new(TerraceEdgeX - 0.35f, KerbHeight, z));

        var delivery = new Vector3(-23.2f, KerbHeight, 9);
        k.Marked(delivery, new(2.2f, 2.4f), Roadworks.YellowPaint);
        k.RoadText(delivery + Vector3.Right * 0.7f, "DELIVERIES", 0.3f, -90, Palette.Warning.Shaded(0.85f));
    }

    /// <summary>
    /// Corners are given as X and Z pairs; AtHeight(0) turns them into points on the ground before
    /// the rounding.
    /// </summary>
    static Vector3[] Edge(float rounding, params Vector2[] corners) => Curves.Rounded(corners.AtHeight(0), rounding);

    static void Apron(Kit k)
    {
        k.Sheet(new(0, ApronLift, 0), new(2 * ApronHalfWidth, 2 * ApronHalfLength), Surfaces.Slabs, Toward.Up, 0.06f);
        // Half the drain's width is 0.15, so the offset of 0.16 leaves a 0.01 gap beside the
        // slabs. MirrorZ repeats it at the other end.
        k.MirrorZ(() => k.Drain(new(0, 0, ApronHalfLength + 0.16f), new(2 * ApronHalfWidth, 0.3f)));
    }

    public static void BuildDumpsterPad(Kit k)
    {
        using var pad = k.At(DumpsterAt);
        k.Sheet(new(0, ApronLift, 0), new(3.6f, 4.6f), Surfaces.Concrete.Shaded(0.92f), Toward.Up, 0.15f);
        k.Stain(new(0.8f, Roadworks.PaintLift, 0.5f), new(0.9f, 1.2f), 0x3A3420, 0.3f);
        k.Marked(Vector3.Zero, new(3.4f, 4.4f), Roadworks.YellowPaint);
        k.Solid(new(-1.9f, 0.9f, 0), new(0.1f, 1.8f, 4.6f));
        // Boards 0.18 wide at steps of 0.2 run from Z -2.2 to 2.2, which fits the 4.6 long solid
        // behind them. Odd boards are 0.06 taller, giving an uneven top; a new count or step needs
        // the solid's length adjusted.
        k.Repeat(
            23,
            new(0, 0, 0.2f),
            i =>
                k.Box(
                    new(-1.9f, 0.9f, -2.2f),
                    new(0.04f, 1.8f + i % 2 * 0.06f, 0.18f),
                    Surfaces.Wood.Shaded(k.Dice.Between(0.85f, 1.05f)),
                    0
                )
        );
        using (k.At(new(-1.88f, 1.55f, 0), 90))
            k.Signboard(Vector3.Zero, new(1.3f, 0.3f), "WASTE ONLY", 0x3F7A4E, Palette.Cream);
    }

    public static void BuildInflationPad(Kit k, StationTheme theme)
    {
        using var pad = k.At(new(InflationX, 0, ServiceZ));
        k.Sheet(new(0, ApronLift, 0), new(4, 7), Surfaces.Concrete, Toward.Up, 0.1f);
        k.Marked(Vector3.Zero, new(3.2f, 6.2f), Finish.Decal(0x3A9BD0, 0.85f), 0.14f);
        // Nested in the pad's scope, so the position adds to the pad's, and everything below is
        // measured from the island. At 1.2 wide it spans X -3.5 to -2.3 of the pad, just outside
        // the concrete, which ends at -2.
        using var island = k.At(new(-2.9f, 0, 0));
        k.Slab(new(0, KerbHeight / 2, 0), new(1.2f, 4), KerbHeight, 0.6f, Surfaces.Concrete.Shaded(1.12f), Toward.Up);
        k.Solid(new(0, KerbHeight / 2, 0), new(1.2f, KerbHeight, 3.8f));
        k.Add(ClutterModels.Bollard, new(0, KerbHeight, -1.5f));
        k.Block(new(0, 1.5f, 1.5f), new(0.09f, 3, 0.09f), Finish.Steel);
        k.Signboard(new(0, 2.8f, 1.54f), new(1.2f, 0.7f), "AIR", theme.Main, Palette.Cream, lit: true);
    }
}
