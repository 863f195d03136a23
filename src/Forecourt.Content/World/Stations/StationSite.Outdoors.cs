/*
 * Plans the spots outside the buildings: the forecourt, the terrace before the shop, and the
 * clutter. Two overloads of Mark are at work. The one that takes the roof uses the roof's space
 * and ties the spot to a roof level; the other uses the station's space, and its spots are always
 * there. The constructor runs these methods after the roof has been made, as PlanForecourt reads
 * its position.
 */
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

public sealed partial class StationSite
{
    void PlanForecourt()
    {
        for (var island = 0; island < IslandCount; island++)
        {
            // Turns the island's station x into the roof's space. Subtracting is enough because
            // the roof isn't turned; island 0 comes out at minus half an island pitch.
            var (x, level) = (IslandX(island) - Roof.Root.LocalPosition.X, RoofLevelOf(island));
            // Where an island is open at level 0, whatever hangs from the canopy or its columns
            // still waits for level 1. The pump and the bin use the plain level, as they stand on
            // the ground.
            var roofed = Math.Max(1, level);
            // The side of the column towards positive z, half a width from its middle, so that
            // signs and cameras sit on the surface.
            var columnFace = ColumnZ + ColumnWidth / 2;
            // The first island has the station's own StarterPump, so a spot here would put a
            // second pump in the same place.
            if (island > 0)
                Mark(Roof, level, SpotKind.Pump, new(x, KerbHeight, 0), FacingForecourt);
            Mark(Roof, level, SpotKind.TrashBin, new(x, KerbHeight, -2.9f), 180);
            Mark(Roof, roofed, SpotKind.Sprinkler, new(x, CanopyHeight, 0));
            Mark(Roof, roofed, SpotKind.CeilingLamp, new(x - BayOffset, CanopyHeight, 0));
            Mark(Roof, roofed, SpotKind.CeilingLamp, new(x + BayOffset, CanopyHeight, 0));
            Mark(Roof, roofed, SpotKind.NoSmokingSign, new(x, 2, columnFace));
            // Even islands get a camera and odd ones a spotlight, two metres above the no-smoking
            // sign on the same column.
            Mark(Roof, roofed, island % 2 == 0 ? SpotKind.SecurityCamera : SpotKind.SpotLight, new(x, 4, columnFace));
        }
        Mark(SpotKind.Inflator, new(InflationX - 2.9f, KerbHeight, ServiceZ), 90);
        Mark(SpotKind.SpeedBump, new(SlipRoadX, 0, 56));
        Mark(SpotKind.SpeedBump, new(SlipRoadX, 0, -46));
        foreach (var z in (float[])[34, 3, -17, -34])
            Mark(SpotKind.StreetLamp, new(23.8f, 0, z), -90);
        Mark(SpotKind.StreetLamp, new(-34, 0, -28), 90);
        Mark(SpotKind.StreetLamp, new(-6, 0, 44), 160);
        Mark(SpotKind.Sign, new(24.2f, 0, 42));
        Mark(SpotKind.AdBoard, new(5, 0, 51), 160);
        Mark(SpotKind.AdBoard, new(-10, 0, -64), 10);

        // Four of each, in rows with their own spacing: parking runs from z = -31.4 to -39.8, the
        // panels from -24 to -36, and the batteries along x from -35.5 to -40.9.
        for (var i = 0; i < 4; i++)
        {
            Mark(SpotKind.Parking, new(-30.4f, 0, -31.4f - i * 2.8f), -90);
            Mark(SpotKind.SolarPanel, new(-38.5f, 0, -24 - i * 4), 90);
            Mark(SpotKind.SolarPanel, new(-43.5f, 0, -24 - i * 4), 90);
            Mark(SpotKind.Battery, new(-35.5f - i * 1.8f, 0, -19.6f), 180);
        }
        Mark(SpotKind.WindGenerator, new(-38.5f, 0, -43), 90);
        Mark(SpotKind.WindGenerator, new(-44, 0, -49), 90);
    }

    void PlanTerrace()
    {
        // Keeps everything in one line, 0.65 out from the building fronts, so only z has to be
        // chosen. The shop is centred on z = 0, the washroom on -13.5 and the office on 13.
        void ByWall(SpotKind kind, float z) => Mark(kind, new(FrontageX + 0.65f, KerbHeight, z), FacingForecourt);
        ByWall(SpotKind.Bench, -4.2f);
        ByWall(SpotKind.Bench, 4.2f);
        ByWall(SpotKind.TrashBin, -2.3f);
        ByWall(SpotKind.Plant, 2.2f);
        ByWall(SpotKind.VendingMachine, 6.3f);
        ByWall(SpotKind.VendingMachine, -6.3f);
        ByWall(SpotKind.Atm, -10.9f);
        ByWall(SpotKind.TrashBin, -15.6f);
        ByWall(SpotKind.LemonadeStand, 14.6f);
        Mark(SpotKind.RedCarpet, new(FrontageX + 1.8f, KerbHeight, 0), FacingForecourt);
        // The barriers flank the carpet's middle line, 2.8 apart, so the way to the middle of the
        // shop front stays open between them.
        Mark(SpotKind.RopeBarrier, new(FrontageX + 3, KerbHeight, 1.4f));
        Mark(SpotKind.RopeBarrier, new(FrontageX + 3, KerbHeight, -1.4f));
        Mark(SpotKind.Sign, new(-22.2f, KerbHeight, -6.5f), FacingForecourt);
    }

    void PlanClutter()
    {
        void Scatter(SpotKind kind, params ReadOnlySpan<Vector2> places)
        {
            // The Y of each place is the station's z. The span is copied to an array because LINQ
            // can't run over a span. Places on the terrace are raised to the kerb, others lie at
            // 0: (-26, -19.8) is beyond 17 in z, so it gets 0. The yaw is worked out from the
            // place, which makes it look random yet come out the same on each run: (-14, 3.8)
            // gives -518 + 201.4 = -316.6 degrees.
            foreach (var (x, z) in places.ToArray().Select(place => (place.X, place.Y)))
                Mark(kind, new(x, x < TerraceEdgeX && MathF.Abs(z) < 17 ? KerbHeight : 0, z), x * 37 + z * 53);
        }
        Scatter(
            SpotKind.Dirt,
            new(-14, 3.8f),
            new(-9.5f, -1),
            new(-6.5f, 4.5f),
            new(-2, -3),
            new(-17.5f, -3),
            new(-23.3f, -3)
        );
        Scatter(SpotKind.Dirt, new(-27.5f, 0.5f), new(-31, -0.4f), new(-27.6f, -13.2f), new(-23.4f, -13.5f));
        Scatter(
            SpotKind.Litter,
            new(-16.5f, -6),
            new(-23, -5),
            new(-20, -12),
            new(-10, -6),
            new(-17, 4),
            new(-23.5f, 2.5f)
        );
        Scatter(SpotKind.Heap, new(-23.6f, -16.2f), new(-23.2f, -8.3f), new(-26, -19.8f), new(-29.6f, -27));
        Scatter(
            SpotKind.Junk,
            new(-25, 32.6f),
            new(-25.6f, 18.2f),
            new(-31.5f, -19.6f),
            new(-27, -45),
            new(-8.4f, -46),
            new(24, -13.5f)
        );

        Mark(SpotKind.Ladder, new(-30, KerbHeight, 9.8f), 180);
        Mark(SpotKind.Cart, new(-25.2f, 0, 29.6f));
        // Behind the office, out of reach of its door and of the warehouse gate, so that coming up to the player
        // it never stands in either.
        Mark(SpotKind.Robot, new(-37, 0, 13), FacingForecourt);
        Mark(SpotKind.Trader, new(-16, 0, 41), 160);
        Mark(SpotKind.Trader, new(-36, 0, -13.5f), -90);
        // The offers stand at x = -13.4, -11.8 and -10.2, each 0.55 further in z. That slants the
        // row by about 19 degrees, which nearly matches the yaw of 160, so they stand side by side
        // and not staggered.
        for (var i = 0; i < 3; i++)
            Mark(SpotKind.Offer, new(-13.4f + i * 1.6f, 0, 41.6f + i * 0.55f), 160);
        // The pets' houses and a fruit tree by the picnic garden.
        Mark(SpotKind.PetHouse, new(-19.5f, 0, 36.5f), 160);
        Mark(SpotKind.PetHouse, new(-9, 0, 37.5f), 200);
        Mark(SpotKind.FruitTree, new(-27.5f, 0, 38));
        Mark(SpotKind.Tool, new(-22.6f, KerbHeight, 4.2f), 30);
        Mark(SpotKind.Tool, new(-24.6f, KerbHeight, -12.2f), 80);
        // Tied to the hand wash bay's constants, so it moves along with the bay, unlike the two
        // tools above.
        Mark(SpotKind.Tool, new(HandWashX - 2.4f, 0, ServiceZ + 3), 90);
    }
}
