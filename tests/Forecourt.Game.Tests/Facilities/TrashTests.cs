/*
 * Puts a trash can in a small stage and checks what counts when an item falls in, what a clearing
 * removes and pays for, and where the throw record is kept. Each test builds its stage through
 * OpenWithDumpster and waits for the load before it ticks or calls the can. The record is static
 * on TrashCan, so it is read without an instance and has to change with the save slot.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class TrashTests : CoreTest
{
    /// <summary>
    /// The collider is a trigger, so items pass into it instead of landing on it. It spans heights
    /// 0.5 to 1.5 above the root.
    /// </summary>
    static TrashCan AddDumpster(Entity stage)
    {
        var root = stage.AddChild("Dumpster");
        root.Add(
            new BoxCollider
            {
                Center = new(0, 1, 0),
                Size = new(2, 1, 1.2f),
                IsTrigger = true,
            }
        );
        return root.Add<TrashCan>();
    }

    static Pickable AddItem(Entity stage, Vector3 position)
    {
        var item = stage.AddChild("Bag", position);
        item.Add(new BoxCollider { Size = new(0.4f, 0.4f, 0.4f) });
        item.Add(new Body { Mass = 1 });
        // Not trash, which would be cleared away for lying far from any station.
        return item.Add(new Pickable { pickableName = "Cola", pickableType = PickableType.Grocery });
    }

    static void OpenWithDumpster(Action<Entity> extend) =>
        OpenScene(stage =>
        {
            stage.AddChild("Reputation").Add<ReputationManager>();
            // The top of the floor lies at height 0 (centre -0.5, half height 0.5), and it reaches
            // 40 each way, so the dumpster at 30 still stands over it.
            stage.AddChild("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 80) });
            extend(stage);
        });

    [Fact]
    public void SomethingNeverHeldThatFallsInSetsNoRecordButCountsOnce()
    {
        TrashCan can = null!;
        OpenWithDumpster(stage =>
        {
            can = AddDumpster(stage);
            // Far from the origin, where a throw would wrongly be measured from.
            can.Entity.Position = new(30, 0, 0);
            AddItem(stage, new(30, 3, 0));
        });
        WaitForLoad();
        TickSeconds(2);

        Assert.Equal(0, TrashCan.record);
        Assert.Single(can.trashes);
        Assert.Equal(TrashCanExperience, ReputationManager.instance.exp);
    }

    const int TrashCanExperience = 2;

    [Fact]
    public void TheTruckTakesAwayAndPaysForEverythingNearAndDestroysIt()
    {
        TrashCan can = null!;
        List<Pickable> near = [],
            far = [];
        OpenWithDumpster(stage =>
        {
            can = AddDumpster(stage);
            // The near items lie 3 and 5.5 from the can and the far one 7, so the reach must end
            // between 5.5 and 7. At height 0.2 a bag of size 0.4 rests on the floor.
            near = [AddItem(stage, new(3, 0.2f, 0)), AddItem(stage, new(0, 0.2f, -5.5f))];
            far = [AddItem(stage, new(7, 0.2f, 0))];
        });
        WaitForLoad();
        TickSeconds(0.5f);
        // Read just before the clearing, so that the difference is its pay alone: 1 for each near
        // item, 2 in total.
        var money = Balance;

        can.Clear();
        Tick();

        Assert.All(near, item => Assert.False(item.Exists()));
        Assert.All(far, item => Assert.True(item.Exists()));
        Assert.Equal(money + near.Count, Balance, 0.01);
        Assert.Equal(1, NoticeCount("Trash Can Cleared"));
    }

    [Fact]
    public void TheRecordStaysWithItsSlot()
    {
        OpenWithDumpster(stage => AddDumpster(stage));
        WaitForLoad();
        TrashCan.record = 12.5f;
        SaveAndReload(stage =>
        {
            stage.AddChild("Reputation").Add<ReputationManager>();
            AddDumpster(stage);
        });
        Assert.Equal(12.5f, TrashCan.record);

        // The static field still holds 12.5 here, so a 0 afterwards shows that opening another
        // slot replaces it.
        Slots.CurrentPath = Slots.PathFor("Another");
        OpenWithDumpster(stage => AddDumpster(stage));
        WaitForLoad();
        Assert.Equal(0, TrashCan.record);
    }
}
