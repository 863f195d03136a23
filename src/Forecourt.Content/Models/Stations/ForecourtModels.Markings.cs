/*
 * Paints the ground of the forecourt: the signs of neglect, the barriers of a closed island, the
 * road markings and the wear of traffic. The methods draw straight into the caller's Kit and take
 * positions from StationLayout, so moving an island or a service bay there moves its paint too.
 * Most marks are thin layers set slightly above the ground, which keeps them from flickering
 * against it. Markings is fixed by the layout, while BuildNeglect and Wear scatter their marks
 * with k.Dice.
 */
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.Models;

static partial class ForecourtModels
{
    /// <summary>
    /// A turn in degrees, given to arrows and lettering that follow the traffic towards -Z.
    /// </summary>
    const float Southward = 180;

    static readonly Finish TyreMark = Finish.Decal(0x15161A, 0.045f);

    /// <summary>Weeds, cracks and puddles of a forecourt that nobody has looked after.</summary>
    public static void BuildNeglect(Kit k, StationTheme theme)
    {
        k.Grounding = 0;
        // Seventy spots each get a crack and a weed. Every third one, from i = 0, gets a stain as
        // well, which makes 24; its Y is replaced because the spot itself lies at ground level.
        for (var i = 0; i < 70; i++)
        {
            var place = new Vector3(k.Dice.Between(-20, 21), 0, k.Dice.Between(-28, 26));
            k.Crack(place, k.Dice.Between(1.5f, 4));
            k.Add(k.Dice.Pick(PlantModels.Weeds), place, i * 40, k.Dice.Between(0.5f, 1));
            if (i % 3 == 0)
                k.Stain(
                    place with
                    {
                        Y = Roadworks.PaintLift,
                    },
                    new(k.Dice.Between(1, 3), k.Dice.Between(1, 2.5f)),
                    theme.Arid ? Palette.DryEarth : Color.Hex(0x7C7350),
                    0.3f
                );
        }
        // The random step is at least 0.5, so the loop is sure to end; the row along the terrace
        // holds between 17 and 68 weeds.
        for (var z = -17f; z < 17; z += k.Dice.Between(0.5f, 2))
            k.Add(k.Dice.Pick(PlantModels.Weeds), new(TerraceEdgeX + 0.2f, 0, z), z * 30);
    }

    /// <summary>Cones and trestles round an island that isn't open yet, at the island's own origin.</summary>
    public static void BuildClosure(Kit k)
    {
        k.MirrorX(() =>
        {
            k.Add(ClutterModels.Trestle, new(BayOffset, 0, 3.6f), 5);
            k.Add(ClutterModels.TrafficCone, new(BayOffset + 0.3f, 0, -3.4f), 20);
        });
        // Rust-coloured plates at the two places where the canopy's columns would stand.
        k.MirrorZ(() => k.Box(new(0, KerbHeight + 0.02f, ColumnZ), new(0.5f, 0.04f, 0.5f), ClutterModels.Rust));
        k.Add(ClutterModels.TrafficCone, new(0, KerbHeight, 0));
    }

    static void Markings(Kit k, StationTheme theme)
    {
        var white = Roadworks.WhitePaint;
        // Covers all islands of the layout, open or not. Side -1 and side 1 are the bays to either
        // side of an island, at the same offsets that BuildClosure blocks.
        for (var island = 0; island < IslandCount; island++)
        for (var side = -1; side <= 1; side += 2)
        {
            var x = IslandX(island) + side * BayOffset;
            k.Sheet(new(x, 0.006f, 0), new(2.7f, 5.6f), Finish.Decal(theme.Main, 0.14f), Toward.Up);
            k.Marked(new(x, 0, 0), new(2.7f, 5.6f), white);
            // The same sum as on the canopy's signs: island 1 with side -1 gives 2 + 1 = 3.
            k.RoadText(new(x, 0, 4.6f), $"{island * 2 + (side + 3) / 2}", 1.1f, Southward, theme.Main);
            k.Arrow(new(x, 0, 11), Southward, white);
            k.Arrow(new(x, 0, -10), Southward, white);
        }
        for (var lane = 0; lane < IslandCount; lane++)
            k.Dashes(
                [new(IslandX(lane) - IslandPitch / 2, 0, 8.2f), new(IslandX(lane) - IslandPitch / 2, 0, 18)],
                white
            );

        k.Line(new(17, 0, 22), new(17, 0, -14), white);
        for (var island = 0; island < IslandCount; island++)
            Chevrons(k, IslandX(island));
        k.Line(new(22.6f, 0, 70), new(22.6f, 0, -82), Roadworks.YellowPaint);
        k.Marked(new(SlipRoadX, 0, -5), new(3.6f, 12), Roadworks.YellowPaint);
        k.RoadText(new(SlipRoadX, 0, 3), "TANKER", 0.8f, Southward, Palette.Warning);
        k.RoadText(new(SlipRoadX, 0, 50), "SLOW", 1.2f, Southward, Palette.Cream);
        k.RoadText(new(SlipRoadX, 0, -33), "EXIT", 1.2f, Southward, Palette.Cream);
        foreach (var z in (float[])[64, 20, -38, -74])
            k.Arrow(new(SlipRoadX, 0, z), Southward, white);
        k.Arrow(new(10, 0, 36), 243, white);
        k.Arrow(new(-3, 0, 28), 235, white);
        k.Arrow(new(2, 0, -19), 112, white);

        // Each service bay gets its word 12 before the centre and an arrow 9 before it, so a
        // driver heading for -Z reads the word first.
        foreach (
            var (x, name) in (ReadOnlySpan<(float, string)>)
                [(LiftX, "TYRES"), (HandWashX, "WASH"), (AutoWashX, "AUTO"), (InflationX, "AIR")]
        )
        {
            k.RoadText(new(x, 0, ServiceZ + 12), name, 1, Southward, Palette.Cream);
            k.Arrow(new(x, 0, ServiceZ + 9), Southward, white);
        }
        // Five bars, 0.5 wide and 0.95 apart, from x = -20.8 to -17.
        for (var stripe = 0; stripe < 5; stripe++)
            k.Line(new(-20.8f + stripe * 0.95f, 0, -1.3f), new(-20.8f + stripe * 0.95f, 0, 1.3f), white, 0.5f);
        // Five lines bound four parking bays, each 2.8 wide, so the count includes the closing
        // line.
        for (var bay = 0; bay <= 4; bay++)
            k.Line(new(-32.9f, 0, -30 - bay * 2.8f), new(-27.9f, 0, -30 - bay * 2.8f), white);
        k.Marked(new(-24, 0, 22), new(2.6f, 2.6f), Roadworks.YellowPaint);
    }

    /// <summary>A tapering hatch that parts the traffic before an island.</summary>
    static void Chevrons(Kit k, float x)
    {
        const float length = 6;
        using var nose = k.At(new(x, 0, ApronHalfLength + 0.6f));
        k.MirrorX(() =>
        {
            k.Line(new(0.7f, 0, 0), new(0, 0, length), Roadworks.YellowPaint, 0.1f);
            // Each stripe starts just inside the outer line, which narrows at the same rate, and
            // meets its mirror image 0.5 further on: at z = 1.8 it starts at 0.65 * 0.7 = 0.455.
            // Stopping 1.5 short of the tip keeps the last stripe within the hatch.
            for (var z = 0f; z < length - 1.5f; z += 0.9f)
                k.Line(new(0.65f * (1 - z / length), 0, z), new(0, 0, z + 0.5f), Roadworks.YellowPaint, 0.16f);
        });
    }

    static void Wear(Kit k)
    {
        for (var island = 0; island < IslandCount; island++)
        for (var side = -1; side <= 1; side += 2)
        {
            var x = IslandX(island) + side * BayOffset;
            // One way per bay, given as x and z: in along the slip road, through the bay, and out
            // again. The ways share their first and last stretches, so the faint marks pile up
            // there and look darker than in the bays.
            Tracks(
                k,
                [
                    new(SlipRoadX, 50),
                    new(SlipRoadX, 40),
                    new(x, 22),
                    new(x, -12),
                    new(SlipRoadX, -26),
                    new(SlipRoadX, -44),
                ]
            );
            for (var drip = 0; drip < 3; drip++)
                k.Stain(
                    new(x + k.Dice.Between(-0.6f, 0.6f), Roadworks.PaintLift, k.Dice.Between(-2, 1.6f)),
                    new Vector2(0.3f, 0.4f) * k.Dice.Between(0.4f, 1.4f),
                    0x24211E,
                    0.26f
                );
        }
        for (var i = 0; i < 46; i++)
        {
            var place = new Vector3(k.Dice.Between(-22, 18), 0.002f, k.Dice.Between(-54, 36));
            // Leaves out spots near the pumps, those within 9 of the service bays, and those off
            // the paving, so fewer than 46 may be drawn. The index still counts the skipped ones,
            // so the tests on i below don't give exact shares.
            if (MathF.Abs(place.Z) < ApronHalfLength + 3 || MathF.Abs(place.Z - ServiceZ) < 9 || !IsPaved(place))
                continue;
            k.Stain(
                place,
                new(k.Dice.Between(1.5f, 3), k.Dice.Between(1.5f, 3)),
                i % 2 == 0 ? 0x1A1B1F : 0xB9B5AA,
                0.09f
            );
            if (i % 3 == 0)
                k.Crack(place, 3);
            if (i % 5 == 0)
                k.Sheet(
                    place,
                    new(k.Dice.Between(1, 3), k.Dice.Between(1, 2)),
                    Finish.Decal(0x22242A, 0.3f),
                    Toward.Up
                );
        }
        Color[] lids = [Palette.Gain, Palette.Warning, Palette.Loss];
        // Three lids in a row, at z = -3, -4.3 and -5.6, each in its own colour.
        for (var i = 0; i < lids.Length; i++)
            k.Manhole(new(17.4f, 0, -3 - i * 1.3f), lids[i].Shaded(0.8f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-18.6f, -8), (-7, 21), (7, -24)])
            k.Manhole(new(x, 0, z), 0x5A5E64);
        foreach (var z in (float[])[-12, 6, 15])
            k.Drain(new(TerraceEdgeX + 0.4f, 0, z), new(0.7f, 0.42f), 90);
    }

    /// <summary>The faint pair of lines that many tyres leave along one way.</summary>
    static void Tracks(Kit k, Vector2[] way)
    {
        // One pass for each wheel line, 0.75 to either side, so the lines are 1.5 apart.
        foreach (var offset in (float[])[-0.75f, 0.75f])
        {
            var middle = Curves.Rounded(way.AtHeight(Roadworks.PaintLift), 6, 5);
            // Shifts a point sideways, at right angles to the line between its neighbours, so the
            // marks keep their distance in bends. The clamped indexes make the first and last
            // points use themselves as one neighbour. The way needs at least two different points,
            // or there is no direction to turn.
            Vector3 Beside(Vector3 point, int i) =>
                point
                + Vector3
                    .Cross(Vector3.Up, middle[Math.Min(i + 1, middle.Length - 1)] - middle[Math.Max(i - 1, 0)])
                    .Normalized * offset;
            // Select passes each point's index as well, which Beside needs to find the neighbours.
            k.Ribbon([.. middle.Select(Beside)], 0.34f, TyreMark);
        }
    }
}
