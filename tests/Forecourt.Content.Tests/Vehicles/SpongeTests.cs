namespace Forecourt.Content.Tests.Vehicles;

/// <summary>The sponge in the player's hand, on a car at the pump and on one in the wash bay.</summary>
public sealed class SpongeTests : CarTest
{
    static void Scrub(float seconds)
    {
        StarterAssetsInputs.instance.confirm = true;
        TickSeconds(seconds);
        StarterAssetsInputs.instance.confirm = false;
        Tick();
    }

    /// <summary>Stands beside the car's flank and looks at the middle of its door.</summary>
    static void FaceFlank(StationCar car)
    {
        var body = car.Entity;
        var box = body.Require<BoxCollider>().LocalBounds;
        var door = body.ToWorld(new(box.Max.X, box.Center.Y - 0.1f, 0));
        Player.MoveTo(body.ToWorld(new(box.Max.X + 1.4f, 0, 0)));
        TickSeconds(0.3f);
        Player.View.TargetRotation = Quaternion.Facing(door - Camera.Main!.Position);
        TickSeconds(0.5f);
    }

    [Fact]
    public void A_car_at_the_pump_is_refused_without_wear_and_one_in_the_bay_gets_foam_then_a_scrub()
    {
        var car = Park();
        var dirt = car.dirtyness!;
        dirt.SetAllDirty();
        var sponge = ToolTemplates.Sponge.Instantiate(Nearby, Quaternion.Identity).Require<Equippable>();
        Tick();
        Use(sponge);
        FaceFlank(car);

        var shown = Toasts.History.Count;
        var condition = sponge.durability;
        Scrub(1);
        Assert.Contains(Toasts.History.Skip(shown), toast => toast.Text == "Can't Be Done Here");
        Assert.Equal(condition, sponge.durability);
        Assert.Empty(dirt.foamObjects);
        Assert.All(dirt.dirts, spot => Assert.Equal(1, spot.dirtyness));

        // A wash bay where it stands, so that it stays put while it is washed.
        var bay = new Template("Bay", _ => { }).Prototype.Add(new UpgradeablePump { currentUpgrade = 1 });
        car.clearingPoint = new() { positionReference = car.targetTransform!, upgradeablePump = bay };
        car.stationCarStatus = StationCarStatus.Clearing;
        Scrub(0.5f);
        Assert.Single(dirt.foamObjects);
        Assert.All(dirt.dirts, spot => Assert.InRange(spot.dirtyness, 0.5f, 0.999f));
        Assert.True(sponge.durability < condition);
    }
}
