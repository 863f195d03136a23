/*
 * Builds the prepared slot that the round trip loads first, and later checks that the first save
 * still holds what was put in it. Filled assembles the slot station by station, with Belongings,
 * Family and Accounts adding what belongs to no single station. Expected lists the same values
 * again, each beside the path where the first save should hold it. CameThrough looks up each path
 * with Find, which walks into the JSON by Field and Pick, and reports those that are missing or
 * differ. A value written by the first half is checked only if Expected names it, so the two have
 * to be changed together.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Forecourt.Playtest;

// The game that the round trip starts from: a little of every kind of thing that a save keeps, each away from the
// value that a new game would give it, so that a load which drops it shows.
sealed partial class RoundTripPlay
{
    /// <summary>
    /// This and most of the constants below are used twice, once where the slot is filled and once
    /// in Expected, so changing one here keeps both sides in step. Numbers written out in the
    /// builders, such as the 12 of tips or the 35 of fuel, are repeated in Expected and have to be
    /// changed in both places.
    /// </summary>
    const string SignText = "OPEN LATE";
    /// <summary>
    /// Has to be the name of one of the recruits: Filled picks the first station's staff by it, and
    /// with no match that list would be empty and the check on its first entry would fail.
    /// </summary>
    const string Manager = "Nora";
    const string SecondName = "Pine Rest";
    const string DogName = "Biscuit";
    const string BabyName = "Poppy";
    const string Plate = "RT 2026";
    const string BoughtCar = "Vireo Coupe";

    /// <summary>Where the yard offers that car, which is sold now.</summary>
    const string YardKey = "CarStatus_Yard Car 1";
    /// <summary>
    /// In an expression this name means the constant, as in "Antique_" + Antique, while in new
    /// Antique.AntiqueSaveData it means the type, since C# looks only for types there.
    /// </summary>
    const string Antique = "Mantel Clock(Clone)";
    const string SoldAntique = "Brass Gramophone(Clone)";
    /// <summary>
    /// Differs from the 100 that the first station is given, so a load that mixed up the two tanks
    /// would show.
    /// </summary>
    const float SecondFuel = 64;
    const float MotherMental = 71;
    const float GirlfriendLove = 66;
    /// <summary>
    /// Has to match the baby records that Family writes, which are numbered from one: 2 goes with
    /// BabyBaby1 and BabyBaby2.
    /// </summary>
    const int Babies = 2;

    /// <summary>
    /// Well above the line where the manager feeds a pet: from there the dog would be fed between the saves, and its
    /// hunger jump to where feeding leaves it.
    /// </summary>
    const float DogHunger = 75;
    /// <summary>
    /// Kept apart from the dog's 75 by more than the half that CameThrough forgives, so one pet's
    /// hunger read into the other's record is noticed.
    /// </summary>
    const float CatHunger = 82;
    const int CoinsHeld = 13;
    /// <summary>
    /// Belongs to the mop lying at the second station, not to the one that Filled hangs on the
    /// player's belt.
    /// </summary>
    const float WornMop = 40;
    /// <summary>
    /// Goes in as the condition of a boxed part and is looked for as the durability of that box's
    /// record.
    /// </summary>
    const float BoxedPumpCondition = 55;
    const float LongestThrow = 23.5f;

    /// <summary>
    /// The keys under which a heap, a stain and a piece of junk count as gone, the first of each.
    /// The first two are built from the theme's name and the third from the station root's. Filled
    /// sets them to true, and FillAndSave remembers the same keys across the restart so that
    /// Expected can ask for them.
    /// </summary>
    static string[] Cleared(StationSite site) =>
        [$"{site.Theme.Name}_Heap_0", $"{site.Theme.Name}_Dirt_0", $"Junk_{site.Root.Name}_0"];

    /// <summary>
    /// The shape of this key matters beyond the staff list. CameThrough cuts "_Workers" off its end
    /// to get the station's prefix, and Expected then cuts "Station_" off the front to get the bare
    /// root name for the pump and mop keys.
    /// </summary>
    static string WorkersKey(StationSite site) => "Station_" + site.Root.Name + "_Workers";

    /// <summary>
    /// A spot on the warehouse floor, a metre and a half from the next. Customers stay out of there, who on the
    /// pavement would kick loose things about between the saves.
    /// </summary>
    static Vector3 Ground(StationSite site, int spot = 0) =>
        site.Warehouse.Root.ToWorld(new(-1.5f + spot % 3 * 1.5f, 0.3f, -2 - spot / 3 * 1.5f));

    /// <summary>
    /// The slot works on one station at a time, so the order counts: whatever concerns the first
    /// station is added before the move to the second, and the slot is turned back to the first
    /// before it is returned, because FillAndSave aims the camera at the market of slot.Site.
    /// </summary>
    static PreparedSlot Filled()
    {
        // A working station like the other plays', with its register holding tips.
        var slot = new PreparedSlot()
            .Level(site => site.Roof, 1)
            .StarterPump()
            .Fuel(100)
            .Level(site => site.Warehouse, 1)
            .Level(site => site.Washroom, 1)
            .Part(RackTemplates.BoxShelf, fill: record => record.boxSaveDatas = [Stored("Chocolate", 8)])
            .Part(ShelfTemplates.Shelf, fill: record => record.GroceryDatas = ["Cola", "Cola", "Chocolate"])
            .Part(BinTemplates.TrashBin, fill: record => record.Set(BuildingPart.IntField.Trash, 3))
            .Part(FurnishingTemplates.Sign, fill: record => record.stringData = SignText)
            .Part(SecurityTemplates.SecurityCamera)
            .Part(PowerTemplates.Battery, fill: record => record.Set(BuildingPart.FloatField.BatteryAmount, 40))
            .Part(
                PowerTemplates.StreetLamp,
                fill: record => record.Set(BuildingPart.IntField.LightMode, (int)AutoLight.LightMode.Closed)
            )
            .Part(
                ToiletTemplates.Closet,
                fill: record => record.Set(BuildingPart.IntField.WhoCanUse, (int)Toilet.WhoCanUse.Women)
            )
            .Part(FixtureTemplates.SoapDispenser, fill: record => record.Set(BuildingPart.IntField.Soap, 4))
            .Part(CandyTemplates.CandyMachine, fill: record => record.Set(BuildingPart.IntField.Candy, 5))
            .Part(MachineTemplates.VendingMachine, fill: record => record.GroceryDatas = ["Cola", "Cola"])
            .Part(OfficeTemplates.Chair, spot: 1, fill: record => record.boolData = false)
            .Part(OfficeTemplates.OfficeBed, level: 1)
            // Switched off, with tips in it.
            .Part(
                RegisterTemplates.CashRegister,
                fill: record =>
                {
                    record.Set(BuildingPart.FloatField.TipAmount, 12);
                    record.disabled = true;
                }
            )
            .OfficeComputer()
            .Skill(Skills.Create()[0].name, 2)
            .Money(12_345)
            .Box("Cola", 6)
            .Box("Dog Food", 3)
            // The boxed shelf is big: beside the other boxes it would nudge the bat beyond them, so it lies apart.
            .BoxAt(site => Ground(site, 11), ShelfTemplates.Shelf.Name)
            .BoxedPart(site => Ground(site, 9), PumpTemplates.GasPump, level: 1, condition: BoxedPumpCondition)
            .HomePart(PetTemplates.LemonTree, fill: record => record.treeData = new(40, 20, 2))
            .HomePart(PetTemplates.DogKennel)
            .HomePart(PetTemplates.CatBasket, spot: 1);
        // The hammer and the mop on the belt, the ones of the first station.
        foreach (var tool in (int[])[PlayerEquipment.HammerSlot, PlayerEquipment.MopSlot])
            slot.With($"Equipped_{tool}", true).With($"Equipped_{tool}_Position", slot.Site.Market.Root.Position);
        // One worker only, so that the first station's list differs from the second's, which holds
        // them all. Everyone names and grades the recruits by their place in the list: index 7
        // gives "the 8" and level 1 + 7 % 3 = 2. Expected asks for "Bruno the 8", so reordering
        // the recruits means changing it too.
        slot.With(WorkersKey(slot.Site), Everyone().Where(worker => worker.name == Manager).ToList());
        // A heap cleared, a stain scrubbed and a piece of junk sold.
        foreach (var cleared in Cleared(slot.Site))
            slot.With(cleared, true);
        // AtStation moves this same slot rather than making another, which is why the next line
        // has to move it back.
        SecondStation(slot.AtStation(1));
        slot.AtStation(0);
        Belongings(slot);
        Family(slot);
        Accounts(slot);
        return slot;
    }

    /// <summary>One of each kind of worker, named, with every job of theirs switched off so that nothing moves.</summary>
    static List<StationManager.WorkerSaveData> Everyone() =>
        WorkerTemplates
            .Recruits.Select(
                (recruit, index) =>
                    new StationManager.WorkerSaveData(
                        recruit.Name,
                        $"{recruit.Name} the {index + 1}",
                        1 + index % 3,
                        recruit.Wage + index,
                        Enum.GetValues<Worker.CanDoType>()
                            .ToDictionary(job => job, job => job == Worker.CanDoType.Sell),
                        SkyClock.Date.AddDays(-index)
                    )
            )
            .ToList();

    /// <summary>Its staff are at work away from the player and the loose things, which they would shove about.</summary>
    static void SecondStation(PreparedSlot slot) =>
        slot.OwnStation()
            .With(WorkersKey(slot.Site), Everyone())
            .Level(site => site.Roof, 1)
            .Level(site => site.Market, 2)
            .StarterPump(level: 1)
            .Part(PumpTemplates.GasPump, spot: 1, level: 1)
            .Fuel(SecondFuel)
            .With($"Station_{slot.Site.Root.Name}_Name", SecondName)
            .With($"Station_{slot.Site.Root.Name}_AutoLights", false)
            .With($"Station_{slot.Site.Root.Name}_MoneyInCash", 75f)
            // Its own pump closed, and its mop worn.
            .With($"Disableable_{slot.Site.Root.Name} Pump", true)
            .With($"Equippable_{slot.Site.Root.Name} Mop", WornMop);

    /// <summary>
    /// Used for a box on the rack and for goods in a car's boot alike; both are stock to be put on
    /// shelves, hence the fixed kind.
    /// </summary>
    static SaveManager.BoxSaveData Stored(string item, int amount) =>
        new()
        {
            name = item,
            amount = amount,
            pickableType = PickableType.Placeable,
        };

    /// <summary>Loose goods, gifts, pills, the lemonade squeezer, the cars and the can.</summary>
    static void Belongings(PreparedSlot slot)
    {
        // Each loose thing gets a spot number of its own. Ground lays them out three to a row,
        // using whole-number division for the row: spots 1 and 2 lie at x 0 and 1.5 with z -2, and
        // spot 4 at x 0 with z -3.5. Spots 9 and 11 hold the boxed pump and shelf, and FillAndSave
        // drops a gift on spot 0, so a new thing needs a number not yet taken.
        slot.With(
            "GrocerySaveDatas",
            new List<SaveManager.GrocerySaveData>
            {
                new("Cola", Ground(slot.Sites[0], 1)),
                new("Cola", Ground(slot.Sites[0], 2)),
            }
        );
        // Two gifts here and the one that FillAndSave puts down make up the three that the first
        // save is required to hold.
        slot.With(
            "GiftSaveDatas",
            new List<SaveManager.GiftSaveData>
            {
                new("Pills", Ground(slot.Sites[0], 3), Quaternion.Identity),
                new(Baby.CandyName, Ground(slot.Sites[0], 4), Quaternion.Identity),
            }
        );
        // A lemonade squeezer with a few lemons left in it.
        slot.With(
            "DecorationSaveDatas",
            new List<SaveManager.DecorationSaveData>
            {
                new("Lemonade Squeezer", Ground(slot.Sites[0], 5) + Vector3.Up * 0.1f, Quaternion.Identity, 7),
            }
        );
        // The cars are placed in the garage's own space, 16 out and 5 apart, and take its heading,
        // so they stay beside it wherever the dealership stands.
        var lot = slot.Dealership.Garage;
        // The last figure is the fuel: 35 in the first car, which Expected looks for, and an empty
        // tank in the second.
        slot.OwnCar(OwnCarTemplates.Saloon, lot.ToWorld(new(0, 0, -16)), lot.Angles.Y, 35)
            .OwnCar(OwnCarTemplates.Saloon, lot.ToWorld(new(5, 0, -16)), lot.Angles.Y, 0)
            .FuelCan(Ground(slot.Sites[0], 6) + Vector3.Up * 0.1f, 60);
        // Has to follow both OwnCar calls, as the entries are reached by position. They are
        // replaced by altered copies here, and the list is stored again under its key further
        // down.
        var cars = slot.Cars;
        // The first is painted, tuned, with goods in its boot and up for sale; the second is a bought one of the yard.
        cars[0] = cars[0] with
        {
            isOnSale = true,
            price = 9_000,
            header = "Tidy saloon",
            details = "One careful owner",
            modifySaveData = new()
            {
                name = cars[0].name,
                color = Color.Hex(0x8E2B3B),
                metallic = 0.6f,
                shininess = 0.7f,
                rim = 2,
                spoiler = 1,
                extra = 1,
                plateNumber = Plate,
                frontSuspension = VehicleModify.StockSuspension + 6,
                backSuspension = VehicleModify.StockSuspension - 4,
                nitro = true,
            },
            inventoryData = [Stored("Cola", 4)],
        };
        // Keeps the place and the empty tank that OwnCar gave it but takes another name, so that a
        // path choosing a car by name can tell the two apart.
        cars[1] = cars[1] with { name = BoughtCar, purchasePrice = 11_000 };
        // The yard's key goes in along with the car, so that the slot agrees with itself: the
        // player owns the car and the yard no longer offers it.
        slot.With("CarSaveDatas", cars).With(YardKey, true);
        // The first two flags are owned and sold. This one is owned and lies on the warehouse
        // floor; the next has them the other way round and needs no place, so its position is left
        // at the default. Together they cover both states.
        slot.With(
            "Antique_" + Antique,
            new Antique.AntiqueSaveData(
                true,
                false,
                Ground(slot.Sites[0], 7) + Vector3.Up * 0.2f,
                Quaternion.Identity,
                false
            )
        );
        slot.With(
            "Antique_" + SoldAntique,
            new Antique.AntiqueSaveData(false, true, default, Quaternion.Identity, false)
        );
    }

    /// <summary>
    /// The keys are spelled out where no constant for them is used here, and Expected repeats them
    /// letter for letter. The hungers and happiness need to survive the time until the first save
    /// with less than half a point of change, or CameThrough reports them.
    /// </summary>
    static void Family(PreparedSlot slot) =>
        slot.With(Mother.MentalKey, MotherMental)
            .With(Mother.MoneyGivenKey, true)
            .With(Girlfriend.LoveKey, GirlfriendLove)
            .With(Girlfriend.BabyCountKey, Babies)
            .With("BabyBaby1_Happiness", 60f)
            .With("BabyBaby1_Name", BabyName)
            .With("BabyBaby2_Happiness", 45f)
            .With("Dog_Default_Hunger", DogHunger)
            .With("Dog_Default_Name", DogName)
            .With("Cat_Default_Hunger", CatHunger);

    /// <summary>The money side, the market, the mail, the calendar's events and the slot's settings.</summary>
    static void Accounts(PreparedSlot slot) =>
        slot.With(
                CoinManager.CoinsKey,
                new List<Coin>
                {
                    new()
                    {
                        // Price and old price lie between the coin's least and greatest value.
                        // Expected asks only for the amounts held, 13 and 2, because the market
                        // moves the prices on while the game runs.
                        name = "Kerbcoin",
                        value = 0.3f,
                        oldValue = 0.28f,
                        changeRateMin = -0.02f,
                        changeRateMax = 0.02f,
                        minValue = 0.05f,
                        maxValue = 0.5f,
                        haveAmount = CoinsHeld,
                    },
                    new()
                    {
                        name = "Pumpcoin",
                        value = 1.5f,
                        oldValue = 1.4f,
                        changeRateMin = -0.06f,
                        changeRateMax = 0.06f,
                        minValue = 0.3f,
                        maxValue = 2,
                        haveAmount = 2,
                    },
                }
            )
            .With(CoinManager.MinedKey, 2)
            .With(
                "Mails",
                new List<MailManager.Email>
                {
                    new()
                    {
                        // One mail is read and the other hidden, so each flag is tested on a
                        // record of its own. Expected finds them by position, which makes their
                        // order in this list matter.
                        from = "Mother",
                        message =
                            "Hello Son, after your father died, he was only able to leave his car to us. Sell that car and get some "
                            + "money and get yourself a job. Otherwise i don't know how much longer we can last.",
                        date = new(2030, 8, 1, 9, 0, 0),
                        isReaded = true,
                    },
                    new()
                    {
                        from = Girlfriend.LeavingSender,
                        message = "Wife_Disappear_Mail",
                        date = new(2030, 8, 2, 9, 0, 0),
                        hided = true,
                    },
                }
            )
            .With(
                "Bills",
                new List<BillsManager.Bill>
                {
                    new()
                    {
                        // Dated with the game's own current date, unlike the mails, whose dates
                        // are fixed. Expected looks for this as the first bill.
                        billType = BillsManager.BillType.Water,
                        payout = 42.5f,
                        date = SkyClock.Date,
                    },
                }
            )
            .With(
                "Loans",
                new List<BankManager.LoanSaveData>
                {
                    new()
                    {
                        // Expected checks what remains of the loan, not the daily payment. A
                        // payment taken before the first save would lower the sum by far more than
                        // the half that is forgiven.
                        index = 1,
                        remainingLoan = 4_600,
                        dailyPayment = 821.4f,
                    },
                }
            )
            .With("BillDay", 1)
            .With("ElectricUsage", 12.5f)
            .With("WaterUsage", 7.25f)
            .With(
                "Ratings",
                new List<Rating>
                {
                    new()
                    {
                        // Already read, with an author and points of its own. The author's name is
                        // what Expected looks for in the first rating.
                        ratingAmount = 4,
                        message = "Good Place",
                        from = "Ada",
                        exp = 20,
                        isReaded = true,
                    },
                }
            )
            .With("ReputationLevel", 2)
            .With("ReputationExp", 150)
            .With(
                "CurrentEvent",
                new EventManager.Event
                {
                    eventType = EventManager.EventType.CustomerRain,
                    eventEndDay = 3,
                    floatData = 25,
                }
            )
            .With("lastEventDay", 1)
            .With("TroviaExtra", true)
            .With("Record", LongestThrow)
            .With(DifficultyManager.SlotKey, (int)DifficultyManager.Difficulty.Hard)
            .With(Bed.AwakeTimeKey, 7.5f)
            .With("OrderFuelAt", 35)
            .With("CollectMoneyThreshold", 1500)
            .With("ToiletStuffOrderAmount", 3)
            .With("VisitedStations", new List<string> { "Meadow Stop", "Red Pines" })
            .With(
                "Prices",
                Enum.GetValues<PriceManager.PriceType>()
                    .Select(type => new PriceManager.Price { type = type, multiplier = type == 0 ? 1.2f : 0.9f })
                    .ToList()
            );

    /// <summary>
    /// Where in the first save each prepared value should be, and what it should read there. A path goes through fields
    /// and list positions, and "[field=value]" picks the entry of a list whose field holds that value.
    /// </summary>
    static (string Path, object Value)[] Expected(string[] cleared, string staff, string everyone, string second) =>
        [
            ("DecorationSaveDatas[0].intData", 7),
            ("FuelCanSaveDatas[0].amount", 60),
            ("BoxSaveDatas[name=Cola].amount", 6),
            ("BoxSaveDatas[name=Dog Food].amount", 3),
            ("BoxSaveDatas[name=Shelf].pickableType", (int)PickableType.Buildable),
            ($"BoxSaveDatas[name={PumpTemplates.GasPump.Name}].upgradeLevel", 1),
            ($"BoxSaveDatas[name={PumpTemplates.GasPump.Name}].durability", BoxedPumpCondition),
            ("GiftSaveDatas[name=Pills].name", "Pills"),
            ("GiftSaveDatas[name=Cotton Candy].name", Baby.CandyName),
            ("GiftSaveDatas[name=Flower].name", Girlfriend.FlowerName),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].fuel", 35),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].isOnSale", true),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].price", 9_000),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].header", "Tidy saloon"),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].details", "One careful owner"),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.plateNumber", Plate),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.rim", 2),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.spoiler", 1),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.nitro", true),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.metallic", 0.6f),
            (
                $"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].modifySaveData.frontSuspension",
                VehicleModify.StockSuspension + 6
            ),
            ($"CarSaveDatas[name={OwnCarTemplates.Saloon.Name}].inventoryData[0].amount", 4),
            ($"CarSaveDatas[name={BoughtCar}].purchasePrice", 11_000),
            (YardKey, true),
            ($"Antique_{Antique}.owned", true),
            ($"Antique_{SoldAntique}.sold", true),
            ("BuildingParts[m_Identifier=Sign].stringData", SignText),
            ("BuildingParts[m_Identifier=Battery].floatData", 40),
            ("BuildingParts[m_Identifier=Street Lamp].intData", (int)AutoLight.LightMode.Closed),
            ("BuildingParts[m_Identifier=Closet].intData", (int)Toilet.WhoCanUse.Women),
            ("BuildingParts[m_Identifier=Soap Dispenser].intData", 4),
            ("BuildingParts[m_Identifier=Candy Machine].intData", 5),
            ("BuildingParts[m_Identifier=Vending Machine].GroceryDatas[1]", "Cola"),
            ("BuildingParts[m_Identifier=Chair].boolData", false),
            ("BuildingParts[m_Identifier=Office Bed].Upgrade", 1),
            ("BuildingParts[m_Identifier=Cash Register].otherFloats.TipAmount", 12),
            ("BuildingParts[m_Identifier=Box Shelf].boxSaveDatas[0].amount", 8),
            ("BuildingParts[m_Identifier=Shelf].GroceryDatas[2]", "Chocolate"),
            ("BuildingParts[m_Identifier=Trash Bin].intData", 3),
            ("BuildingParts[m_Identifier=Security Camera].m_Name", SecurityTemplates.SecurityCamera.Name),
            ("BuildingParts[m_Identifier=Lemon Tree].treeData.currentStage", 2),
            ("BuildingParts[m_Identifier=Gas Pump].Upgrade", 1),
            ($"{staff}[0].name", Manager),
            ($"{everyone}[name=Bruno].overrideName", "Bruno the 8"),
            ($"{everyone}[name=Dario].level", 3),
            ($"{everyone}[name=Theo].canDoList.Sell", true),
            ($"{everyone}[name=Theo].canDoList.FillFuel", false),
            ($"{second}_Name", SecondName),
            ($"{second}_Fuel", SecondFuel),
            ($"{second}_AutoLights", false),
            ($"{second}_MoneyInCash", 75),
            (Mother.MentalKey, MotherMental),
            (Mother.MoneyGivenKey, true),
            (Girlfriend.LoveKey, GirlfriendLove),
            (Girlfriend.BabyCountKey, Babies),
            ("BabyBaby1_Name", BabyName),
            ("BabyBaby1_Happiness", 60),
            ("BabyBaby2_Happiness", 45),
            ("Dog_Default_Name", DogName),
            ("Dog_Default_Hunger", DogHunger),
            ("Cat_Default_Hunger", CatHunger),
            ("Coins[0].haveAmount", CoinsHeld),
            ("Coins[1].haveAmount", 2),
            (CoinManager.MinedKey, 2),
            ("Mails[0].isReaded", true),
            ("Mails[1].hided", true),
            ("Loans[0].remainingLoan", 4_600),
            ("Bills[0].payout", 42.5f),
            ("ElectricUsage", 12.5f),
            ("WaterUsage", 7.25f),
            ("BillDay", 1),
            ("Ratings[0].from", "Ada"),
            ("ReputationLevel", 2),
            ("CurrentEvent.floatData", 25),
            ("TroviaExtra", true),
            ("Record", LongestThrow),
            ($"Disableable_{second["Station_".Length..]} Pump", true),
            ($"Equippable_{second["Station_".Length..]} Mop", WornMop),
            ("BuildingParts[m_Identifier=Cash Register].disabled", true),
            (DifficultyManager.SlotKey, (int)DifficultyManager.Difficulty.Hard),
            (Bed.AwakeTimeKey, 7.5f),
            ("OrderFuelAt", 35),
            ("CollectMoneyThreshold", 1_500),
            ("ToiletStuffOrderAmount", 3),
            ("VisitedStations[1]", "Red Pines"),
            ("Prices[0].multiplier", 1.2f),
            ("Prices[1].multiplier", 0.9f),
            ($"Equipped_{PlayerEquipment.HammerSlot}", true),
            ($"Equipped_{PlayerEquipment.MopSlot}", true),
            ("Tutorial_Sleep", true),
            .. cleared.Select(key => (key, (object)true)),
        ];

    /// <summary>Each prepared value that the first save doesn't hold as it was given.</summary>
    static IEnumerable<string> CameThrough(Document first, string[] cleared, string staff, string everyone)
    {
        // Cutting the ending off the second station's staff key gives the prefix of its other
        // keys: "Station_X_Workers" becomes "Station_X", to which Expected adds "_Name", "_Fuel"
        // and so on.
        foreach (var (path, value) in Expected(cleared, staff, everyone, everyone[..^"_Workers".Length]))
        {
            // Null when any part of the path is absent, which is reported as "missing"; a value
            // saved as JSON null is found and compared like the rest.
            var found = Find(first, path);
            // Turning the prepared value into JSON as well lets both sides be compared by kind.
            // The serializer goes by what the object really is, so a boxed int becomes a number
            // and a string stays a string.
            var wanted = JsonSerializer.SerializeToElement(value);
            // Numbers are compared as doubles and may differ by up to half, since some run on
            // between the load and the first save: a hunger of 75 read back as 74.6 agrees, and
            // 74.4 does not. This also lets an expected 60 match a saved 60.0. Anything else has
            // to be equal, and a number never agrees with a text or a flag.
            var agrees = (found, wanted) switch
            {
                (null, _) => false,
                ({ ValueKind: JsonValueKind.Number } one, { ValueKind: JsonValueKind.Number } other) => Math.Abs(
                    one.GetDouble() - other.GetDouble()
                ) <= 0.5,
                ({ } one, var other) => JsonElement.DeepEquals(one, other),
            };
            // Carries on after a fault, so that one run lists all the values that were lost;
            // nothing is checked until the caller goes through the results.
            if (!agrees)
                yield return $"{path}: {found?.GetRawText() ?? "missing"}, but {wanted.GetRawText()} was prepared";
        }
    }

    /// <summary>
    /// Splits a path into the document's key and the steps inside its value, then follows the
    /// steps. "BuildingParts[m_Identifier=Cash Register].otherFloats.TipAmount" is shortened from
    /// the right until "BuildingParts" is found; what was cut off then gives three steps, one into
    /// the list and two through fields.
    /// </summary>
    static JsonElement? Find(Document document, string path)
    {
        // Starting from the whole path means that a key which itself looks like a path is taken as
        // it stands before any part of it is read as a step.
        var key = path;
        // The key itself may hold dots or brackets: the longest prefix that the document has is the key.
        while (!document.Contains(key))
        {
            // With no separator left, or one at the very start, there is no shorter key to try and
            // the value counts as missing.
            var cut = key.LastIndexOfAny(['.', '[']);
            if (cut <= 0)
                return null;
            key = key[..cut];
        }
        // The loop above ended on a key that the document has, so the default given here isn't
        // what comes back for a missing key.
        JsonElement? at = document.Get(key, default(JsonElement));
        // Each match is one step: either the text between brackets, which may contain dots, or a
        // name after a dot that runs to the next dot or bracket. A path that is only a key has no
        // steps, and its whole value is returned.
        foreach (Match step in Regex.Matches(path[key.Length..], @"\[([^\]]*)\]|\.([^.\[]+)"))
        {
            // An earlier step found nothing, so the ones after it have nothing to look into.
            if (at is not { } here)
                return null;
            // The first group takes part in the match only for a bracketed step; otherwise the
            // name is in the second.
            at = step.Groups[1].Success ? Pick(here, step.Groups[1].Value) : Field(here, step.Groups[2].Value);
        }
        return at;
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object. A path
    /// that leads into a number or a list therefore ends as missing instead of stopping the play.
    /// </summary>
    static JsonElement? Field(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var field) ? field : null;

    /// <summary>
    /// Takes one entry of a list, either by its position, as in "[2]", or by a field's text, as in
    /// "[name=Cola]".
    /// </summary>
    static JsonElement? Pick(JsonElement list, string selector)
    {
        if (list.ValueKind != JsonValueKind.Array)
            return null;
        // A selector that reads as a whole number is a position counted from zero. A list too
        // short for it gives null, so a dropped entry is reported rather than thrown on.
        if (int.TryParse(selector, out var index))
            return index < list.GetArrayLength() ? list[index] : null;
        // Split at the first equals sign, so the value may contain others but the field's name may
        // not. Any selector that isn't a number needs one.
        var (field, value) = (selector[..selector.IndexOf('=')], selector[(selector.IndexOf('=') + 1)..]);
        // The first entry that matches wins, so where several share a name the later ones go
        // unseen. The whole text has to be equal, case included: "Shelf" passes over "Box Shelf".
        // Fields that aren't strings don't match, even if their digits look the same.
        foreach (var entry in list.EnumerateArray())
            if (Field(entry, field) is { ValueKind: JsonValueKind.String } text && text.GetString() == value)
                return entry;
        return null;
    }
}
