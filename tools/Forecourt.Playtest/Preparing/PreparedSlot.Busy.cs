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

    /// <summary>Boxes of goods in rows on the warehouse's floor, between its racks, stacked where a layer is full.</summary>
    void LayBoxes(StationSite site, int count)
    {
        const int Columns = 8;
        const int Rows = 16;
        const float Pitch = 0.85f;
        const float Layer = 0.6f;
        var products = Products.Orderable;
        for (var i = 0; i < count; i++)
        {
            var (layer, inLayer) = Math.DivRem(i, Columns * Rows);
            var (row, column) = Math.DivRem(inLayer, Columns);
            var local = new Vector3((column - (Columns - 1) / 2f) * Pitch, 0.4f + layer * Layer, -2 - row * Pitch);
            boxes.Add(
                new SaveManager.BoxSaveData
                {
                    name = products[i % products.Length].Template.Name,
                    amount = 10,
                    position = site.Warehouse.Root.ToWorld(local) - playerPosition,
                    pickableType = PickableType.Placeable,
                }
            );
        }
    }
}
