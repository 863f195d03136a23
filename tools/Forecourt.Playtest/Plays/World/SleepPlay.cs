namespace Forecourt.Playtest;

/// <summary>The bed at home: refused in the morning, then slept in at night to the alarm of the next day.</summary>
sealed class SleepPlay : Play
{
    const float Alarm = 8.5f;

    public override string Name => "sleep";
    public override string Summary =>
        "The bed at home refuses sleep in the morning, sleeps through the night to the alarm, and the new day lasts a restart.";
    public override Action<Tester>[] Launches => [SleepAtHome, WakeAfterRestart];

    static void SleepAtHome(Tester me)
    {
        var home = Home();
        me.OpenGame(
            new PreparedSlot()
                .With(Bed.AwakeTimeKey, Alarm)
                .PlayerAt(_ => home.Points.FindChild("House Door")!.Position)
        );
        var bed = me.WaitFor(() => Scene.Find<Bed>());

        me.Step("walk in to the bed, which won't have the player before one o'clock");
        me.WalkTo(home.Points.FindChild("Bedside")!.Position);
        me.LookAt(bed.Entity.Position + Vector3.Up * 0.5f);
        me.WaitToSee("You cant sleep right now");
        me.Shot("bed in the morning");
        me.Press("Interact");
        me.Wait(1);
        me.ExpectEqual((false, 1), (bed.sleeping, SkyClock.Day));

        me.Step("at night it offers sleep until the alarm");
        me.WindClockTo(22);
        me.LookAt(bed.Entity.Position + Vector3.Up * 0.5f);
        me.WaitToSee("to Sleep\n08:30");
        me.Shot("bed at night");

        me.Step("sleep: the screen fades out with its caption, and the next morning fades in");
        me.Press("Interact");
        me.Wait(2);
        me.Expect(bed.sleeping && FadeController.Instance!.sleepingTxt.Active, "the sleeping caption over the dark");
        me.Shot("asleep");
        me.WaitUntil(() => !bed.sleeping, 15);
        // The clock was set to the alarm and has run on for the seconds of waking since.
        me.Expect(
            SkyClock.Day == 2 && SkyClock.TimeOfDay is >= Alarm and < Alarm + 0.25f,
            $"to wake on day 2 just after the alarm, not on day {SkyClock.Day} at {SkyClock.TimeText}"
        );
        me.WaitUntil(() => FadeController.Instance!.IsFinish, 5);
        me.Wait(0.5f);
        me.Shot("awake");
        me.Remember("woke", SkyClock.Date);
    }

    static void WakeAfterRestart(Tester me)
    {
        // The save made on waking is enough, whether or not the window saved again on closing.
        me.Step("the morning that sleep led to is where the game comes back");
        me.OpenGame();
        var woke = me.Recall<DateTime>("woke");
        me.Expect(
            SkyClock.Date.Date == woke.Date && SkyClock.TimeOfDay >= Alarm,
            $"the game to resume on the day after, not {SkyClock.Date}"
        );
        me.ExpectEqual(Alarm, Scene.Find<Bed>()!.awakeTime);
    }

    /// <summary>A lifeless copy of the home, for reading where things are.</summary>
    public static HomeSite Home()
    {
        HomeSite? home = null;
        _ = new Template("Plan", stage => home = new HomeSite(stage)).Prototype;
        return home!;
    }
}
