/*
 * Checks that the hose shrinks spills and waters trees where its water falls. The constructor
 * leaves an active hose in the player's hands. Each test calls AimDown first, because the point it
 * returns is where the target is then placed, and Spray holds the confirm input for a given time.
 */
namespace Forecourt.Content.Tests.Hands;

/// <summary>What the water hose does besides washing cars.</summary>
public sealed class HoseTests : HandsTest
{
    public HoseTests()
    {
        var hose = ToolTemplates.Hose.Instantiate(Nearby, Quaternion.Identity).Require<Equippable>();
        Tick();
        Use(hose);
        Assert.True(Hose.Active);
    }

    /// <summary>Where the middle of the view falls, once the player looks down at the ground ahead.</summary>
    static RayHit AimDown()
    {
        Player.View.Look(new(0, -40));
        TickSeconds(0.5f);
        var eye = Camera.Main!.Entity;
        // The ray starts at the eye, so the player and the held tool are masked out to keep it
        // from stopping on them.
        Assert.True(
            Probe.Ray(
                eye.Position,
                eye.Forward,
                6,
                LayerMask.All.Without(GameLayers.IgnoreRays, GameLayers.Player, GameLayers.HeldTool),
                out var hit
            )
        );
        return hit;
    }

    static void Spray(float seconds)
    {
        StarterAssetsInputs.instance.confirm = true;
        TickSeconds(seconds);
        StarterAssetsInputs.instance.confirm = false;
        // One more tick lets the hose notice that the input was released.
        Tick();
    }

    [Fact]
    public void SprayWashesAwayTheSpillItFallsOnAndNoOther()
    {
        var ground = AimDown();
        var parent = new Entity("Spills");
        var under = TrashTemplates.AddDirt(parent, "Hosed Spill", ground.Point, 0, 0.6f, 0);
        var aside = TrashTemplates.AddDirt(parent, "Dry Spill", ground.Point + new Vector3(2.5f, 0, 0), 0, 0.6f, 1);
        Tick();

        Spray(1);
        Assert.True(under.Active && under.LocalScale.X < 0.6f, "a second of water shrinks the spill");
        Spray(4);
        Assert.False(under.Active);
        Assert.True(aside.Active);
        // The dry spill must keep its exact size, so even a slight effect 2.5 to the side fails.
        Assert.Equal(0.6f, aside.LocalScale.X);
    }

    [Fact]
    public void SprayWatersAFruitTreeByTheWorkingSpeedUpToFull()
    {
        var ground = AimDown();
        var tree = PetTemplates.LemonTree.Part.Place(ground.Point, Quaternion.Identity).Entity.Require<Tree>();
        SkyClock.TimeOfDay = 23;
        Tick();

        Spray(2);
        Assert.InRange(tree.treeData.water, 1.8f, 2.1f);

        UpgradeManager.instance!.Get("Working Speed")!.level = 1;
        Spray(2);
        // The first 2 s add about 2, one a second; level 1 doubles that, so the next 2 s add about
        // 4 and the total is near 6.
        Assert.InRange(tree.treeData.water, 5.7f, 6.2f);

        tree.treeData = tree.treeData with { water = 99 };
        Spray(2);
        // Another 2 s on top of 99 must stop exactly at FullWater.
        Assert.Equal(Tree.FullWater, tree.treeData.water);
    }
}
