/*
 * Drives a new game's money through its screens in two launches, checking balances, bills, mails
 * and weather. The first borrows, lets unpaid bills block a second loan, pays them and the first
 * loan, reads the ledger and closes the window in a cold snap. The second opens the game on that
 * cold snap and waits it out, so the launches must run in this order. The steps share one running
 * balance and calendar: an added night or payment shifts the sums and the ledger day expected
 * later.
 */
namespace Forecourt.Playtest;

sealed class EconomyPlay : Play
{
    const string BigBank = "Harbour Light Bank";
    const string SmallBank = "Acorn Credit Union";

    public override string Name => "economy";
    public override string Summary =>
        "A loan is taken and paid off, bills block another, and a cold snap outlasts a restart.";
    public override Action<Tester>[] Launches => [BorrowAndPay, SitOutTheCold];

    /// <summary>
    /// Read afresh at each use, so a check of a change has to store the balance before it acts.
    /// </summary>
    static float Balance => MoneyUI.instance.targetCount;
    static bool IsCold => EventManager.instance.IsEventActive(EventManager.EventType.ExtremeColdness);

    static void BorrowAndPay(Tester me)
    {
        me.Step("start on Medium, without the tutorial and with the meters running");
        Preferences.SetInt("ToolTips", 0);
        // The usage is written before the game opens, so that it is there when the game loads.
        Slots.WriteDirectly("ElectricUsage", 250f);
        Slots.WriteDirectly("WaterUsage", 400f);
        me.OpenGame();

        me.Step("borrow 10,000");
        var waited = ApplyAndWait(me, BigBank);
        me.Expect(waited is > 19.5 and < 59.5);
        // The 10,000 borrowed on top of 10,000 in hand.
        me.ExpectEqual(20_000, Balance);
        me.WaitToSee("Daily payment 800.0$");
        me.Shot("loan");
        me.PutTabletAway();

        me.Step("the third night brings bills, which block a loan");
        PassNights(me, 2);
        me.ExpectEqual(0, BillsManager.bills.Count);
        PassNights(me, 1);
        me.ExpectNotice("A new bill has arrived");
        // Applied for while both bills are open; paying them first would take away the reason for
        // the refusal.
        ApplyAndWait(me, SmallBank);
        me.Expect(MailManager.emails[^1].message.Contains("rejected"));
        me.PutTabletAway();
        ComeUpShort(me);
        PayBills(me);

        me.Step("pay the loan off after five nights, and get the other");
        PassNights(me, 2);
        var before = Balance;
        me.OpenTablet("Bank");
        me.Click("Pay off", near: BigBank);
        // Five nights at 800 have repaid 4,000 of the 10,000, which leaves 6,000.
        me.ExpectEqual(before - 6000, Balance);
        me.PutTabletAway();
        ApplyAndWait(me, SmallBank);
        // Matches only a list of exactly one loan, so the one paid off must be gone.
        me.Expect(BankManager.instance.activeLoans is [{ index: 0 }]);
        me.PutTabletAway();

        ReadTheLedger(me);
        BringTheCold(me);
    }

    static void SitOutTheCold(Tester me)
    {
        me.Step("the snow is still there after a restart");
        me.OpenGame();
        me.Expect(IsCold && Weather.Now.Snow == 1);

        me.Step("it ends after two days");
        me.WindClockTo(0);
        me.Expect(IsCold);
        me.WindClockTo(0);
        me.Expect(!IsCold);
        // The snow may outlast the event, so it is waited for, not checked at once.
        me.WaitUntil(() => Weather.Now.Snow == 0);
    }

    /// <summary>
    /// Returns the seconds from the click to the bank's mail, whether it grants or refuses, and
    /// leaves the tablet open for the caller to put away.
    /// </summary>
    static double ApplyAndWait(Tester me, string bank)
    {
        // Counted beforehand, because the small bank is asked twice and its first answer must not
        // pass for the second.
        var earlier = MailManager.emails.Count(mail => mail.from == bank);
        me.OpenTablet("Bank");
        me.Click("Apply", near: bank);
        var appliedAt = Clock.Now;
        me.WaitToSee("In progress");
        me.WaitUntil(() => MailManager.emails.Count(mail => mail.from == bank) > earlier, withinSeconds: 60);
        return Clock.Now - appliedAt;
    }

    /// <summary>
    /// Each pass winds on to the next sunset and expects exactly 800 to go, so it only fits while
    /// the big loan runs and nothing else is charged.
    /// </summary>
    static void PassNights(Tester me, int count)
    {
        for (var night = 0; night < count; night++)
        {
            var before = Balance;
            me.WindClockTo(SkyClock.SunsetHour);
            me.ExpectEqual(before - 800, Balance);
        }
    }

    static void ComeUpShort(Tester me)
    {
        me.Step("short of money, a bill stays unpaid and the money panel says what to do");
        var before = Balance;
        Runtime.IsDevelopmentBuild = true;
        SetBalance(me, 10);
        me.OpenTablet("Bills");
        me.Click("Pay", near: "Electricity");
        me.ExpectNotice("Not Enough Money");
        me.WaitToSee("Short of cash?");
        me.ExpectEqual((10, 2), (Balance, BillsManager.bills.Count));
        me.Shot("short-of-cash");
        me.PutTabletAway();
        // Puts the money back, since paying the bills and the later nights need it.
        SetBalance(me, before);
    }

    /// <summary>Types a balance into the developer panel, which replaces the money and books nothing.</summary>
    static void SetBalance(Tester me, float balance)
    {
        // An unchanged count of entries shows that the typed balance left no trace in the ledger.
        var entries = EconomyManager.economyDatas.Count;
        me.Press(Key.F1);
        me.WaitToSee("Set balance");
        me.Fill(UiSystem.Shown<TextField>().Single(), $"{balance:0}");
        if (balance < 100)
            me.Shot("developer-panel");
        me.Press(Key.Enter);
        me.ExpectEqual((balance, entries), (Balance, EconomyManager.economyDatas.Count));
        me.Press(Key.F1);
        me.WaitUntil(() => !me.Sees("Set balance"));
    }

    static void PayBills(Tester me)
    {
        me.Step("pay the bills");
        // Summed before paying, as paid bills leave the list.
        var left = Balance - BillsManager.bills.Sum(bill => bill.payout);
        me.OpenTablet("Bills");
        me.Shot("bills");
        me.Click("Pay", near: "Electricity");
        me.Click("Pay", near: "Water");
        me.WaitToSee("Nothing to pay");
        me.ExpectNear(left, Balance, 0.01f);
        me.Shot("no-bills");
        me.PutTabletAway();
    }

    static void ReadTheLedger(Tester me)
    {
        me.Step("read the ledger");
        me.OpenTablet("Economy");
        me.WaitToSee("Choose a day");
        me.Shot("ledger-days");
        me.Click("DAY 5");
        // The fifth night's 800 and the 6,000 payoff fall on the same day.
        me.WaitToSee("Total Price: 6,800.00");
        me.WaitToSee("Total Price: 2,500.00");
        me.Shot("ledger");
        me.PutTabletAway();
    }

    static void BringTheCold(Tester me)
    {
        me.Step("the developers' key brings a cold snap");
        me.WindClockTo(11);
        Runtime.IsDevelopmentBuild = true;
        // When the day's own event is already the cold, the first press turns it to heat.
        do me.Press(Key.F7);
        while (!IsCold);
        me.WaitUntil(() => Weather.Now.Snow == 1);
        me.Shot("snow");
        // Closed while the cold still holds, which is what the second launch expects to find.
        me.CloseWindow();
    }
}
