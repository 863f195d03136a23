/*
 * Plans the spots and doorways of the shop, washroom, office and warehouse, level by level. The
 * constructor calls these methods once the structures exist, because each spot is placed through
 * its building. Coordinates are in the building's own space: the front is at z = 0 and the inside
 * runs towards negative z. A spot marked for a level stays through all higher ones, so each level
 * lists only what it adds. Spots go to an annex beside the building, whereas doorways go into the
 * building's own level groups.
 */
namespace Forecourt.Content.World;

public sealed partial class StationSite
{
    void PlanMarket()
    {
        // The x of the side walls' inner faces, at plus and minus this value. Fittings are placed
        // relative to it, so they follow a change of the shop's width.
        const float wall = MarketSize.Width / 2 - Walls.Thickness;
        // Height comes last, after the yaw, because most things stand on the floor. Hanging things
        // give both or name y.
        void At(int level, SpotKind kind, float x, float z, float yaw = 0, float y = 0) =>
            Mark(Market, level, kind, new(x, y, z), yaw);

        // The two groups meet at FirstModernLevel without overlapping, so exactly one kind of door
        // is there at any level.
        Leave(Market, Market.During(0, MarketSize.FirstModernLevel - 1), DoorwayKind.Hinged, MarketSize.OldDoor);
        Leave(Market, Market.From(MarketSize.FirstModernLevel), DoorwayKind.Automatic, MarketSize.SlidingDoor);
        At(1, SpotKind.CashRegister, 4.9f, -2.6f, -90);
        At(2, SpotKind.CashRegister, -4.9f, -2.6f, 90);
        At(1, SpotKind.Freezer, -2.9f, -0.65f, 180);
        At(1, SpotKind.CandyMachine, 1.9f, -0.7f, 180);
        At(2, SpotKind.ToyMachine, 3.1f, -0.75f, 180);
        At(1, SpotKind.Plant, -6.3f, -0.7f, 135);
        At(1, SpotKind.Decoration, 6.3f, -0.7f, -135);
        At(1, SpotKind.TrashBin, -1.5f, -0.55f, 180);
        At(1, SpotKind.Frame, wall, -2.6f, -90, 1.9f);
        At(1, SpotKind.Frame, -wall, -2.6f, 90, 1.9f);
        At(1, SpotKind.AirConditioner, wall, -5.8f, -90, 3.12f);
        At(3, SpotKind.AirConditioner, -wall, -10, 90, 3.12f);
        At(1, SpotKind.SecurityCamera, -wall, -1.2f, 90, 3);
        At(1, SpotKind.NoSmokingSign, wall, -4, -90, 1.9f);
        At(1, SpotKind.CeilingLamp, 0, -2.6f, y: MarketSize.Height);

        // Each level adds a bay three metres deep: two double shelves in the middle, and one unit on either wall.
        for (var level = 1; level <= Market.TopLevel; level++)
        {
            // Level 1 gives -5.7 and level 4, the top one, gives -14.7.
            var z = -2.7f - 3 * level;
            foreach (var x in (float[])[-2.3f, 2.3f])
            {
                // The pair stands back to back, 0.31 to either side of the bay's x, one facing
                // each aisle.
                At(level, SpotKind.Shelf, x - 0.31f, z, -90);
                At(level, SpotKind.Shelf, x + 0.31f, z, 90);
            }
            At(level, SpotKind.Cooler, 0.45f - wall, z, 90);
            // At the top level an arcade machine takes the place of the last wall shelf.
            At(level, level == Market.TopLevel ? SpotKind.ArcadeMachine : SpotKind.Shelf, wall - 0.45f, z, -90);
            At(level, SpotKind.CeilingLamp, 0, z, y: MarketSize.Height);
            // Half a bay nearer the door than the shelves, on alternating sides: level 1 at x =
            // -4.4, z = -4.2, level 2 at x = 4.4, z = -7.2.
            At(level, SpotKind.Sprinkler, level % 2 == 0 ? 4.4f : -4.4f, z + 1.5f, y: MarketSize.Height);
        }
        // This and the plant fall between the second bay at -8.7 and the third at -11.7, so the
        // wall units of level 3 go in behind them.
        At(2, SpotKind.ArcadeMachine, wall - 0.5f, -10.3f, -90);
        At(2, SpotKind.Plant, 0.5f - wall, -10.3f, 90);
    }

    void PlanWashroom()
    {
        const float wall = WashroomSize.Width / 2 - Walls.Thickness;
        // The z of the back wall's inner face, which is negative like everything indoors.
        const float back = Walls.Thickness - WashroomSize.Depth;
        void At(int level, SpotKind kind, float x, float z, float yaw = 0, float y = 0) =>
            Mark(Washroom, level, kind, new(x, y, z), yaw);

        Leave(Washroom, Washroom.From(0), DoorwayKind.Hinged, WashroomSize.Door);
        for (var level = 1; level <= Washroom.TopLevel; level++)
        {
            // Cubicles count from zero and levels from one, so level 1 opens cubicle 0 and level 3
            // opens cubicle 2. The toilet and the paper take their x from the door to stay in line
            // with it.
            var door = WashroomSize.CubicleDoor(level - 1);
            Leave(Washroom, Washroom.From(level), DoorwayKind.Cubicle, door, WashroomSize.CubicleFrontZ);
            At(level, SpotKind.Toilet, door.X, back + 0.35f);
            At(level, SpotKind.ToiletPaperDispenser, door.X + 0.62f, back, y: 0.85f);
        }
        // Side is the sign of x. Level 1 fits out the positive side, and level 2 mirrors it on the
        // other; negating the side in the yaw turns each fitting to face the room.
        foreach (var (level, side) in (ReadOnlySpan<(int, int)>)[(1, 1), (2, -1)])
        {
            At(level, SpotKind.Sink, side * (wall - 0.35f), -1.7f, -side * 90);
            At(level, SpotKind.SoapDispenser, side * wall, -2.3f, -side * 90, 1.2f);
            At(level, SpotKind.PaperTowelDispenser, side * wall, -0.85f, -side * 90, 1.35f);
            At(level, SpotKind.HandDryer, side * 2.3f, -Walls.Thickness, 180, 1.25f);
        }
        At(1, SpotKind.AirFreshenerDispenser, -WashroomSize.CubicleWidth / 2, WashroomSize.CubicleFrontZ, y: 1.8f);
        At(1, SpotKind.AirConditioner, -wall, -2.9f, 90, 2.45f);
        At(1, SpotKind.TrashBin, 1.3f, -0.55f, 180);
        At(2, SpotKind.Plant, -1.3f, -0.6f, 180);
        At(1, SpotKind.CeilingLamp, 0, -2, y: WashroomSize.Height);
        At(1, SpotKind.Sprinkler, 1, -3, y: WashroomSize.Height);
    }

    void PlanOffice()
    {
        const float wall = OfficeSize.Width / 2 - Walls.Thickness;
        void At(int level, SpotKind kind, float x, float z, float yaw = 0, float y = 0) =>
            Mark(Office, level, kind, new(x, y, z), yaw);

        Leave(Office, Office.From(0), DoorwayKind.Hinged, OfficeSize.Door);
        // What is marked for level 0 is there before any upgrade. A sum such as 0.5 - wall
        // measures from the wall on the negative side.
        At(0, SpotKind.Table, 0.5f - wall, -1.9f, 90);
        At(0, SpotKind.Chair, 1.45f - wall, -1.9f, -90);
        At(0, SpotKind.OfficeBed, 0.65f - wall, -5.05f);
        At(1, SpotKind.OfficeBed, wall - 0.65f, -5.05f);
        At(1, SpotKind.Chair, wall - 0.45f, -2.9f, -90);
        At(2, SpotKind.Decoration, 0, -5.8f);
        At(0, SpotKind.Plant, 0.4f - wall, -3.35f, 90);
        At(0, SpotKind.Frame, wall, -2.9f, -90, 1.8f);
        At(0, SpotKind.CeilingLamp, 0, -3.2f, y: OfficeSize.Height);
        At(1, SpotKind.AirConditioner, -wall, -4.8f, 90, 2.45f);
    }

    void PlanWarehouse()
    {
        Mark(Warehouse, 1, SpotKind.SecurityCamera, new(3.2f, 3.6f, 0));
        Mark(Warehouse, 1, SpotKind.SpotLight, new(-3.2f, 3.6f, 0));
        // Two rows of shelves to begin with, a third at level 1 and the last two at level 2. No
        // entry may exceed the warehouse's top level, or its group would never be shown.
        int[] levelOfRow = [0, 0, 1, 2, 2];
        for (var row = 0; row < levelOfRow.Length; row++)
        {
            var (level, z) = (levelOfRow[row], -2.4f - 3 * row);
            Mark(Warehouse, level, SpotKind.BoxShelf, new(-5.1f, 0, z), 90);
            Mark(Warehouse, level, SpotKind.BoxShelf, new(5.1f, 0, z), -90);
            var fitting = row % 2 == 0 ? SpotKind.CeilingLamp : SpotKind.Sprinkler;
            // Rows 0 and 1 have shelves from the start, but their lamp and sprinkler wait for
            // level 1.
            Mark(Warehouse, Math.Max(1, level), fitting, new(0, WarehouseSize.Height, z));
        }
    }
}
