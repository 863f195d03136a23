using System.Text.Json;
using System.Text.RegularExpressions;

namespace Forecourt.Playtest;

/// <summary>
/// A game full of saved things is saved, restarted and saved again: whatever a load loses or changes shows up as a
/// key whose two values differ.
/// </summary>
sealed class RoundTripPlay : Play
{
    const string FirstSaveFile = "round-trip-first.json";

    /// <summary>The clocks run on between the two saves, and the picture is taken anew.</summary>
    static readonly HashSet<string> Unsteady =
    [
        SaveManager.LastPlayDateKey,
        SaveManager.DateKey,
        SaveManager.ScreenshotKey,
    ];

    /// <summary>Things that the physics lets settle by a hair between saves.</summary>
    const double Slack = 0.01;

    const float Settle = 8;

    /// <summary>In radians: a few degrees. A rule below for a rotation gives its own, in radians too.</summary>
    const double TurnSlack = 0.05;

    /// <summary>
    /// Values that run on with the game's clock while it loads and saves again: each may move this far, no further, so
    /// one that a load resets or drops still shows. A negative drift lets the value go anywhere.
    /// </summary>
    static readonly (Regex Path, double Drift)[] RunningOn =
    [
        (new(@"_Hunger$"), 2),
        (new(@"^Smell_"), 2),
        (new(@"\.treeData\.(growAmount|water)$"), 2),
        // The coin market takes a random step every few seconds.
        // A loose tool is set back where it lay, and may then slide or roll a little before it rests again.
        (new(@"^Equippable_.*_Position$"), 0.5),
        (new(@"^Equippable_.*_Rotation$"), 0.25),
        (new(@"^Coins\[\d+\]\.(value|oldValue)$"), -1),
    ];

    /// <summary>The lists that the game must have filled, and how far at least.</summary>
    static readonly (string Key, int Least)[] Held =
    [
        (SaveManager.BuildingPartsKey, 7),
        ("BoxSaveDatas", 2),
        ("CarSaveDatas", 1),
        ("GrocerySaveDatas", 2),
        ("GiftSaveDatas", 1),
        ("DecorationSaveDatas", 1),
        ("FuelCanSaveDatas", 1),
        ("ComputerPartSaveDatas", 5),
        ("Loans", 1),
    ];

    public override string Name => "round-trip";
    public override string Summary =>
        "A game holding every kind of saved thing is saved, restarted and saved again, and both saves agree.";
    public override Action<Tester>[] Launches => [FillAndSave, ReloadAndCompare];

    static string SlotFile => DataFolder.PathOf(Slots.CurrentPath);

    static void FillAndSave(Tester me)
    {
        me.Step("a station with shelves, stock, an office, a car, a can and pets at home");
        var slot = new PreparedSlot()
            .WorkingStation()
            .Level(site => site.Warehouse, 1)
            .Part(RackTemplates.BoxShelf)
            .Part(ShelfTemplates.Shelf)
            .Part(BinTemplates.TrashBin)
            .OfficeComputer()
            .Skill(Skills.Create()[0].name, 2)
            .Money(12_345)
            .Box("Cola", 6)
            .Box("Dog Food", 3)
            .With("Dog_Default_Hunger", 50f)
            .HomePart(PetTemplates.LemonTree, fill: record => record.treeData = new(40, 20, 2))
            .HomePart(PetTemplates.DogKennel)
            .HomePart(PetTemplates.CatBasket, spot: 1);
        var ground = slot.Site.Market.Root.ToWorld(new(1.5f, 0.2f, 3));
        slot.With(
            "GrocerySaveDatas",
            new List<SaveManager.GrocerySaveData> { new("Cola", ground), new("Cola", ground + new Vector3(0, 0, 0.5f)) }
        );
        // A lemonade squeezer with a few lemons left in it.
        slot.With(
            "DecorationSaveDatas",
            new List<SaveManager.DecorationSaveData>
            {
                new("Lemonade Squeezer", ground + new Vector3(-0.8f, 0.3f, 0), Quaternion.Identity, 7),
            }
        );
        var lot = slot.Dealership.Garage.ToWorld(new(0, 0, -16));
        slot.OwnCar(OwnCarTemplates.Saloon, lot, slot.Dealership.Garage.Angles.Y, 35)
            .FuelCan(slot.Site.Market.Root.ToWorld(new(-1.5f, 0.3f, 3)), 60)
            .With(
                "Station_" + slot.Site.Root.Name + "_Workers",
                new List<StationManager.WorkerSaveData> { new("Nora", "", 1, 0, [], SkyClock.Date) }
            );
        me.OpenGame(slot);
        me.Remember("workers", "Station_" + slot.Site.Root.Name + "_Workers");
        // A gift bought for the family, lying on the pavement.
        GameManager.instance.giftObjects[0].Instantiate(ground + new Vector3(0, 0, -1), Quaternion.Identity);
        me.Wait(2);

        me.Step("take a loan, and save by the pause menu");
        me.OpenTablet("Bank");
        me.Click("Apply", near: "Acorn Credit Union");
        me.WaitUntil(() => BankManager.instance.activeLoans.Count == 1, withinSeconds: 60);
        me.PutTabletAway();
        // Loose things come to rest first: a save taken while they fall compares against a different spot.
        me.Wait(Settle);
        me.SaveFromPauseMenu();
        me.Shot("saved");
        File.Copy(SlotFile, DataFolder.PathOf(FirstSaveFile), overwrite: true);
        me.Remember("keys", Document.Read(SlotFile).Keys.Count());
    }

    static void ReloadAndCompare(Tester me)
    {
        me.Step("continue after the restart and save at once");
        me.ContinueGame();
        me.Wait(Settle);
        me.Shot("reloaded");
        me.SaveFromPauseMenu();

        me.Step("both saves agree key by key");
        var first = Document.Read(DataFolder.PathOf(FirstSaveFile));
        var second = Document.Read(SlotFile);
        me.ExpectEqual(me.Recall<int>("keys"), first.Keys.Count());
        var differences = first
            .Keys.Union(second.Keys)
            .Where(key => !Unsteady.Contains(key))
            .Select(key => Difference(key, first, second))
            .OfType<string>()
            .ToList();
        foreach (var difference in differences)
            Console.WriteLine("             " + difference);
        me.Expect(differences.Count == 0, $"no key to differ, but {differences.Count} do");
        me.Expect(first.Keys.Count() > 100, "the save to hold a full game");
        foreach (var (key, least) in Held.Append((me.Recall<string>("workers"), 1)))
        {
            var count = first.Get(key, default(JsonElement)) is { ValueKind: JsonValueKind.Array } list
                ? list.GetArrayLength()
                : 0;
            me.Expect(count >= least, $"the first save to hold {least} or more in \"{key}\", but it holds {count}");
        }
        Console.WriteLine($"             {first.Keys.Count()} keys agree");

        me.Step("what the game started from came through the first load");
        // A load that drops a value drops it from both saves alike, so the first is held to the start as well.
        T Only<T>(string key) => first.Get(key, new List<T>()).Single();
        me.ExpectNear(7, Only<SaveManager.DecorationSaveData>("DecorationSaveDatas").intData);
        me.ExpectNear(35, Only<SaveManager.CarSaveData>("CarSaveDatas").fuel, 1);
        me.ExpectNear(60, Only<SaveManager.FuelCanSaveData>("FuelCanSaveDatas").amount, 1);
        me.ExpectEqual(
            "Cola 6, Dog Food 3",
            string.Join(
                ", ",
                first.Get("BoxSaveDatas", new List<SaveManager.BoxSaveData>()).Select(box => $"{box.name} {box.amount}")
            )
        );
        me.ExpectEqual("Nora", Only<StationManager.WorkerSaveData>(me.Recall<string>("workers")).name);
    }

    static string? Difference(string key, Document first, Document second)
    {
        if (!first.Contains(key) || !second.Contains(key))
            return $"{key}: only in the {(first.Contains(key) ? "first" : "second")} save";
        return FirstDifference(first.Get(key, default(JsonElement)), second.Get(key, default(JsonElement)), key);
    }

    /// <summary>Where inside a value the two saves first part, with both sides.</summary>
    static string? FirstDifference(JsonElement before, JsonElement after, string path)
    {
        switch (before.ValueKind, after.ValueKind)
        {
            case (JsonValueKind.Number, JsonValueKind.Number):
                var drift = RunningOn.FirstOrDefault(rule => rule.Path.IsMatch(path), (null!, Slack)).Drift;
                var moved = Math.Abs(before.GetDouble() - after.GetDouble());
                return drift < 0 || moved <= drift ? null : Both(before, after, path);
            case (JsonValueKind.Object, JsonValueKind.Object) when IsRotation(before) && IsRotation(after):
                // q and -q turn a thing alike; what counts is the angle between the two.
                var dot = Math.Abs(
                    "XYZW".Sum(axis =>
                        before.GetProperty($"{axis}").GetDouble() * after.GetProperty($"{axis}").GetDouble()
                    )
                );
                var turn = RunningOn.FirstOrDefault(rule => rule.Path.IsMatch(path), (null!, TurnSlack)).Drift;
                return Math.Acos(Math.Min(1, dot)) * 2 <= turn ? null : Both(before, after, path);
            case (JsonValueKind.Array, JsonValueKind.Array)
                when before.GetArrayLength() == 3 && before.EnumerateArray().All(IsNumber):
                // A position: said whole.
                return before
                    .EnumerateArray()
                    .Zip(after.EnumerateArray())
                    .All(pair => FirstDifference(pair.First, pair.Second, path) is null)
                    ? null
                    : Both(before, after, path);
            case (JsonValueKind.Array, JsonValueKind.Array):
                if (before.GetArrayLength() != after.GetArrayLength())
                    return $"{path}: {before.GetArrayLength()} entries became {after.GetArrayLength()}; "
                        + Both(before, after, path);
                return before
                    .EnumerateArray()
                    .Zip(after.EnumerateArray())
                    .Select((pair, index) => FirstDifference(pair.First, pair.Second, $"{path}[{index}]"))
                    .FirstOrDefault(found => found is not null);
            case (JsonValueKind.Object, JsonValueKind.Object):
                var names = before.EnumerateObject().Select(field => field.Name);
                return names
                    .Union(after.EnumerateObject().Select(field => field.Name))
                    .Select(name =>
                        before.TryGetProperty(name, out var one) && after.TryGetProperty(name, out var other)
                            ? FirstDifference(one, other, $"{path}.{name}")
                            : $"{path}.{name}: only in one save"
                    )
                    .FirstOrDefault(found => found is not null);
            default:
                return JsonElement.DeepEquals(before, after) ? null : Both(before, after, path);
        }
    }

    static bool IsRotation(JsonElement value) =>
        value.EnumerateObject().Select(field => field.Name).Order().SequenceEqual(["W", "X", "Y", "Z"]);

    static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number;

    static string Both(JsonElement before, JsonElement after, string path) =>
        $"{path}: {Cut(before)}  became  {Cut(after)}";

    static string Cut(JsonElement value)
    {
        var text = value.GetRawText();
        return text.Length <= 300 ? text : text[..300] + "…";
    }
}
