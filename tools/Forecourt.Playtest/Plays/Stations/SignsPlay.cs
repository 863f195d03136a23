/*
 * Changes what a station's sign shows, through the tablet and at the sign itself, and checks the
 * sign before and after a restart. Change raises the price, closes the station, turns off the
 * automatic lights and renames the station. ComeBack changes nothing and repeats the same sign
 * check on the loaded game, so both launches must agree on the name and price.
 */
namespace Forecourt.Playtest;

sealed class SignsPlay : Play
{
    const string NewName = "Lucky Gallon";

    public override string Name => "signs";
    public override string Summary => "The station is renamed, repriced and closed, and its sign follows.";
    public override Action<Tester>[] Launches => [Change, ComeBack];

    static StationSign SignOf(Tester me) => me.Station.Entity.GetInChildren<StationSign>()!;

    static void Change(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .StarterPump()
                .Level(site => site.Roof, 1)
                .Fuel(25)
                .PlayerAt(site => site.Sign.ToWorld(new(-3, 0, 6)))
        );
        // The slot's stock of 25 is what makes the sign show this warning.
        me.WaitToSee("LOW");

        me.Step("raise the price of fuel");
        me.OpenTablet("Prices");
        // A click near the right end of the slider sets nearly its highest value, which must read
        // x1.50.
        me.Click(UiSystem.Shown<Slider>().First(), across: 0.99f);
        me.WaitToSee("x1.50");
        me.Shot("prices");
        me.PutTabletAway();

        me.Step("close the station and switch the lights to manual");
        me.OpenTablet("Fuel");
        // No amount has been chosen yet, so the order must be refused. This has to come before the
        // slider is moved below.
        me.Click("Order Fuel");
        me.ExpectNotice("You Must Choose Amount");
        // The list is copied first, because the clicks may change what is shown while the loop
        // runs. Each toggle is flipped once, so both must start switched on.
        foreach (var toggle in UiSystem.Shown<Toggle>().ToList())
            me.Click(toggle);
        me.Expect(me.Station is { isOpen: false, autoLights: false });
        me.Click(UiSystem.Shown<Slider>().First(), across: 0.8f);
        me.Shot("fuel");
        me.PutTabletAway();
        me.WaitToSee("Station Closed");

        me.Step("rename it at the sign");
        me.Use(SignOf(me));
        me.Fill(UiSystem.Shown<TextField>().Single(), NewName);
        me.Shot("rename");
        me.Click("Done");
        me.WalkTo(SignOf(me).Entity.ToWorld(new(-3, 0, 8)));
        me.LookAt(SignOf(me).Entity.ToWorld(new(0, 3.5f, 0)));
        ExpectTheSignToFollow(me);
        me.Shot("sign");
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.OpenGame();
        ExpectTheSignToFollow(me);
        me.Expect(!me.Station.autoLights);
    }

    static void ExpectTheSignToFollow(Tester me)
    {
        // The sign does not follow at once, so it gets a moment before its texts are read.
        me.Wait(1.1f);
        me.ExpectEqual(NewName, SignOf(me).nameTexts[0].Text);
        // The price that results from the raised multiplier, so a sign still showing the old price
        // fails here.
        me.ExpectEqual("5.36$", SignOf(me).priceTexts[0].Text);
    }
}
