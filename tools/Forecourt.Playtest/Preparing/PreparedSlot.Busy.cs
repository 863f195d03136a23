namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>The busy game's parts, shared between the two stations.</summary>
    public const int BusyParts = 300;

    public const int BusyBoxes = 300;
    public const int BusyGoods = 2000;

    static readonly string[][] BusyCrews =
    [
        ["Theo", "Maya", "Dario", "Finn"],
        ["Theo", "Maya", "Ruben", "Ines"],
    ];

    /// <summary>
    /// Both stations owned, every building at its top level, a part of its kind on every spot until there are enough,
    /// each at its top level, the shelves holding the goods, four workers at each station and boxes lying on the
    /// warehouses' floors. The customers and the cars come once the game runs: see <see cref="BusyGame"/>.
    /// </summary>
    /// <param name="scale">How many times the workers, the parts and the boxes; the goods stay as they are.</param>
    public PreparedSlot Busy(int scale = 1)
    {
        var (partCount, boxCount, goodsCount) = (BusyParts * scale, BusyBoxes * scale, BusyGoods);
        Money(1_000_000).With("ReputationLevel", ReputationManager.MaxLevel);
        var shelves = new List<BuildingPart.SaveSettings>();
        var spotsOf = Sites.Select(BusySpots).ToList();
        for (var station = 0; station < Sites.Count; station++)
        {
            AtStation(station).OwnStation().StarterPump(TopLevelOf(PumpTemplates.GasPump)).Fuel(1_000_000);
            Staff([.. Enumerable.Repeat(BusyCrews[station], scale).SelectMany(crew => crew)]);
            foreach (var structure in Site.Structures)
                LevelAt(structure.Root.Position, structure.TopLevel);
        }
        // Taken from the two stations in turn, so that each holds about half.
        var taken = 0;
        for (var index = 0; taken < partCount && spotsOf.Any(spots => index < spots.Count); index++)
            foreach (var spots in spotsOf)
                if (index < spots.Count && taken < partCount)
                {
                    var (spot, kind) = spots[index];
                    parts.Add(PartOn(spot, kind));
                    if (kind.Spot is SpotKind.Shelf or SpotKind.Cooler or SpotKind.Freezer)
                        shelves.Add(parts[^1]);
                    taken++;
                }
        for (var extra = 0; taken < partCount; taken++, extra++)
            parts.Add(PartOffSpot(Sites[extra % Sites.Count], extra / Sites.Count));
        Stock(shelves, goodsCount);
        for (var station = 0; station < Sites.Count; station++)
            LayBoxes(Sites[station], boxCount / Sites.Count + (station < boxCount % Sites.Count ? 1 : 0));
        return AtStation(0);
    }

    /// <summary>The spots of a station with what goes on each: the pumps and the shop's fittings first.</summary>
    static List<(Spot Spot, Placeable Kind)> BusySpots(StationSite site)
    {
        var kinds = Placeable.All.ToLookup(kind => kind.Spot);
        return
        [
            .. site
                .Spots.Where(spot => kinds.Contains(spot.Kind))
                .Select((spot, index) => (spot, kinds[spot.Kind].ElementAt(index % kinds[spot.Kind].Count())))
                .OrderBy(pair =>
                    pair.Item2.Spot switch
                    {
                        SpotKind.Pump => 0,
                        SpotKind.CashRegister or SpotKind.Shelf or SpotKind.Cooler or SpotKind.Freezer => 1,
                        _ => 2,
                    }
                ),
        ];
    }

    BuildingPart.SaveSettings PartOn(Spot spot, Placeable kind)
    {
        if (spot.Owner is { } building)
            LevelAt(building.Root.Position, building.TopLevel);
        return new BuildingPart.SaveSettings
        {
            m_Identifier = kind.Part.Identifier,
            m_Name = kind.Name,
            m_Position = spot.Point.Position,
            m_Rotation = spot.Point.Angles,
            IsUnlocked = true,
            Upgrade = TopLevelOf(kind),
        };
    }

    /// <summary>
    /// Once every spot is taken, more of what stands on open ground, in rows on the grass beyond the forecourt's far
    /// end, where no car or walker goes.
    /// </summary>
    BuildingPart.SaveSettings PartOffSpot(StationSite site, int index)
    {
        const int Columns = 23;
        const float Pitch = 2.2f;
        var (row, column) = Math.DivRem(index, Columns);
        var kind = OpenGround[index % OpenGround.Length];
        var local = new Vector3(-40 + column * Pitch, WorldMap.GrassLevel, 52 + row * Pitch);
        return new BuildingPart.SaveSettings
        {
            m_Identifier = kind.Part.Identifier,
            m_Name = kind.Name,
            m_Position = site.Root.ToWorld(local),
            m_Rotation = site.Root.Angles,
            IsUnlocked = true,
            Upgrade = TopLevelOf(kind),
        };
    }

    static readonly Placeable[] OpenGround =
    [
        BinTemplates.TrashBin,
        PowerTemplates.StreetLamp,
        SeatTemplates.Bench,
        DecorTemplates.Fern,
        PowerTemplates.SolarPanel,
        PowerTemplates.WindGenerator,
    ];

    static int TopLevelOf(Placeable kind) =>
        Math.Max(0, (kind.Template.Prototype.GetInChildren<UpgradeablePump>()?.LevelCount ?? 1) - 1);

    /// <summary>Deals the goods out one at a time to the shelves that take them, drinks to the coolers.</summary>
    static void Stock(List<BuildingPart.SaveSettings> shelves, int count)
    {
        var goods = Products.All.Where(product => product != Products.Drug).ToList();
        var drinks = goods.Where(product => product.Data.isDrink).ToList();
        var food = goods.Where(product => !product.Data.isDrink).ToList();
        for (var dealt = 0; dealt < count && shelves.Count > 0; dealt++)
        {
            var shelf = shelves[dealt % shelves.Count];
            var choice = shelf.m_Name == ShelfTemplates.Shelf.Name ? food : drinks;
            shelf.GroceryDatas.Add(choice[shelf.GroceryDatas.Count % choice.Count].Data.groceryName);
        }
    }

    /// <summary>
    /// Boxes of goods in rows on the warehouse's floor, between its racks, and once that is full on the grass beyond the
    /// service bays. None lies on another, so that they come to rest as dropped boxes do.
    /// </summary>
    void LayBoxes(StationSite site, int count)
    {
        const int Columns = 8;
        const int Rows = 16;
        const float Pitch = 0.85f;
        const int GrassColumns = 20;
        const float GrassPitch = 1;
        var products = Products.Orderable;
        for (var i = 0; i < count; i++)
        {
            Vector3 place;
            if (i < Columns * Rows)
            {
                var (row, column) = Math.DivRem(i, Columns);
                place = site.Warehouse.Root.ToWorld(new((column - (Columns - 1) / 2f) * Pitch, 0.4f, -2 - row * Pitch));
            }
            else
            {
                var (row, column) = Math.DivRem(i - Columns * Rows, GrassColumns);
                place = site.Root.ToWorld(new(-15 + column * GrassPitch, 0.4f, -62 - row * GrassPitch));
            }
            boxes.Add(
                new SaveManager.BoxSaveData
                {
                    name = products[i % products.Length].Template.Name,
                    amount = 10,
                    position = place - playerPosition,
                    pickableType = PickableType.Placeable,
                }
            );
        }
    }
}
