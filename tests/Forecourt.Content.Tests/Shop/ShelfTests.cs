/*
 * Checks what becomes of a shelf's goods when it is demolished, and that a rack's worker switch
 * survives saving and loading. Each test places its furniture at ground level beside the player,
 * changes its state directly and then looks at the boxes, loose goods or racks in the game's
 * static lists.
 */
namespace Forecourt.Content.Tests.Shop;

public sealed class ShelfTests : Hands.HandsTest
{
    static T Placed<T>(Placeable kind)
        where T : Component => kind.Template.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity).Require<T>();

    static int LooseOf(string name) => GroceryObject.groceryObjects.Count(item => item.groceryName == name);

    [Fact]
    public void ADemolishedShelfBoxesWhatCanBeOrderedAndDropsTheRestLoose()
    {
        var shelf = Placed<Shelf>(ShelfTemplates.Shelf);
        Tick(2);
        // The two colas are kept apart by a drug, so they must be gathered into one box of 2
        // whatever their order on the shelf.
        shelf.groceryObjects.AddRange(["Cola", "Drug", "Cola"]);
        var drugs = LooseOf("Drug");
        // A step up and a step to the shelf's left, beside its end.
        var left = shelf.Position - shelf.Entity.Right;
        shelf.DropAll();
        shelf.Entity.Destroy();
        TickSeconds(2);
        var cola = Assert.Single(Box.boxes, box => box.order.name == "Cola" && box.amount == 2);
        Assert.InRange(cola.Position.Flat.DistanceTo(left.Flat), 0, 0.35f);
        Assert.DoesNotContain(Box.boxes, box => box.order.name == "Drug");
        Assert.Equal(drugs + 1, LooseOf("Drug"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARackKeepsItsWorkerSwitchOverARestart(bool workersCanFill)
    {
        var rack = Placed<BoxShelf>(RackTemplates.BoxShelf);
        var place = rack.Position;
        Tick(2);
        rack.workersCanFill = workersCanFill;
        SaveAndReload();
        // The rack is looked up by its place, since the reference from before the reload can't be
        // relied on. The distance check below makes sure that the nearest one is really it.
        var again = BoxShelf.boxShelves.MinBy(one => one.Position.DistanceTo(place))!;
        Assert.True(again.Position.DistanceTo(place) < 0.1f);
        Assert.Equal(workersCanFill, again.workersCanFill);
    }
}
