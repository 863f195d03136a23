/*
 * Works on a single parked car, washing it, changing a wheel and filling a tyre, without the
 * station's service bays. Each test parks a car, sets the status that the service would have given
 * it, and then calls the parts directly or lets time pass. Because CarTest sends cars with empty
 * lists of wheels and tyres, the helpers at the end fetch the model's real ones. The inflator is a
 * spare one placed near the player.
 */
namespace Forecourt.Content.Tests.Vehicles;

/// <summary>The wheels, the hose and the dirt of a car that stands in for its service, with the player's own hands.</summary>
public sealed class ServiceTests : CarTest
{
    [Fact]
    public void A_dirt_spot_shows_in_proportion_to_its_dirt_and_comes_back_when_dirtied_again()
    {
        var car = Park();
        var dirt = car.dirtyness!;
        var spot = dirt.dirts[0];
        dirt.SetAllDirty();
        // Measured at full dirt as the yardstick for both the half-size check and the return to
        // full size.
        var full = spot.projector.LocalScale;
        Assert.True(spot.projector.Active && full.X > 0);

        spot.dirtyness = 0.5f;
        // The spot was changed directly, so this call with an amount of zero only brings the decal
        // up to date.
        dirt.OnChanged(Vector3.Zero, decrease: false, 0);
        Assert.Equal(full.X * 0.5f, spot.projector.LocalScale.X, 0.001f);

        // A worker's stroke clears a spot, and the decal goes with it.
        car.stationCarStatus = StationCarStatus.Clearing;
        while (car.NPCCanInteract)
            car.NPCInteract();
        Assert.True(dirt.AllClear());
        Assert.All(dirt.dirts, clean => Assert.False(clean.projector.Active));

        dirt.SetAllDirty();
        Assert.Equal(full, spot.projector.LocalScale);
    }

    [Fact]
    public void Strokes_take_the_same_share_off_every_spot_and_a_spot_below_the_threshold_is_clean()
    {
        var dirt = Park().dirtyness!;
        dirt.SetAllDirty();
        dirt.OnChanged(Vector3.Zero, decrease: true, 0.5f);
        // A stroke of 0.5 takes off 0.0075, and every spot loses the same although only one
        // position is given.
        Assert.All(dirt.dirts, spot => Assert.Equal(1 - 0.0075f, spot.dirtyness, 0.0001f));
        dirt.dirts[0].dirtyness = 0.049f;
        dirt.OnChanged(Vector3.Zero, decrease: false, 0);
        // Even a call that removes nothing sets a remainder of 0.049 to zero, so a spot cannot
        // linger almost clean.
        Assert.Equal(0, dirt.dirts[0].dirtyness);
    }

    [Fact]
    public void Leaving_mid_change_closes_the_close_up_view_when_the_car_goes()
    {
        var car = Park();
        var wheel = Wheel(car);
        (car.stationCarStatus, wheel.completed) = (StationCarStatus.Repairing, false);
        wheel.Interact();
        Assert.Same(wheel, Repairable.IsUsing);
        Assert.True(wheel.viewCamera!.IsEnabled && UIManager.instance.backFromRepairing.Active);

        // The car goes while the close-up is open. Everything the view took over has to be handed
        // back: the static IsUsing, the camera, the back button, the player's interface and the
        // bolts.
        car.Entity.Active = false;
        Assert.Null(Repairable.IsUsing);
        Assert.False(wheel.viewCamera.IsEnabled || UIManager.instance.backFromRepairing.Active);
        Assert.True(UIManager.instance.playerUIforCashRegister.Active && Player.View.IsEnabled);
        Assert.All(wheel.screws, bolt => Assert.False(bolt.transform.Active));
    }

    [Fact]
    public void A_bolt_comes_out_in_a_second_and_the_phase_ends_when_all_are_nearly_out()
    {
        var wheel = Wheel(Park());
        var bolt = wheel.screws[0];
        // Each call turns the bolt by one tick's worth, and no game time passes between the calls.
        for (var tick = 0; tick < 62; tick++)
            bolt.OnRotate(remove: true);
        Assert.True(bolt.amount >= 1);
        Assert.Equal(bolt.removeTarget, bolt.transform.LocalPosition);
        Assert.False(wheel.CanComplete());
        // The first bolt alone was not enough. Now every bolt, that one included, is at 0.9, which
        // already counts as out.
        foreach (var other in wheel.screws)
            other.amount = 0.9f;
        Assert.True(wheel.CanComplete());
    }

    [Fact]
    public void A_second_press_during_the_hold_does_not_put_the_hose_back_on_a_full_tyre()
    {
        var car = Park();
        // Send leaves an empty array, and Tyre writes to its first place, so there has to be one.
        car.inflatables = new Inflatable[1];
        var tyre = Tyre(car);
        var hose = Spare().GetInChildren<InflateHand>()!;
        (car.stationCarStatus, car.inflatePoint) = (
            StationCarStatus.Inflate,
            new() { positionReference = car.targetTransform!, inflateTool = hose.Entity.GetInParents<InflateTool>() }
        );
        (tyre.isDamaged, tyre.repairAmount) = (false, 100);
        tyre.inflateHand = hose;
        hose.OnActived(tyre.valve!, tyre, fromPlayer: false);

        tyre.Interact();
        Tick();
        // The first press starts taking the hose off, and this one arrives a tick later while the
        // hold is running. The hose must still end up in the hand and not on the valve.
        tyre.Interact();
        TickSeconds(2.5f);
        Assert.Same(hose, InflateHand.current);
        Assert.Null(tyre.inflateHand);
        hose.OnDeactived(fromPlayer: true);
    }

    [Fact]
    public void A_flat_tyre_fills_at_three_per_cent_a_second_and_grows_as_it_fills()
    {
        var car = Park();
        car.inflatables = new Inflatable[1];
        var tyre = Tyre(car);
        var hose = Spare().GetInChildren<InflateHand>()!;
        (car.stationCarStatus, car.inflatePoint) = (
            StationCarStatus.Inflate,
            new() { positionReference = car.targetTransform!, inflateTool = hose.Entity.GetInParents<InflateTool>() }
        );
        (tyre.isDamaged, tyre.repairAmount, tyre.inflateHand) = (true, 0, hose);
        TickSeconds(10);
        // Ten seconds at 3 a second make 30, with a tolerance of 1 for the ticks at either end.
        Assert.Equal(30, tyre.repairAmount, 1f);
        var radius = tyre.wheelCollider!.Radius;
        Assert.InRange(radius, tyre.halfRadius * 1.25f, tyre.baseWheelRadius * 0.7f);
        TickSeconds(24);
        Assert.False(tyre.isDamaged);
        // After 34 seconds the sum would be 102, so this also checks that filling stops at 100.
        Assert.Equal(100, tyre.repairAmount);
        // Filling up does not detach the hose, which still has to be taken off.
        Assert.False(car.AllInflateHandsRemoved());
    }

    // A car sent by the tests comes with sound wheels, and knows of none.
    static Repairable Wheel(StationCar car) => car.Entity.GetInChildren<Repairable>()!;

    /// <summary>
    /// Registers the model's tyre with the car as well as returning it, since the car looks only at
    /// its own list.
    /// </summary>
    static Inflatable Tyre(StationCar car) => car.inflatables[0] = car.Entity.GetInChildren<Inflatable>()!;

    /// <summary>
    /// Belongs to no station, so each test connects its tool to the car through inflatePoint.
    /// </summary>
    static Entity Spare() =>
        InflatorTemplates.Inflator.Template.Instantiate(Player.Position + new Vector3(2, 0, 2), Quaternion.Identity);
}
