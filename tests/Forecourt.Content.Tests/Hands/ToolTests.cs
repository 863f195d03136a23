/*
 * Checks how tools wear out, change places in the hands and come back after a reload. Take spawns
 * a tool and uses it, which puts it in the hands, and returns its Equippable. Tests then call
 * OnUse with an amount of wear or hold the mouse button, and read durability or
 * PlayerEquipment.current, which is -1 when no tool is held.
 */
namespace Forecourt.Content.Tests.Hands;

public sealed class ToolTests : HandsTest
{
    static PlayerEquipment Belt => PlayerEquipment.instance;

    static Equippable Take(Template tool)
    {
        var taken = tool.Instantiate(Nearby, Quaternion.Identity).Require<Equippable>();
        Tick();
        Use(taken);
        return taken;
    }

    [Fact]
    public void BlowsWearOnceASecondAndContinuousUseAlways()
    {
        var mop = Take(ToolTemplates.Mop);
        mop.OnUse(1);
        mop.OnUse(1);
        mop.OnUse(0.25f);
        // The two blows of 1 fall within one second and count once, while 0.25 counts as
        // continuous use: 100 - 1 - 0.25 = 98.75.
        Assert.Equal(98.75f, mop.durability);

        TickSeconds(1.1f);
        // The second has passed, so this blow counts, and 99 is more than the 98.75 left.
        mop.OnUse(99);
        Tick();
        Assert.False(mop.Exists());
        Assert.Equal(-1, PlayerEquipment.current);
        Assert.Contains(Toasts.History, toast => toast.Text == "Item Broken");
    }

    [Fact]
    public void AMasterWearsNothingButCanUseAToolUp()
    {
        UpgradeManager.instance!.Get("Master")!.level = 4;
        var can = Take(ToolTemplates.Spray);
        can.OnUse(3);
        Assert.Equal(100, can.durability);
        can.OnUse(9999);
        Assert.Null(Belt.equipments[PlayerEquipment.SpraySlot].realWorldObject);
    }

    [Fact]
    public void TakingAToolDropsWhatIsCarried()
    {
        Use(Box.Create(Products.Cola.Order, 1, Nearby).Pickable);
        Take(ToolTemplates.Bat);
        Assert.Null(Pickable.current);
    }

    [Fact]
    public void TheSlotGetsItsOwnToolBackAndNotAnotherOfTheKind()
    {
        // The odd durability marks this hammer, and the unchanged count below shows that the
        // reload made no extra one.
        Take(ToolTemplates.Hammer).durability = 37;
        var count = Equippable.equippables.Count;
        SaveAndReload();
        Assert.Equal(-1, PlayerEquipment.current);
        Belt.OnSelect(PlayerEquipment.HammerSlot);
        Assert.Equal(37, Belt.GetCurrent()!.durability);
        Assert.Equal(count, Equippable.equippables.Count);
    }

    [Fact]
    public void TheBatWearsOnlyWhenItHitsSomething()
    {
        var bat = Take(ToolTemplates.Bat);
        InputQueue.Press(Key.MouseLeft);
        TickSeconds(1);
        Assert.Equal(100, bat.durability);

        new Entity("Post") { Position = Nearby }.Add(new BoxCollider { Size = new(1, 4, 1) });
        // The button is still down from before, and 0.8 s allows one hit that wears the bat by 1.
        TickSeconds(0.8f);
        Assert.Equal(99, bat.durability);
    }

    [Fact]
    public void ADrinkPutAwayHalfWayLeavesTheNextToolInTheHand()
    {
        Belt.OnUse(PlayerEquipment.CoffeeSlot);
        InputQueue.Press(Key.MouseLeft);
        TickSeconds(0.5f);
        Assert.False(UIManager.instance.canEyeBlink);
        Take(ToolTemplates.Mop);
        // Two seconds give the interrupted drink time to finish, and its end must not take the mop
        // away.
        TickSeconds(2);
        Assert.Equal(PlayerEquipment.MopSlot, PlayerEquipment.current);
    }
}
