namespace Forecourt.Content.Tests.Hands;

public sealed class MovingTests : HandsTest
{
    [Fact]
    public void TheClubsDoorOpensOnlyAtNightAndToThoseWhoCanPay()
    {
        var inside = new Entity("Inside") { Position = Player.Position + new Vector3(5, 0, 0) };
        var door = new Entity("Door").Add(new Teleporter { teleportTo = inside, onlyNight = true });
        foreach (var (hour, money, left) in ((int, float, float)[])[(12, 80, 80), (23, 49, 49), (23, 80, 30)])
        {
            (SkyClock.TimeOfDay, MoneyUI.instance.targetCount) = (hour, money);
            door.Interact();
            Assert.Equal(left, MoneyUI.instance.targetCount);
            Assert.Equal(left < money, inside.DistanceTo(Player.Position) < 0.1f);
        }
    }

    [Fact]
    public void APushSetsAnOverturnedCarOnItsWheels()
    {
        var car = new Entity("Car") { Position = Nearby + new Vector3(0, 0, 3), Angles = new(0, 40, 180) };
        car.Add(new BoxCollider { Size = new(2, 1, 4) });
        car.Add(new Body { Mass = 1000 });
        Use(car.Add<PushCar>());
        TickSeconds(1.8f);
        Assert.True(car.Up.Y > 0.99f);
        Assert.Equal(40, car.Angles.Y, tolerance: 2);
        Assert.True(car.Require<Body>().Velocity.Y > 5);
    }

    [Fact]
    public void ABetterLadderIsClimbedFaster()
    {
        var ladder = Scene.Find<Ladder>()!;
        ladder.upgradeablePump!.currentUpgrade = 2;
        var start = Clock.Now;
        Use(ladder);
        Assert.False(Player.CanInteract());
        TickUntil(() => !ladder.isUsing);
        Assert.Equal(10 / 6.0, Clock.Now - start, tolerance: 0.1);
        Assert.Same(Player.playerCamera, Camera.Main);
    }
}
