/*
 * Lets a spawned bag settle for half a second before noting its position, then saves, reloads and
 * expects exactly one "Drug" item within 0.5 of it.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Customers;

public sealed class ContrabandTests : HandsTest
{
    [Fact]
    public void A_loose_bag_of_what_the_police_look_for_comes_back_after_a_load()
    {
        var bag = GameManager.instance.drugObject.Instantiate(Nearby, Quaternion.Identity);
        TickSeconds(0.5f);
        var at = bag.Position;

        SaveAndReload();

        var back = Assert.Single(Scene.FindAll<GroceryObject>(), item => item.groceryName == "Drug");
        Assert.True(back.Position.DistanceTo(at) < 0.5f);
    }
}
