/*
 * Checks the washroom and vending supplies: use, refilling from a box, finding the nearest one
 * with stock, and scrubbing dirt away. Each test places one object in a scene, waits for the load,
 * and calls it as a player or worker would. Refills hand over the body of a box, and the amount is
 * then checked on both sides.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class WashroomTests : CoreTest
{
    [Fact]
    public void AUseTakesAHandfulNeverBelowNothingAndHidesTheRoll()
    {
        ToiletPaperDispenser roll = null!;
        Entity paper = null!;
        OpenScene(stage =>
        {
            var root = stage.AddChild("Dispenser");
            paper = root.AddChild("Roll");
            roll = root.Add(new ToiletPaperDispenser { hasVisualObject = paper, remaining = 2 });
        });
        WaitForLoad();
        Assert.Same(roll, ToiletPaperDispenser.GetNearest(Vector3.Zero, 6));

        // Three uses ask for more than the 2 that remain, so the count must stop at 0. The empty
        // roll is then hidden and no longer found by GetNearest, though it is still in range.
        for (var use = 0; use < 3; use++)
            roll.OnUsed();

        Assert.Equal(0, roll.remaining);
        Assert.False(paper.Active);
        Assert.Null(ToiletPaperDispenser.GetNearest(Vector3.Zero, 6));
    }

    [Fact]
    public void AWorkerFillsUpFromABoxOneUnitAtATime()
    {
        SoapDispenser soap = null!;
        OpenScene(stage => soap = stage.AddChild("Soap").Add(new SoapDispenser { remaining = 3 }));
        WaitForLoad();
        var box = new Entity("Box");
        box.Add(new Body());
        var units = box.Add(new Box { amount = 2 });

        Assert.True(soap.NPCCanInteract);
        // One unit takes the soap from 3 to its maximum, so the second stays in the box, and a
        // full dispenser no longer asks for a worker.
        soap.AddCarryingObject(units.rb);
        Assert.Equal(soap.max, soap.remaining);
        Assert.Equal(1, units.amount);
        Assert.False(soap.NPCCanInteract);
    }

    [Fact]
    public void ADirtSpotScrubbedFromFullSizeGoesOnceAQuarterIsLeft()
    {
        Cleanable spot = null!;
        OpenScene(stage => spot = stage.AddChild("Dirt").Add(new Cleanable { uniqueName = "Test_Dirt" }));
        WaitForLoad();

        var steps = 0;
        // The limit of 100 ends the loop if the spot never goes. After 27 steps 0.95 to the 27th,
        // about 0.2503, is left, just over a quarter; the 28th leaves 0.238.
        for (; spot.Entity.Active && steps < 100; steps++)
            spot.OnClean(1);

        // At sixty steps a second each takes a twentieth of what is left, and a quarter is left after twenty-eight.
        Assert.Equal(28, steps);
        Assert.DoesNotContain(spot, Cleanable.cleanables);
    }

    /// <summary>
    /// The machine holds 100. With 80 inside it takes 20 of 30 and leaves 10 in the box, while a
    /// box emptied to 0 is destroyed.
    /// </summary>
    [Theory]
    [InlineData(80, 30, 100, 10)]
    [InlineData(80, 20, 100, 0)]
    [InlineData(9, 5, 14, 0)]
    public void ABoxOfCandyTopsTheMachineUpAsFarAsItReaches(int inside, int inBox, int after, int left)
    {
        CandyMachine machine = null!;
        OpenScene(stage =>
            machine = stage.AddChild("Machine").Add(new CandyMachine { referencePosition = stage, current = inside })
        );
        WaitForLoad();
        var box = new Entity("Box");
        box.Add(new Body());
        var candy = box.Add(
            new Box
            {
                amount = inBox,
                order = new Order
                {
                    name = "Candy",
                    icon = null!,
                    category = "",
                    price = 1,
                },
            }
        );

        machine.AddCarryingObject(candy.rb);
        Tick();

        Assert.Equal(after, machine.current);
        Assert.Equal(left, candy.amount);
        Assert.Equal(left > 0, box.Exists());
    }
}
