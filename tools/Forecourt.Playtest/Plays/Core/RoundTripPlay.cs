using System.Text.Json;
using System.Text.RegularExpressions;

namespace Forecourt.Playtest;

/// <summary>
/// A game full of saved things is saved, restarted and saved again: whatever a load loses or changes shows up as a
/// key whose two values differ.
/// </summary>
sealed partial class RoundTripPlay : Play
{
    internal const string FirstSaveFile = "round-trip-first.json";

    /// <summary>The clocks run on between the two saves, the picture is taken anew, and the player may be jostled.</summary>
    static readonly HashSet<string> Unsteady =
    [
        SaveManager.LastPlayDateKey,
        SaveManager.DateKey,
        SaveManager.ScreenshotKey,
        // The station's people walk where they please, and one may brush the player aside before the second save, as
        // they would any player standing in their way: where the load put the player is held apart, at the moment the
        // load ends.
        SaveManager.PlayerPositionKey,
    ];

    /// <summary>Lists of pictures, which are encoded anew on every save: only how many there are must agree.</summary>
    static readonly HashSet<string> Pictures = ["Gallery"];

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
        // A round handle brushed by a passer-by may also roll about itself, which turns it any way round.
        (new(@"^Equippable_.*_Rotation$"), -1),
        // So does a gift, light and narrow, which may topple or rock on the paving stones before it rests again.
        (new(@"^GiftSaveDatas\[\d+\]\.position$"), 0.1),
        (new(@"^GiftSaveDatas\[\d+\]\.rotation$"), 0.35),
        (new(@"^Coins\[\d+\]\.(value|oldValue)$"), -1),
    ];

    /// <summary>The lists that the game must have filled, and how far at least.</summary>
    static readonly (string Key, int Least)[] Held =
    [
        (SaveManager.BuildingPartsKey, 19),
        ("BoxSaveDatas", 2),
        ("CarSaveDatas", 2),
        ("GrocerySaveDatas", 2),
        ("GiftSaveDatas", 3),
        ("DecorationSaveDatas", 1),
        ("FuelCanSaveDatas", 1),
        ("ComputerPartSaveDatas", 5),
        ("Loans", 1),
        ("Gallery", 1),
        ("Mails", 2),
        ("Bills", 1),
        ("Ratings", 1),
    ];

    public override string Name => "round-trip";
    public override string Summary =>
        "A game holding every kind of saved thing, and a new one in the middle of its tutorial, are each saved, restarted and saved again, and both saves agree.";
    public override Action<Tester>[] Launches => [FillAndSave, ReloadAndCompare, StartTheTutorial, ResumeTheTutorial];

    static string SlotFile => DataFolder.PathOf(Slots.CurrentPath);

    internal static void FillAndSave(Tester me)
    {
        me.Step("both stations bought and built up, with staff, stock, an office, cars, family, pets and mail");
        var slot = Filled();
        me.OpenGame(slot);
        // A prepared slot that the load has to mend would test the mending, and lose the values it mends.
        me.Expect(!Slots.WasRepaired(), "the prepared slot to be one that the game could have written");
        me.Remember("workers", WorkersKey(slot.Sites[0]));
        me.Remember("second workers", WorkersKey(slot.Sites[1]));
        me.Remember("cleared", Cleared(slot.Sites[0]));
        // A gift bought for the family, put down in the warehouse.
        GameManager.instance.giftObjects[0].Instantiate(Ground(slot.Sites[0]), Quaternion.Identity);
        ForgetThePreparation();
        me.Wait(2);

        me.Step("take the hammer, photograph the shop, and save by the pause menu");
        me.TakeHammer();
        me.LookAt(slot.Site.Market.Root.Position + Vector3.Up * 2);
        me.OpenTablet("Camera");
        me.WaitUntil(() => CameraUI.instance is { IsRunning: true }, 2);
        me.Wait(0.5f);
        me.Press("Interact");
        me.ExpectEqual(1, CameraUI.savedImages.Count);
        me.PutTabletAway();
        SaveOnceSettled(me);
    }

    /// <summary>
    /// Once loaded, the slot keeps only its mark: the first save then holds what the game itself wrote, and a record
    /// that the load passed over is missing from it instead of lying there unread.
    /// </summary>
    static void ForgetThePreparation()
    {
        var prepared = Document.Read(SlotFile);
        var bare = new Document();
        foreach (var key in prepared.Keys.Where(key => key.StartsWith("Version_", StringComparison.Ordinal)))
            bare.Set(key, prepared.Get(key, true));
        bare.Write(SlotFile);
    }

    static void SaveOnceSettled(Tester me)
    {
        // Loose things come to rest first: a save taken while they fall compares against a different spot.
        me.Wait(Settle);
        me.SaveFromPauseMenu();
        me.Shot("saved");
        File.Copy(SlotFile, DataFolder.PathOf(FirstSaveFile), overwrite: true);
        me.Remember("keys", Document.Read(SlotFile).Keys.Count());
    }

    static void ReloadAndCompare(Tester me)
    {
        var first = SaveAgainAndAgree(me);
        me.Expect(first.Keys.Count() > 100, "the save to hold a full game");
        var staff = (me.Recall<string>("workers"), 1);
        var everyone = (me.Recall<string>("second workers"), WorkerTemplates.Recruits.Count);
        foreach (var (key, least) in Held.Append(staff).Append(everyone))
        {
            var count = first.Get(key, default(JsonElement)) is { ValueKind: JsonValueKind.Array } list
                ? list.GetArrayLength()
                : 0;
            me.Expect(count >= least, $"the first save to hold {least} or more in \"{key}\", but it holds {count}");
        }

        me.Step("what the game started from came through the first load");
        // A load that drops a value drops it from both saves alike, so the first is held to the start as well.
        var wrong = CameThrough(
                first,
                me.Recall<string[]>("cleared"),
                me.Recall<string>("workers"),
                me.Recall<string>("second workers")
            )
            .ToList();
        foreach (var fault in wrong)
            Console.WriteLine("             " + fault);
        me.Expect(wrong.Count == 0, $"every prepared value to come through, but {wrong.Count} did not");
    }

    static void StartTheTutorial(Tester me)
    {
        me.Step("a new game: read the mother's mail and walk out of the house");
        me.StartNewGame(DifficultyManager.Difficulty.Hard);
        me.WaitUntil(() => MailManager.Contains("Mother"), 10);
        me.OpenTablet("Mail");
        me.Click("Mother");
        me.PutTabletAway();
        TutorialPlay.LeaveTheHouse(me);
        me.Expect(!TutorialManager.IsCompleted(), "the tutorial to be under way");
        me.Remember("step", TutorialManager.instance.current);
        SaveOnceSettled(me);
    }

    static void ResumeTheTutorial(Tester me)
    {
        var first = SaveAgainAndAgree(me);
        me.Step("the tutorial goes on from the step it was at");
        me.ExpectEqual(me.Recall<TutorialType>("step"), TutorialManager.instance.current);
        me.Expect(
            first.Get($"Tutorial_{TutorialType.ExitBuilding}", false)
                && !first.Contains($"Tutorial_{TutorialType.Sleep}"),
            "the first save to hold the steps done and no step to come"
        );
        me.ExpectEqual((int)DifficultyManager.Difficulty.Hard, first.Get(DifficultyManager.SlotKey, -1));
    }

    /// <summary>Continues the slot after the restart, saves at once, and holds the two saves to each other.</summary>
    static Document SaveAgainAndAgree(Tester me)
    {
        me.Step("continue after the restart and save at once");
        BumpWatch.WatchEveryBox();
        me.ReachMainMenu();
        me.Click("Continue");
        me.WaitUntil(() => Scene.Name == SceneNames.Game && !LoadManager.IsLoading, MenuMoves.LoadSeconds);
        var restored = PlayerController.instance.Position;
        me.WaitForGame();
        me.Wait(Settle);
        me.Shot("reloaded");
        // Every value that the game saved lies within what its load accepts.
        me.Expect(!Slots.WasRepaired(), "a slot of the game's own making to need no repair");
        me.SaveFromPauseMenu();
        var watches = BumpWatch.OfSavedBoxes();

        me.Step("both saves agree key by key");
        var first = Document.Read(DataFolder.PathOf(FirstSaveFile));
        var second = Document.Read(SlotFile);
        var held = WhereBumpedBoxesLay(watches);
        me.ExpectEqual(me.Recall<int>("keys"), first.Keys.Count());
        var saved = first.Get(SaveManager.PlayerPositionKey, Vector3.Zero);
        me.Expect(
            Vector3.Distance(saved, restored) <= Slack,
            $"the restart to put the player back at {saved}, but it put them at {restored}"
        );
        me.Expect(second.Contains(SaveManager.PlayerPositionKey), "the second save to hold where the player stands");
        var differences = first
            .Keys.Union(second.Keys)
            .Where(key => !Unsteady.Contains(key))
            .Select(key => Difference(key, first, second, held))
            .OfType<string>()
            .ToList();
        foreach (var difference in differences)
            Console.WriteLine("             " + difference);
        me.Expect(differences.Count == 0, $"no key to differ, but {differences.Count} do");
        Console.WriteLine($"             {first.Keys.Count()} keys agree");
        return first;
    }

    /// <summary>
    /// The station's people walk where they please, and one may walk into a loose box after the restart, as they could
    /// have before the save. For such a box, where it lay just before the first bump, which is where the load put it,
    /// stands in for the position of the second save; the rest of its record is compared as saved.
    /// </summary>
    static Dictionary<string, JsonElement> WhereBumpedBoxesLay(List<BumpWatch?> watches)
    {
        var held = new Dictionary<string, JsonElement>();
        var scratch = new Document();
        foreach (var (watch, index) in watches.Select((watch, index) => (watch, index)))
        {
            if (watch?.LayAt is not { } lay)
                continue;
            var path = $"BoxSaveDatas[{index}].position";
            scratch.Set(path, lay);
            held[path] = scratch.Get(path, default(JsonElement));
            Console.WriteLine($"             {path}: bumped by {watch.By}, so held where it lay before, {lay}");
        }
        return held;
    }

    static readonly Dictionary<string, JsonElement> NoneHeld = [];

    static string? Difference(string key, Document first, Document second, Dictionary<string, JsonElement> held)
    {
        if (!first.Contains(key) || !second.Contains(key))
            return $"{key}: only in the {(first.Contains(key) ? "first" : "second")} save";
        if (Pictures.Contains(key))
            return
                (first.Get(key, new List<byte[]>()).Count, second.Get(key, new List<byte[]>()).Count)
                    is var (one, other)
                && one != other
                ? $"{key}: {one} pictures became {other}"
                : null;
        return FirstDifference(first.Get(key, default(JsonElement)), second.Get(key, default(JsonElement)), key, held);
    }

    /// <summary>Where inside a value the two saves first part, with both sides; a held path stands in for the second.</summary>
    static string? FirstDifference(
        JsonElement before,
        JsonElement after,
        string path,
        Dictionary<string, JsonElement> held
    )
    {
        if (held.TryGetValue(path, out var lay))
            after = lay;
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
                return turn < 0 || Math.Acos(Math.Min(1, dot)) * 2 <= turn ? null : Both(before, after, path);
            case (JsonValueKind.Array, JsonValueKind.Array)
                when before.GetArrayLength() == 3 && before.EnumerateArray().All(IsNumber):
                // A position: said whole.
                return before
                    .EnumerateArray()
                    .Zip(after.EnumerateArray())
                    .All(pair => FirstDifference(pair.First, pair.Second, path, NoneHeld) is null)
                    ? null
                    : Both(before, after, path);
            case (JsonValueKind.Array, JsonValueKind.Array):
                if (before.GetArrayLength() != after.GetArrayLength())
                    return $"{path}: {before.GetArrayLength()} entries became {after.GetArrayLength()}; "
                        + Both(before, after, path);
                return before
                    .EnumerateArray()
                    .Zip(after.EnumerateArray())
                    .Select((pair, index) => FirstDifference(pair.First, pair.Second, $"{path}[{index}]", held))
                    .FirstOrDefault(found => found is not null);
            case (JsonValueKind.Object, JsonValueKind.Object):
                var names = before.EnumerateObject().Select(field => field.Name);
                return names
                    .Union(after.EnumerateObject().Select(field => field.Name))
                    .Select(name =>
                        before.TryGetProperty(name, out var one) && after.TryGetProperty(name, out var other)
                            ? FirstDifference(one, other, $"{path}.{name}", held)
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
