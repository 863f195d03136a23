/*
 * Runs the lemon trees, the sprinkler and the family's dog and cat through the real game scene.
 * Trees are placed as building parts, and time is then ticked on while their treeData, which holds
 * growth, water and stage, is read or replaced. Pets are reached through their static instances
 * and used as the player would, with the food taken from Pickable.current. Hunger counts
 * downwards: 100 is full and 0 is starved.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class PetAndTreeTests : Hands.HandsTest
{
    static Tree PlantTree() =>
        PetTemplates
            .LemonTree.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity, Vector3.One)
            .Entity.Require<Tree>();

    static int LemonBoxes() => Box.boxes.Count(box => box.order.name == "Lemon");

    [Fact]
    public void ATreeGrowsOnlyWhileItHasWaterAndDaylightAndUsesItUp()
    {
        // Noon, so that the missing water alone holds the tree back in the first five seconds.
        SkyClock.Date = SkyClock.Date.Date.AddHours(12);
        var tree = PlantTree();
        TickSeconds(5);
        Assert.Equal(0, tree.treeData.growAmount);

        tree.AddWater(1);
        TickSeconds(20);
        // Water drains by about 0.06 a second, so 20 seconds outlast the one unit. The last step
        // may take it slightly below zero.
        Assert.InRange(tree.treeData.water, -0.01f, 0);
        // A unit of water is worth one and a half of growth, used up in about 16.7 seconds.
        Assert.InRange(tree.treeData.growAmount, 1.49f, 1.52f);

        // At night it stands still however much water it has.
        tree.AddWater(50);
        SkyClock.Date = SkyClock.Date.Date.AddHours(23);
        var grown = tree.treeData.growAmount;
        TickSeconds(5);
        Assert.Equal(grown, tree.treeData.growAmount);
    }

    [Fact]
    public void ASprinklerWatersAThirstyTreeNearItAndMetersTheWater()
    {
        var tree = PlantTree();
        var far = PetTemplates
            .LemonTree.Part.Place(tree.Position + new Vector3(7, 0, 0), Quaternion.Identity, Vector3.One)
            .Entity.Require<Tree>();
        // At 49.5 the tree must still count as thirsty, or the sprinkler would leave it alone.
        tree.AddWater(49.5f);
        FireSafety.Sprinkler.Part.Place(tree.Position + new Vector3(0, 3, 0), Quaternion.Identity, Vector3.One);
        var usage = BillsManager.instance.waterUsage;
        TickSeconds(8);
        // Half a unit a second, less what growing uses, from the first check on.
        Assert.InRange(tree.treeData.water, 52, 54);
        Assert.True(BillsManager.instance.waterUsage > usage);
        // Seven metres away is out of the sprinkler's reach.
        Assert.Equal(0, far.treeData.water);
    }

    [Fact]
    public void ARipeTreeGivesABoxOfLemonsAndStepsBackAStage()
    {
        var tree = PlantTree();
        TickSeconds(1);
        // Growth 40, water 10 and the last stage. The data is swapped in directly, so the test has
        // to announce the stage change itself.
        tree.treeData = new(40, 10, tree.LastStage);
        tree.OnStageChanged();
        var before = LemonBoxes();
        Use(tree);
        TickSeconds(2);
        Assert.Equal(before + 1, LemonBoxes());
        var box = Box.boxes.Last(box => box.order.name == "Lemon");
        Assert.InRange(box.amount, 8, 14);
        // It starts on its way to ripening again at once.
        Assert.Equal(tree.LastStage - 1, tree.treeData.currentStage);
        // Growth starts again from 0 and gains about 0.09 a second, so two seconds give roughly
        // 0.18.
        Assert.InRange(tree.treeData.growAmount, 0, 0.2f);
        Assert.Equal([false, false, true, false], tree.stages.Select(stage => stage.Active));

        // A growing tree can't be harvested.
        tree.Interact();
        TickSeconds(2);
        Assert.Equal(before + 1, LemonBoxes());
    }

    [Fact]
    public void ATreeKeepsItsGrowthThroughARestartAndAStageOutOfRangeIsClamped()
    {
        var tree = PlantTree();
        TickSeconds(1);
        tree.treeData = new(12.5f, 30, 2);
        SaveAndReload();
        var back = Assert.Single(Tree.trees);
        Assert.Equal(2, back.treeData.currentStage);
        // The tree goes on growing after the reload. Up to 0.2 of water may go, worth 0.3 of
        // growth, which is how the two ranges fit together.
        Assert.InRange(back.treeData.growAmount, 12.5f, 12.8f);
        Assert.InRange(back.treeData.water, 29.8f, 30);
        Assert.True(back.stages[2].Active);

        // There are four stages, so 9 has to come down to 3.
        var record = new BuildingPart.SaveSettings { treeData = new(0, 0, 9) };
        back.Restore(record);
        Assert.Equal(back.LastStage, back.treeData.currentStage);
        Assert.True(back.stages[^1].Active);
    }

    [Fact]
    public void APetIsPettedWhenFullAndFedOnlyWhatItWantsWhenHungry()
    {
        var dog = Dog.instance!;
        Assert.InRange(dog.hunger, 99, 100);
        dog.hunger = 79;
        dog.Interact();
        TickSeconds(2);
        // Without food in hand a hungry pet gains nothing; only the slow drain shows.
        Assert.InRange(dog.hunger, 78.9f, 79);

        var box = Box.Create(Products.DogFood.Order, 5, dog.Position + Vector3.Up);
        Pickable.current = box.Pickable;
        dog.Interact();
        TickSeconds(1.5f);
        // One portion fills it from 79, so one of the five is gone from the box. At 85 further
        // down it refuses food, so the limit for eating lies between the two.
        Assert.InRange(dog.hunger, 99.9f, 100);
        Assert.Equal(4, box.amount);
        // The first meal asks for a name.
        Assert.True(UIManager.instance.setNamePanel!.Entity.Active);
        UIManager.instance.setNamePanel.OnChanged("Biscuit");
        Assert.Equal("Biscuit", dog.nameLabel.Text);
        Assert.True(dog.nameLabel.Entity.Active);
        Pickable.current = null;

        // Full again, it is petted even when food is at hand, and keeps its hunger.
        dog.hunger = 85;
        Pickable.current = box.Pickable;
        dog.Interact();
        TickSeconds(1.5f);
        Assert.InRange(dog.hunger, 84.9f, 85);
        Assert.Equal(4, box.amount);
        Pickable.current = null;

        dog.hunger = 42;
        SaveAndReload();
        Assert.InRange(Dog.instance!.hunger, 41.9f, 42);
        Assert.Equal("Biscuit", Dog.instance.overrideName);
        Assert.Equal("Biscuit", Dog.instance.nameLabel.Text);
    }

    [Fact]
    public void AStarvedPetRunsAwayWithoutAHouseAndComesBackWhenOneIsPlaced()
    {
        var cat = Cat.instance!;
        cat.Starve(200);
        Assert.False(cat.Entity.Active);
        // Placing the basket is enough to bring the cat back. With a house, starving again leaves
        // it at home, with its hunger stopped at 0.
        PetTemplates.CatBasket.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity, Vector3.One);
        TickSeconds(1);
        Assert.True(cat.Entity.Active);
        cat.Starve(10);
        Assert.True(cat.Entity.Active);
        Assert.Equal(0, cat.hunger);
    }

    [Fact]
    public void OnlyANamedDogDownsAThief()
    {
        var dog = Dog.instance!;
        var template = new Template("Thief", root => root.MakeRagdollable(root.MakeWalker(VisitorLooks.Thief)));
        var downed = template
            .Instantiate(dog.Position + new Vector3(3, 0, 0), Quaternion.Identity)
            .Require<Ragdollable>();
        // The thief is supplied through a static delegate. For the first second the dog has no
        // name and must leave him on his feet, which the running animator shows.
        Dog.thief = () => downed;
        TickSeconds(1);
        Assert.True(downed.animator.IsEnabled);

        dog.SetName("Rex");
        TickSeconds(1);
        Assert.False(downed.animator.IsEnabled);
    }
}
