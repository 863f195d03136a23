using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Playtest;

/// <summary>
/// A newcomer who knows only what the screen shows. Each task is read off the task card, and its target is what the flag
/// on the maps stands on and what is outlined there; nothing is looked up among the game's own objects to find it. The
/// moves then act through the keys and the mouse.
/// </summary>
sealed class GuidedPlay : Play
{
    const float LongestTaskSeconds = 300;
    const int MostTasks = 80;

    /// <summary>How far from the flag the thing that it points out may stand.</summary>
    const float ByTheFlag = 3;

    public override string Name => "guided";
    public override string Summary =>
        "A newcomer on Medium follows the tutorial from New Game to its end by the task card, the outlines and the flag on the maps alone.";
    public override Action<Tester>[] Launches => [FollowTheTutorial];

    /// <summary>Where the nozzle hung that the player took last, to hang it back there.</summary>
    static Vector3 holster;

    /// <summary>The register that the player served at first, to find it again on a busy morning.</summary>
    static CashRegister? register;

    static void FollowTheTutorial(Tester me)
    {
        (holster, register) = (default, null);
        me.Step("a new game on Medium");
        me.StartNewGame(Difficulty.Medium);
        var start = Clock.Now;
        me.WaitUntil(() => Task() is not null, 5, "the first task");
        for (var count = 0; Task() is { } task; count++)
        {
            me.Expect(count < MostTasks, "the tutorial to end");
            me.Step(Plain(task));
            me.ReadLesson();
            var step = TutorialManager.instance.current;
            me.WaitUntil(() => me.SeesWhereToGo(step), 3, $"the screen to point out where {step} leads");
            me.Shot("task");
            Do(me, task);
            me.WaitUntil(() => Task() != task, LongestTaskSeconds, $"the task \"{Plain(task)}\" to end");
        }
        me.ExpectNotice(Strings.Get("UI", "Congratz! You completed the tutorial"), withinSeconds: 3);
        me.Shot("done");
        Console.WriteLine($"tutorial_minutes: {(Clock.Now - start) / 60:0.0}");
    }

    /// <summary>The words on the task card, while it shows.</summary>
    static string? Task() =>
        UIManager.instance.tutorialCanvasGroup.Alpha > 0 ? UIManager.instance.tutorialNameText.Text : null;

    /// <summary>The card's words without the tags that its key caps stand for.</summary>
    static string Plain(string task) => System.Text.RegularExpressions.Regex.Replace(task, "<[^>]*>", "key");

    /// <summary>What the flag on the maps stands on now.</summary>
    static Vector3? Flag() => MapMarker.All.FirstOrDefault(marker => marker.Icon == Icons.Flag)?.Position;

    /// <summary>
    /// The outlined thing nearest the flag, as the part of it whose screen the player reads: the register, whose screen
    /// says what the customer owes and what is left to scan.
    /// </summary>
    static T Flagged<T>(Tester me, string what, float withinSeconds = 30)
        where T : Component =>
        me.WaitFor(
            () =>
                Flag() is { } flag
                    ? TutorialMoves
                        .Outlined()
                        .Select(thing => thing.GetInParents<T>() ?? thing.GetInChildren<T>())
                        .Where(thing => thing.Exists())
                        .MinBy(thing => thing!.Position.DistanceTo(flag))
                    : null,
            withinSeconds,
            $"{what} outlined at the flag"
        )!;

    /// <summary>The outlined thing nearest the flag, once one stands by it.</summary>
    static Entity FlaggedThing(Tester me, string what, float withinSeconds = 30) =>
        me.WaitFor(
            () =>
                Flag() is { } flag
                    ? TutorialMoves
                        .Outlined()
                        .Where(thing => thing.Position.DistanceTo(flag) < ByTheFlag)
                        .MinBy(thing => thing.Position.DistanceTo(flag))
                    : null,
            withinSeconds,
            $"{what} outlined at the flag"
        );

    /// <summary>The outlined thing that the flag stands right on, once it does.</summary>
    static Entity OnTheFlag(Tester me, string what) =>
        me.WaitFor(
            () =>
                Flag() is { } flag
                    ? TutorialMoves.Outlined().FirstOrDefault(thing => thing.Position.DistanceTo(flag) < 0.05f)
                    : null,
            5,
            $"{what} outlined under the flag"
        );

    static void Do(Tester me, string task)
    {
        bool Says(string words) => task.Contains(words, StringComparison.OrdinalIgnoreCase);

        if (Says("read your mail"))
            ReadMail(me);
        else if (Says("Walk out of the house"))
            me.WalkTo(Flag()!.Value, within: 0.6f);
        else if (Says("put it up for sale"))
            me.PressAt(FlaggedThing(me, "the car"), task);
        else if (Says("Wait by the car"))
            me.WalkTo(Flag()!.Value, within: 4);
        else if (Says("talk with the buyer"))
            me.PressAt(FlaggedThing(me, "the buyer"), task);
        else if (Says("sell the car"))
            TakeTheOffer(me);
        else if (Says("take the bus"))
            RideTheBus(me, Says("home") ? "Home" : "Station");
        else if (Says("For Sale board"))
            HoldAt(me, FlaggedThing(me, "the board"));
        else if (Says("Carry the litter"))
            ClearLitter(me);
        else if (Says("call the trash truck"))
            CallTheTruck(me);
        else if (Says("trash truck to load"))
            LoadTheTruck(me);
        else if (Says("pick up the hammer"))
            me.PressAt(FlaggedThing(me, "the hammer"), task);
        else if (Says("with the hammer"))
            Hammer(me, task);
        else if (Says("in the Shop app"))
            me.Order(Item(task));
        else if (Says("in the Fuel app"))
            me.OrderFuel();
        else if (Says("box to take it out"))
            TakeBox(me, task);
        else if (Says("to place the"))
            me.PlaceOnGhost(OnTheFlag(me, "the ghost of the part"));
        else if (Says("for the first customer"))
            me.WalkTo(Flag()!.Value, within: 3);
        else if (Says("take the nozzle from the pump"))
            holster = me.TakeNozzleBySight(FlaggedThing(me, "the nozzle"));
        else if (Says("put the nozzle in"))
            me.FillBySight(CarAtFlag(me));
        else if (Says("tank fills"))
            me.Wait(1);
        else if (Says("take the nozzle out"))
            me.HangUpBySight(CarAtFlag(me), holster);
        else if (Says("serve the customer"))
            me.TakePaymentBySight(register = Flagged<CashRegister>(me, "the register"));
        else if (Says("unload its fuel"))
            me.PressAt(FlaggedThing(me, "the tanker", 120), task);
        else if (Says("bed to sleep"))
            Sleep(me);
        else if (Says("Wait for the courier"))
            me.WalkTo(Flag()!.Value, within: 5);
        else if (Says("to stock it"))
            StockTheShelf(me);
        else
            me.Expect(false, $"to know what to do for \"{Plain(task)}\"");
    }

    static void ReadMail(Tester me)
    {
        me.Press("Tablet");
        me.Click("Mail");
        me.Click("Mother");
        me.WaitToSee("Hello Son");
        me.PutTabletAway();
    }

    static void RideTheBus(Tester me, string destination)
    {
        me.PressAt(FlaggedThing(me, "the bus stop"), Task());
        me.WaitToSee("Where would you like to go?");
        me.Click(Strings.Get("UI", destination));
        me.Click("Pay and go");
        me.WaitUntil(() => FadeController.Instance!.travelingTxt.Active, 3);
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
    }

    static void HoldAt(Tester me, Entity thing)
    {
        me.Approach(thing);
        me.PressAndHold("Interact");
    }

    /// <summary>The prompts that tell a heap to break up, the old owner's junk to sell, and a piece of litter.</summary>
    static readonly string[] LitterPrompts = ["Press to Clear", "Hold to Sell", "Press To Pick"];

    /// <summary>What lies this near the dumpster has gone in; what lies farther than the lot is another station's.</summary>
    const float InTheDumpster = 1.5f;
    const float AcrossTheLot = 150;

    /// <summary>
    /// Lights the litter up with its key and goes to the nearest outlined thing, away from the flagged dumpster. Its
    /// prompt says what it is: a heap to break up, junk to sell where it lies, or a piece to carry to the dumpster. The
    /// card counts what is left.
    /// </summary>
    static void ClearLitter(Tester me)
    {
        var dumpster = FlaggedThing(me, "the dumpster");
        var nothingToDo = new HashSet<Entity>();
        for (var trips = 0; Task()!.Contains("litter", StringComparison.OrdinalIgnoreCase); trips++)
        {
            me.Expect(trips < 80, "the litter to run out");
            me.Press("Visualize");
            me.Tick(2);
            var thing = TutorialMoves
                .Outlined()
                .Where(one =>
                    one.Exists()
                    && one.ActiveInHierarchy
                    && one != dumpster
                    && !nothingToDo.Contains(one)
                    && one.Position.DistanceTo(dumpster.Position) is > InTheDumpster and < AcrossTheLot
                )
                .MinBy(one => one.Position.DistanceTo(me.Player.Position));
            if (thing is null)
            {
                me.Wait(1);
                continue;
            }
            me.PutToolAwayBySight();
            me.Approach(thing);
            string? seen = null;
            if (!me.TryWaitUntil(() => (seen = LitterPrompts.FirstOrDefault(me.SeesPrompt)) is not null, 2))
            {
                nothingToDo.Add(thing);
                continue;
            }
            me.PressAt(thing, prompt: seen);
            if (seen != "Press To Pick")
                continue;
            me.Wait(0.35f);
            me.PressAt(dumpster);
        }
    }

    static void CallTheTruck(Tester me)
    {
        var dumpster = FlaggedThing(me, "the dumpster");
        // The dumpster takes a call only a minute after the last; its prompt shows once it does.
        me.PressAt(dumpster, prompt: "Hold to Call Trash Car", withinSeconds: 90);
    }

    static void LoadTheTruck(Tester me)
    {
        var truck = FlaggedThing(me, "the truck");
        // The flag rides on the truck: once it stands still, the truck has stopped and its prompt shows.
        me.WaitUntil(
            () =>
            {
                var before = Flag();
                me.Wait(1);
                return Flag() is { } now && before is { } then && now.DistanceTo(then) < 0.05f;
            },
            120,
            "the truck to stop"
        );
        me.PressAt(truck, prompt: "Hold to Complete", withinSeconds: 10);
    }

    /// <summary>Repairs what the flag stands on, or upgrades a pump, with the hammer.</summary>
    static void Hammer(Tester me, string task)
    {
        if (task.Contains("upgrade", StringComparison.OrdinalIgnoreCase))
        {
            UpgradeAPump(me);
            return;
        }
        me.TakeHammerBySight();
        me.PressAt(FlaggedThing(me, "what the hammer mends"), prompt: "Hold to Repair");
        me.WaitUntil(() => me.Player.View is { LooksDown: false, LooksBack: false });
    }

    /// <summary>
    /// The pump's prompt says whether a car holds it up, and the flag goes on to a free one when there is one. On a busy
    /// morning none comes free: close the station on the Fuel app, serve the cars that are there, upgrade, and open again.
    /// </summary>
    static void UpgradeAPump(Tester me)
    {
        var closed = false;
        for (var tries = 0; ; tries++)
        {
            me.Expect(tries < 12, "a pump to come free");
            me.TakeHammerBySight();
            var pump = FlaggedThing(me, "the pump");
            me.Approach(pump);
            me.WaitUntil(
                () => me.SeesPrompt("Hold to Upgrade") || me.SeesPrompt("Not upgradeable while occupied by customer"),
                3,
                "the pump's prompt to say whether it can be upgraded"
            );
            if (
                me.SeesPrompt("Hold to Upgrade")
                || me.TryWaitUntil(() => me.SeesPrompt("Hold to Upgrade") || FlaggedThing(me, "the pump") != pump, 10)
            )
            {
                if (FlaggedThing(me, "the pump") != pump)
                    continue;
                me.Shot("upgrade");
                me.PressAt(pump, prompt: "Hold to Upgrade");
                me.WaitUntil(() => me.Player.View is { LooksDown: false, LooksBack: false });
                break;
            }
            if (!closed)
                SwitchTheStation(me);
            closed = true;
            ServeTheCarAt(me, pump);
        }
        if (closed)
            SwitchTheStation(me);
    }

    /// <summary>
    /// Serves a car that holds a pump up, by what the pump's displays say of it: fills it while it wants fuel, and
    /// takes the money at the register served at before. When no display shows a car, none is there yet to serve.
    /// </summary>
    static void ServeTheCarAt(Tester me, Entity pump)
    {
        me.Step("serve a car that holds the pump up");
        WorldText? display = null;
        if (
            !me.TryWaitUntil(
                () =>
                    (
                        display = pump.GetAllInChildren<WorldText>()
                            .FirstOrDefault(one =>
                                one.Entity.ActiveInHierarchy
                                && (SightMoves.SaysThirsty(one) || SightMoves.SaysFull(one))
                            )
                    )
                        is not null,
                60
            )
        )
            return;
        var bay = display!;
        if (SightMoves.SaysThirsty(bay))
        {
            var hung = me.TakeNozzleBelow(bay);
            var filler = me.FillAtBay(bay);
            me.WaitUntil(() => SightMoves.SaysFull(bay), 60, "the pump's display to say that the tank is full");
            me.HangUpBySight(filler, hung);
        }
        me.Expect(register is not null, "to have served at a register before");
        // A full car whose driver has paid already drives off.
        me.TakePaymentBySight(register!, unless: () => !SightMoves.SaysFull(bay));
    }

    static void SwitchTheStation(Tester me)
    {
        me.PutToolAwayBySight();
        me.OpenTablet("Fuel");
        // The switch stands in the row that says whether the station is open, and the row's words turn with it.
        var (open, closed) = (Strings.Get("UI", "Station Open"), Strings.Get("UI", "Station Closed"));
        var row = me.WaitFor(
            () => UiSystem.Shown<Label>().FirstOrDefault(label => label.Text == open || label.Text == closed),
            2,
            "the station's open or closed row"
        );
        var was = row.Text;
        me.Wait(0.5f);
        me.Click(row.Entity.Parent!.GetInChildren<Toggle>()!);
        me.WaitUntil(() => row.Text != was, 2, "the station's row to say it turned");
        me.PutTabletAway();
    }

    static void TakeTheOffer(Tester me)
    {
        me.WaitToSee("$");
        me.Wait(1);
        me.Shot("offer");
        // The answer that takes the offer opens with the same words whatever the sum.
        var opening = Strings.Get("Conversations", "Buyer_Accept").Split('{')[0];
        var answer = me.WaitFor(
            () => UiSystem.VisibleLabels().FirstOrDefault(label => label.Text.StartsWith(opening)),
            3,
            "the answer that takes the offer"
        );
        me.Click(answer.Text);
    }

    /// <summary>The flag stands on the cola's box until it is in hand, and then on the shelf.</summary>
    static void StockTheShelf(Tester me)
    {
        TakeBox(me, Task()!);
        me.PressAt(FlaggedThing(me, "the shelf"), Task());
        // What the shelf had no room for stays in the box, which goes down for later while the hint says it can.
        me.WaitUntil(() => Task() is not { } task || !task.Contains("stock it"), 5, "the shelf to be stocked");
        if (UiSystem.VisibleLabels().Any(label => label.Text == Strings.Get("UI", "Put down")))
            me.Press("Drop");
    }

    static Entity CarAtFlag(Tester me) => FlaggedThing(me, "the car");

    static void Sleep(Tester me)
    {
        var task = Task();
        me.PressAt(FlaggedThing(me, "the bed"), task);
        me.WaitUntil(() => Task() != task && FadeController.Instance!.IsFinish, 30, "the night to pass");
    }

    static void TakeBox(Tester me, string task)
    {
        me.PutToolAwayBySight();
        me.PressAt(FlaggedThing(me, "the box"), task);
        me.Wait(0.3f);
    }

    /// <summary>What the card asks to order, by the words the shop lists it under.</summary>
    static string Item(string task) =>
        task.Contains("cash register") ? "Cash Register"
        : task.Contains("gas pump") ? "Gas Pump"
        : task.Contains("Closet") ? "Closet"
        : task.Contains("shelf") ? "Shelf"
        : "Cola";
}
