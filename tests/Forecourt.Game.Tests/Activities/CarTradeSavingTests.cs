/*
 * Checks that a bought car is not offered again although the scene places it anew on every load.
 * The purchase is saved and reloaded, saved once more into a new slot, and loaded again.
 */
namespace Forecourt.Game.Tests.Activities;

public sealed class CarTradeSavingTests : CoreTest
{
    const string YardCar = "Yard Car 1";

    /// <summary>A car that the yard offers, as the scene places it on every load.</summary>
    static void AddYardCar(Entity stage) =>
        stage.AddChild(YardCar).Add(new CarStatus { purchaseable = true, carName = "Vireo Coupe" });

    /// <summary>
    /// Destroyed cars are filtered out, so only one still standing in the yard counts.
    /// </summary>
    static bool YardOffersIt => Scene.FindAll<CarStatus>().Any(car => car.Exists() && car.Entity.Name == YardCar);

    [Fact]
    public void A_bought_yard_car_stays_sold_through_every_later_save_even_in_a_new_slot()
    {
        OpenScene(AddYardCar);
        WaitForLoad();
        Scene.FindAll<CarStatus>().Single(car => car.Entity.Name == YardCar).ownedByPlayer = true;

        SaveAndReload(AddYardCar);
        Assert.False(YardOffersIt);

        TickSeconds(1);
        // The car is already gone from the scene here, so the sold mark must be carried over from
        // the earlier load.
        Assert.True(SaveManager.instance.SaveAs(Slots.PathFor("Anew")));
        TickUntil(() => !SaveManager.saving);
        OpenScene(AddYardCar);
        WaitForLoad();

        Assert.False(YardOffersIt);
        Assert.True(Slots.Read("CarStatus_" + YardCar, false));
    }
}
