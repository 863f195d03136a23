/*
 * Tests saving and loading over three launches that run in order and build on each other's files.
 * PlayAndSave makes a Hard game with loans and a moved player, saves it and stores what it saw
 * through Remember. ComeBack continues that save, compares it with the Recall values, then starts
 * a second game to see that nothing leaks into it. MeetBrokenSlots writes two damaged slot files
 * itself and checks how the menu, the loader and the next save treat them.
 */
using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Playtest;

sealed class SaveLoadPlay : Play
{
    /// <summary>
    /// The JSON breaks off inside a string, so it cannot be parsed at all.
    /// </summary>
    const string Garbled = "{\"LastPlayDate\": \"2025-";
    /// <summary>
    /// This parses as JSON, but OrderFuelAt holds text where a number belongs. The year 2999 makes
    /// it the latest slot, and Continue is expected to open this one.
    /// </summary>
    const string HalfGood = "{\"LastPlayDate\": \"2999-01-01T00:00:00\", \"OrderFuelAt\": \"plenty\"}";

    public override string Name => "save-load";
    public override string Summary =>
        "A game comes back after a restart, the next starts clean, broken slots are left alone and a damaged one is repaired.";
    public override Action<Tester>[] Launches => [PlayAndSave, ComeBack, MeetBrokenSlots];

    /// <summary>
    /// Reads the amount the counter is heading for, so checks don't depend on how far its animation
    /// has got.
    /// </summary>
    static float Balance => MoneyUI.instance.targetCount;

    static void PlayAndSave(Tester me)
    {
        me.Step("a new Hard game, without the tutorial, counts up to 10,000");
        Preferences.SetInt("ToolTips", 0);
        me.StartNewGame(Difficulty.Hard);
        me.Expect(MoneyUI.instance.currentCount < 10_000);
        me.WaitUntil(() => MoneyUI.instance.counter.Text == "10,000", withinSeconds: 25);
        me.WaitToSee("DAY 1");
        me.Shot("new-game");

        me.Step("take two loans and spend 2,500 on paying one off");
        me.OpenTablet("Bank");
        me.Click("Apply", near: "Acorn Credit Union");
        me.Click("Apply", near: "Milestone Savings");
        me.WaitUntil(() => BankManager.instance.activeLoans.Count == 2, withinSeconds: 60);
        me.Click("Pay off", near: "Acorn Credit Union");
        me.PutTabletAway();
        // 10,000 at the start, plus 7,500 from the two loans, less 2,500 for the payoff.
        me.ExpectEqual(15_000, Balance);

        me.Step("take a few steps and save on the next day");
        var start = me.Player.Position;
        me.HoldFor(Key.W, 0.5f);
        me.WindClockTo(8);
        // Without a real move, a load that put the player back at the starting point could pass
        // ComeBack's position check.
        me.Expect(me.Player.Position.DistanceTo(start) > 0.5f);
        me.SaveFromPauseMenu();
        me.Remember("balance", Balance);
        me.Remember("position", me.Player.Position);
        me.Remember("date", SkyClock.Date);
    }

    static void ComeBack(Tester me)
    {
        me.Step("everything is back");
        me.ContinueGame();
        me.ExpectEqual(me.Recall<float>("balance"), Balance);
        me.ExpectEqual(Difficulty.Hard, DifficultyManager.instance.difficulty);
        me.Expect(me.Player.Position.DistanceTo(me.Recall<Vector3>("position")) < 0.05f);
        // The clock runs on after loading, so a few minutes more are accepted, but less than one
        // minute lost.
        me.Expect((SkyClock.Date - me.Recall<DateTime>("date")).TotalMinutes is > -1 and < 10);
        me.WaitToSee("DAY 2");
        me.OpenTablet("Economy");
        me.Click("DAY 1");
        me.WaitToSee("Total Price: 7,500.00");
        me.WaitToSee("Total Price: 3,321.43");
        me.Shot("ledger");
        me.PutTabletAway();

        me.Step("another slot in the same run starts clean");
        me.Press("Menu");
        me.Click("Main Menu");
        me.Click("Yes");
        me.StartNewGame(Difficulty.Easy);
        me.ExpectEqual((10_000, 1, Difficulty.Easy), (Balance, SkyClock.Day, DifficultyManager.instance.difficulty));
        // The records are static and could outlive the first game within one run. Counts can't be
        // negative, so a sum of 0 means both are empty.
        me.ExpectEqual(0, EconomyManager.economyDatas.Count + BankManager.instance.activeLoans.Count);
        me.Expect(MailManager.emails is [{ from: "Mother" }]);
    }

    static void MeetBrokenSlots(Tester me)
    {
        me.Step("a garbled slot shows as broken");
        File.WriteAllText(FileOf("Garbled"), Garbled);
        File.WriteAllText(FileOf("HalfGood"), HalfGood);
        me.ReachMainMenu();
        me.Click("Saved Games");
        me.WaitToSee("[BROKEN SAVE]");
        me.Shot("slots");
        me.Press(Key.Escape);

        me.Step("one with a damaged value loads repaired and says so, and keeps the slot as it was beside its save");
        me.ContinueGame();
        me.WaitToSee("has been repaired", withinSeconds: 11);
        me.ExpectEqual(20f, Worker.orderFuelAt);
        me.Shot("repaired-load");
        me.SaveFromPauseMenu();
        me.CloseWindow();
        me.ExpectEqual(Garbled, File.ReadAllText(FileOf("Garbled")));
        me.ExpectEqual(HalfGood, File.ReadAllText(Slots.DamagedCopyOf(FileOf("HalfGood"))));
        // The fallback of -1 differs from 20, so a missing value can't pass for a repaired one.
        me.Expect(Document.Read(FileOf("HalfGood")).Get("OrderFuelAt", -1f) == 20, "the repair to be saved");
    }

    static string FileOf(string slot) => DataFolder.PathOf(Slots.PathFor(slot));
}
