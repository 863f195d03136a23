/*
 * Checks the emergency buttons that bring the player's cars back and clear stuck traffic. The
 * first test places cars on a line, so a position is a single number, and follows them until they
 * are held still. The second swaps in a vehicle whose last resort is an action given by the test,
 * so that a failure can be staged.
 */
namespace Forecourt.Game.Tests.Interface;

public sealed class EmergencyTests : CoreTest
{
    [Fact]
    public void Own_cars_take_the_points_in_turn_and_are_held_once_they_have_settled()
    {
        var game = GameManager.instance;
        game.houseItemPositionReference = At(0);
        game.carPositionReferences = [At(5), At(10)];
        // With the house at 0, the car at 61 is too far and stays, while the one at 59 moves. Two
        // points serve three cars, so the last goes back to the first point, 5.
        Entity[] cars = [OwnCar(20), OwnCar(61), OwnCar(30), OwnCar(59)];

        EmergencyPanel.ResetMyCars(IfNearHouse: true);

        Assert.Equal([5, 61, 10, 5], cars.Select(car => car.Position.X));
        Assert.False(cars[2].Require<Body>().IsKinematic);
        // The car is gone before the delayed hold comes, which must pass over it and still hold
        // the others.
        cars[0].Destroy();
        TickSeconds(3.1f);
        Assert.True(cars[2].Require<Body>().IsKinematic);
    }

    [Fact]
    public void A_vehicle_that_fails_is_logged_and_no_success_is_reported()
    {
        // The failing vehicle is made before the other, whose errand must still run. The failing
        // one stays, and the success notice is withheld.
        var broken = Vehicle(0, () => throw new InvalidOperationException());
        var delivered = false;
        var sound = Vehicle(20, () => delivered = true);

        At(0).Add<EmergencyPanel>().OnClickToResetTraffic();
        Tick();

        Assert.Single(TakeFaults());
        Assert.True(delivered && broken.Exists() && !sound.Exists());
        Assert.Equal(0, NoticeCount("Traffic Resetted"));
    }

    static Entity At(float x) => new("Thing") { Position = new Vector3(x, 0, 0) };

    static Van Vehicle(float x, Action errand)
    {
        var vehicle = At(x);
        vehicle.Add(new Body());
        return vehicle.Add(new Van { Errand = errand, centerOfMass = new Entity("Centre of mass") });
    }

    static Entity OwnCar(float x)
    {
        var car = At(x);
        car.Add(new Body { IsKinematic = true });
        return car.Add(new CarStatus { ownedByPlayer = true }).Entity;
    }

    sealed class Van : Car
    {
        public required Action Errand { get; init; }

        public override void WorstCaseScenario() => Errand();
    }
}
