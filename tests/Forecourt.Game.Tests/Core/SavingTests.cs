/*
 * Tests saving and loading of a slot from end to end, including timing, throttling, damaged files,
 * failing disks and changes of slot. A test usually waits for the load, lets the throttle run out,
 * calls Save, and then ticks past the delay before it looks at the file. Save captures the world
 * when called and the write follows about four seconds later, so many tests change the balance in
 * between to tell the two moments apart. Slots.CurrentPath decides which slot the helpers read.
 */
using System.Globalization;

namespace Forecourt.Game.Tests;

public sealed class SavingTests : CoreTest
{
    const string SaveFailure = "Can not be saved, press F12 to send log file via bug report";

    /// <summary>
    /// Both helpers are evaluated on every use, so they follow CurrentPath when a test switches
    /// slots. A StoredMoney of -1 means that the slot holds no money yet.
    /// </summary>
    static string SlotFile => DataFolder.PathOf(Slots.CurrentPath);
    static float StoredMoney => Slots.Read("Money", -1f);

    [Fact]
    public void TheGameComesBackAndAnotherSlotStartsClean()
    {
        MenuManager.difficulty = DifficultyManager.Difficulty.Hard;
        OpenScene();
        WaitForLoad();
        SkyClock.Day = 4;
        MoneyUI.instance.RemoveMoney(250, ExpenseSubType.Repair);
        BillsManager.instance.OnBill(BillsManager.BillType.Penalty, 200);
        EventManager.instance.OnEvent(EventManager.EventType.ExtremeColdness);
        Worker.orderProductSettings[0].max = 5;
        BusStationUIPanel.visitedStations.Add("Bazaar");
        // The menu's choice now differs from the running game, so Hard can come back from the slot
        // alone.
        MenuManager.difficulty = DifficultyManager.Difficulty.Easy;

        SaveAndReload();

        // The repair took 250 from 10,000. The penalty of 200 is still an unpaid bill and has not
        // touched the balance.
        Assert.Equal((9750, 4), (Balance, SkyClock.Day));
        Assert.Equal(DifficultyManager.Difficulty.Hard, DifficultyManager.instance.difficulty);
        Assert.Equal(250, EconomyManager.GetExpenseAmountForDay(4, ExpenseSubType.Repair));
        Assert.Equal(200, Assert.Single(BillsManager.bills).payout);
        Assert.Equal(1, Weather.Now.Snow);
        Assert.Equal(5, Worker.orderProductSettings[0].max);
        Assert.Equal(["Bazaar"], BusStationUIPanel.visitedStations);
        TickSeconds(2);
        Assert.Equal("Mother", Assert.Single(MailManager.emails).from);

        // Visited stations, order settings and the ledger are static and outlive the scene, so
        // opening an unused slot has to reset them or the first game would leak into the second.
        Slots.CurrentPath = Slots.PathFor("Other");
        OpenScene();
        WaitForLoad();

        Assert.Equal((10_000, 1, 0), (Balance, SkyClock.Day, Weather.Now.Snow));
        Assert.Equal(30, Worker.orderProductSettings[0].max);
        Assert.Empty(BusStationUIPanel.visitedStations);
        Assert.Empty(EconomyManager.economyDatas);
        Assert.True(Slots.Read("Version_0.1.8", false));
    }

    [Fact]
    public void TheWorldIsReadAtOnceAndWrittenFourSecondsLaterEvenWhilePaused()
    {
        WaitForLoad();
        // The load rehearses a save, into a copy of its own.
        Assert.Empty(SaveManager.instance.cacheSettings!.Keys);
        TickSeconds(1);
        // Disabling the manager and stopping the clock's scale imitates a pause, during which the
        // countdown to the write must go on.
        GameManager.instance.IsEnabled = false;
        Clock.Scale = 0;
        SaveManager.instance.Save(force: true);
        // This income comes after the capture, so neither the 500 nor its ledger entry may appear
        // in the slot.
        MoneyUI.instance.AddMoney(500, IncomeSubType.Sales);

        TickSeconds(3.9f);
        Assert.Equal(-1, StoredMoney);
        TickSeconds(0.2f);
        // At 4.1 seconds the money is in the slot while the save still counts as running; it has
        // ended by 7.1 seconds.
        Assert.Equal((10_000, true), (StoredMoney, SaveManager.saving));
        Assert.Empty(SaveManager.ReadList<EconomyManager.EconomyData>("EconomyData"));
        TickSeconds(3);
        Assert.False(SaveManager.saving);
        // Even then, with the game still paused, another forced save is refused.
        Assert.False(SaveManager.instance.Save(force: true));
    }

    /// <remarks>
    /// The game runs with invariant globalization, so no system culture can be loaded here; a culture with German
    /// separators stands in for one that writes decimal commas.
    /// </remarks>
    [Fact]
    public void ACultureWithDecimalCommasChangesNoKeyAndNoSavedNumber()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        commas.NumberFormat.NumberGroupSeparator = ".";
        // The culture belongs to the thread, so the previous one is put back in the finally block,
        // or a failure here would spill into other tests.
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = commas;
        try
        {
            OpenScene();
            WaitForLoad();
            // The fraction makes the separator matter: 10,000 - 0.25 must be stored as 9999.75.
            MoneyUI.instance.RemoveMoney(0.25f, ExpenseSubType.Repair);
            BusStationUIPanel.visitedStations.Add("Bazaar");

            SaveAndReload();

            Assert.Equal(9999.75f, Balance);
            Assert.Equal(["Bazaar"], BusStationUIPanel.visitedStations);
            var text = File.ReadAllText(SlotFile);
            // A decimal comma would mean the culture leaked into the file.
            Assert.Contains("9999.75", text);
            Assert.DoesNotContain("9999,75", text);
            Assert.Contains("\"Money\"", text);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    /// <summary>
    /// The waiting time is counted from the load. A forced save is accepted somewhere between 0.4
    /// and 0.6 seconds, an unforced one between 4.9 and 5.1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4f, false)]
    [InlineData(true, 0.6f, true)]
    [InlineData(false, 4.9f, false)]
    [InlineData(false, 5.1f, true)]
    public void SavesAreThrottled(bool force, float after, bool accepted)
    {
        WaitForLoad();
        TickSeconds(after);
        Assert.Equal(accepted, SaveManager.instance.SaveBackground(force));
    }

    [Fact]
    public void ARefusedSaveSaysSoAndABackgroundOneStaysQuiet()
    {
        WaitForLoad();
        TickSeconds(1);
        Assert.True(SaveManager.instance.Save(force: true));
        // The save just begun makes both following requests too early. The background one returns
        // false without a notice, while Save also tells the player.
        Assert.False(SaveManager.instance.SaveBackground(force: true));
        Assert.Equal(0, NoticeCount(SaveManager.SavedMomentsAgo));
        Assert.False(SaveManager.instance.Save(force: true));
        Assert.Equal((1, 1), (NoticeCount(SaveManager.SavedMomentsAgo), NoticeCount("Saving")));
    }

    [Fact]
    public void AContinuedGameShowsItsMoneyAtOnceAndANewOneCountsUp()
    {
        WaitForLoad();
        // In a new game the counter is still climbing toward the balance when the load ends. After
        // a reload it must equal the balance without any ticks for counting.
        Assert.True(MoneyUI.instance.currentCount < Balance);
        MoneyUI.instance.RemoveMoney(2_500, ExpenseSubType.Repair);
        SaveAndReload();
        Assert.Equal((7_500, "7,500"), (MoneyUI.instance.currentCount, MoneyUI.instance.counter.Text));
    }

    /// <summary>
    /// The delay is in minutes: 5 gives 300 seconds, and three more make 303. Nothing runs at
    /// 302.8, and the save is under way at 303.2.
    /// </summary>
    [Fact]
    public void AutoSaveComesThreeSecondsAfterItsInterval()
    {
        UISettingsManager.autoSaveDelay = 5;
        WaitForLoad();
        TickSeconds(302.8f);
        Assert.False(SaveManager.saving);
        TickSeconds(0.4f);
        Assert.True(SaveManager.saving);
    }

    [Fact]
    public void NothingIsSavedBeforeTheSlotIsRead()
    {
        // The slot gets its money before the game has read it. A save accepted too early would
        // replace 77 with the balance of a fresh game.
        Slots.WriteDirectly("Money", 77f);
        TickSeconds(1);
        Assert.False(SaveManager.instance.Save(force: true));
        TickSeconds(8);
        Assert.Equal((77, 77), (Balance, StoredMoney));
    }

    /// <summary>
    /// One text is cut off and the other has a list at its root, so neither yields a set of keys.
    /// Such a load blocks Save and SaveAs, and closing the window quits without writing, which
    /// leaves the file as it was.
    /// </summary>
    [Theory]
    [InlineData("{\"Money\": 12", 0)]
    [InlineData("[{\"Money\": 12}]", 0)]
    public void AFailedLoadTellsThePlayerAndLeavesTheSlotAlone(string text, int faults)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SlotFile)!);
        File.WriteAllText(SlotFile, text);
        WaitForLoad();
        TickSeconds(1);

        Assert.False(SaveManager.instance.Save(force: true));
        Assert.False(SaveManager.instance.SaveAs(Slots.PathFor("Other")));
        Runtime.NotifyClosing();
        TickSeconds(8);

        Assert.True(Runtime.HasQuit);
        Assert.Equal(text, File.ReadAllText(SlotFile));
        Assert.Equal(1, NoticeCount(SaveManager.LoadFailureNotice));
        Assert.Equal(faults, TakeFaults().Length);
    }

    /// <summary>
    /// The file parses but single values are unusable: wrong types, null entries, a negative
    /// payout, an unknown event or an amount beyond MostMoney. The load still succeeds with values
    /// inside their limits, so later saves are allowed.
    /// </summary>
    [Theory]
    [InlineData("{\"Money\": \"plenty\", \"Mails\": [null], \"Bills\": [{\"payout\": -100000}]}")]
    [InlineData("{\"Money\": 1e30, \"Mails\": 3, \"CurrentEvent\": {\"eventType\": 42}, \"Bills\": [null]}")]
    public void ADamagedKeyCostsOnlyItselfTellsThePlayerOnceAndTheSlotAsItWasIsKept(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SlotFile)!);
        File.WriteAllText(SlotFile, text);
        WaitForLoad();
        TickSeconds(1);

        Assert.True(SaveManager.IsLoaded);
        Assert.InRange(Balance, -Stored.MostMoney, Stored.MostMoney);
        Assert.DoesNotContain(null, MailManager.emails);
        Assert.All(BillsManager.bills, bill => Assert.True(bill is { payout: >= 0 }));
        Assert.True(SaveManager.instance.Save(force: true));
        TickSeconds(8);

        // The save replaces the slot's contents, so the text as it was found must survive in the
        // copy beside it.
        Assert.Equal(text, File.ReadAllText(Slots.DamagedCopyOf(SlotFile)));
        Assert.Equal(Balance, StoredMoney);
        Assert.Equal(1, NoticeCount(SaveManager.RepairNotice));
        Assert.Equal(0, NoticeCount(SaveManager.LoadFailureNotice));
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void AFailedSaveSaysSoAndEnds()
    {
        WaitForLoad();
        SaveManager.OnSave += _ => throw new InvalidOperationException();
        TickSeconds(1);

        // The handler throws within the call to Save, which therefore returns false and clears the
        // saving flag at once instead of after the delay.
        Assert.False(SaveManager.instance.Save(force: true));
        Assert.False(SaveManager.saving);
        TickSeconds(5);
        Assert.Equal((1, -1), (NoticeCount(SaveFailure), StoredMoney));
        // Taking the expected fault also asserts that it was reported once.
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void TheGalleryReachesTheSlotInItsOrder()
    {
        WaitForLoad();
        // The two pictures differ in size, so their order can still be recognised after encoding
        // and decoding.
        CameraUI.savedImages.AddRange([new Texture(8, 4), new Texture(2, 6)]);
        try
        {
            SaveAndWait();
            var stored = Slots.Read<List<byte[]>>("Gallery", []).ConvertAll(bytes => Pictures.Decode(bytes)!);
            Assert.Equal([(8, 4), (2, 6)], stored.Select(photo => (photo.Width, photo.Height)));
        }
        finally
        {
            // The list is static, so pictures left in it would reach the saves of later tests.
            CameraUI.savedImages.Clear();
        }
    }

    [Fact]
    public void ADiskThatRefusesTheSaveSaysSoAndTheGameGoesOn()
    {
        WaitForLoad();
        // A folder where the new file is drafted: the disk refuses the write even to a root user.
        var draft = SlotFile + ".draft";
        Directory.CreateDirectory(draft);
        TickSeconds(1);

        // Save returns true here because the capture works; the disk refuses later, when the write
        // is tried, and the notice follows then.
        Assert.True(SaveManager.instance.Save(force: true));
        TickUntil(() => !SaveManager.saving);

        Assert.Equal((1, -1), (NoticeCount(SaveFailure), StoredMoney));
        // With the folder gone the same game can save again, which shows that the failure left
        // nothing blocked.
        Directory.Delete(draft);
        SaveAndWait();
        Assert.Equal(10_000, StoredMoney);
    }

    [Fact]
    public void SaveAsKeepsThePendingSaveAndStartsFromACleanCopy()
    {
        var (first, second) = (Slots.CurrentPath, Slots.PathFor("Second"));
        // An old key in the target slot shows whether SaveAs replaces that slot or merges into it.
        Slots.CopyOf(second).Set("Stale", true);
        WaitForLoad();
        TickSeconds(1);
        SaveManager.instance.Save(force: true);
        // The pending save has captured 10,000, so a balance of 5 tells the two slots apart.
        Balance = 5;

        Assert.True(SaveManager.instance.SaveAs(second));
        TickUntil(() => !SaveManager.saving);

        // SaveAs has moved CurrentPath to the second slot, so StoredMoney reads 5 there while the
        // first slot is read by its path.
        Assert.Equal((10_000, 5), (Slots.Read("Money", 0f, first), StoredMoney));
        Assert.False(Slots.Contains("Stale"));
    }

    /// <summary>
    /// Both times lie before the four-second write. The gallery has been taken by 3.1 seconds and
    /// the thumbnail by 3.5, and SaveAs must write to the first slot what has been taken so far.
    /// </summary>
    [Theory]
    [InlineData(3.1f, false)]
    [InlineData(3.5f, true)]
    public void SaveAsKeepsThePicturesThatThePendingSaveHasTaken(float after, bool thumbnailTaken)
    {
        var first = Slots.CurrentPath;
        WaitForLoad();
        new Entity("Eye").Add(new Camera());
        CameraUI.savedImages.Add(new Texture(8, 4));
        try
        {
            TickSeconds(1);
            SaveManager.instance.Save(force: true);
            TickSeconds(after);

            Assert.True(SaveManager.instance.SaveAs(Slots.PathFor("Second")));
            Assert.Single(Slots.Read<List<byte[]>>("Gallery", [], first));
            Assert.Equal(thumbnailTaken, Slots.Contains(SaveManager.ScreenshotKey, first));
        }
        finally
        {
            CameraUI.savedImages.Clear();
        }
    }

    [Fact]
    public void ASaveBegunAgainWhileTheLastIsOnItsWayToTheDiskStillReachesTheSlot()
    {
        var first = Slots.CurrentPath;
        WaitForLoad();
        TickSeconds(1);
        SaveManager.instance.Save(force: true);
        // Just past four seconds the first write has started. The second save must not be lost
        // behind it or follow SaveAs into the other slot, so the first slot has to end with 5 and
        // not 10,000.
        TickSeconds(4.1f);
        Balance = 5;

        Assert.True(SaveManager.instance.Save(force: true));
        Assert.True(SaveManager.instance.SaveAs(Slots.PathFor("Second")));
        TickUntil(() => !SaveManager.saving);

        Assert.Equal(5, Slots.Read("Money", 0f, first));
    }

    [Fact]
    public void ClosingTheWindowWritesTheSlotBeforeQuitting()
    {
        WaitForLoad();
        TickSeconds(1);
        Balance = 42;
        SaveManager.instance.Save(force: true);

        // Closing does not quit at once. The next tick writes the pending save without waiting out
        // its four seconds, and then the game quits.
        Runtime.NotifyClosing();
        Assert.False(Runtime.HasQuit);
        Tick();

        Assert.Equal((true, 42), (Runtime.HasQuit, StoredMoney));
    }
}
