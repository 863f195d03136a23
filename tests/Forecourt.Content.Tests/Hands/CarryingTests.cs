/*
 * Checks what happens to things the player carries: throwing, merging, locking, dumping and saving
 * them. The tests spawn items near the player, mostly take them with Use, and then read
 * Pickable.current, Box.boxes, the bodies or the bills. Use fails when the thing is not usable and
 * lets 0.3 seconds pass, so it doubles as a check. Game time moves only through the ticking
 * helpers, which is why waits stand between an act and its result.
 */
namespace Forecourt.Content.Tests.Hands;

public sealed class CarryingTests : HandsTest
{
    static Box ColaBox(int amount) => Box.Create(Products.Cola.Order, amount, Nearby);

    static Pickable Cola(Vector3 position) =>
        Products.Cola.Template.Instantiate(position, Quaternion.Identity).Require<Pickable>();

    [Fact]
    public void TheLongerConfirmIsHeldTheFasterTheThrow()
    {
        var cola = Cola(Nearby);
        // A hold of 0.05 s must give no speed, 0.5 s gives 10, and 2 s gives 20 rather than the 40
        // that the same rate would reach.
        foreach (var (seconds, speed) in ((float, float)[])[(0.05f, 0), (0.5f, 10), (2, 20)])
        {
            Use(cola);
            InputQueue.Press(Key.MouseLeft);
            TickSeconds(seconds);
            InputQueue.Release(Key.MouseLeft);
            // The speed is read as soon as the hands are empty, before the fall or the ground can
            // change it.
            TickUntil(() => Pickable.current is null);
            Assert.Equal(speed, cola.rb.Speed, tolerance: 0.5f);
            Assert.Equal(GameLayers.SmallObject, cola.Entity.Layer);
        }
    }

    [Fact]
    public void WhatIsHeldInsideAWallIsLetGoOnThisSideOfIt()
    {
        var box = ColaBox(1);
        Use(box.Pickable);
        // The wall's centre is 0.6 ahead and it is 0.1 thick, so its near face is 0.55 from the
        // player's position, nearer than the spot where the box was spawned.
        var wall = new Entity("Wall") { Position = Player.Position + new Vector3(0, 0, 0.6f) };
        wall.Add(new BoxCollider { Size = new(6, 6, 0.1f) });
        Tick();
        box.Pickable.OnThrow(2);
        TickSeconds(1);
        Assert.True(box.Position.Z < wall.Position.Z);
    }

    // A can holds its own fuel, and nothing would take it out of a box.
    [Fact]
    public void TwoColasMakeABoxButTwoCansDoNot()
    {
        foreach (var (template, combines) in new[] { (Products.Cola.Template, true), (PumpTemplates.FuelCan, false) })
        {
            var first = template.Instantiate(Nearby, Quaternion.Identity).Require<Pickable>();
            var second = template.Instantiate(Nearby + Vector3.Right, Quaternion.Identity).Require<Pickable>();
            Use(first);
            // The second item is asked while the first is still in the hands, since combining
            // depends on what is carried.
            Assert.Equal(combines, second.Usable && second.canCombine);
            first.OnThrow(0);
            TickSeconds(1);
            first.Entity.DestroyNow();
            second.Entity.DestroyNow();
        }
    }

    [Fact]
    public void OnlyBoxesWhoseContentsAgreeAreMerged()
    {
        var carried = ColaBox(2);
        Use(carried.Pickable);
        // Each action changes one field of a box that otherwise matches the carried one, so a
        // refusal can be put down to that field.
        Action<Box>[] differences = [box => box.upgradeLevel = 1, box => box.durability = 40, box => box.remaining = 7];
        foreach (var differ in differences)
        {
            var other = ColaBox(1);
            differ(other);
            Assert.False(other.Pickable.Usable);
            other.Entity.Destroy();
        }
        Use(ColaBox(3).Pickable);
        Use(Cola(Nearby));
        // The carried 2, the box of 3 and the loose can add up to 6, and a single box remains
        // because the merged ones are gone.
        Assert.Equal(6, Assert.Single(Box.boxes).amount);
    }

    [Fact]
    public void ACarriedThingThatIsHiddenOrDestroyedLeavesTheHands()
    {
        var cola = Cola(Nearby);
        Use(cola);
        // No tick follows the hiding, so the hands must let go within this assignment.
        cola.Entity.Active = false;
        Assert.Null(Pickable.current);

        cola.Entity.Active = true;
        Use(cola);
        cola.Entity.Destroy();
        // The pick is tried in the same tick as the destruction, and the thing must not stay in
        // the hands.
        PlayerPicking.instance.TryToPick(cola);
        TickSeconds(0.3f);
        Assert.Null(Pickable.current);
    }

    [Fact]
    public void ALockedThingFreezesAndCanStillBeTaken()
    {
        var box = ColaBox(1).Pickable;
        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        Use(box);
        TickSeconds(1.1f);
        Assert.True(box.rb.IsKinematic);

        // With the hammer put away, the same Use call takes the box instead of locking it.
        PlayerEquipment.instance.OnDeselect(drop: false);
        Use(box);
        Assert.Same(box, Pickable.current);
    }

    [Fact]
    public void EveryThirdPieceOfTrashDumpedInTheWildIsFined()
    {
        // These are running totals: two pieces cost nothing, the third brings a bill of 50, and
        // the fourth adds none.
        foreach (var fines in (int[])[0, 0, 1, 1])
        {
            var trash = Cola(Player.Position + Vector3.Up * 200);
            trash.pickableType = PickableType.Trash;
            TickUntil(() => !trash.Exists(), 1);
            Assert.Equal(fines * 50, BillsManager.bills.Sum(bill => bill.payout));
        }
    }

    [Fact]
    public void ABoxComesBackWithAllThatItHeld()
    {
        var box = ColaBox(5);
        (box.upgradeLevel, box.durability, box.remaining) = (2, 41.5f, 30);
        // The box and its Durability component get different values, 41.5 and 60, so a save that
        // mixed them up would show.
        box.Entity.Require<Durability>().durability = 60;
        var before = box.ToRecord();
        SaveAndReload();
        var after = Assert.Single(Box.boxes).ToRecord();
        // The position is taken from the reloaded box because it may settle slightly; the next
        // line bounds that shift.
        Assert.Equal(before with { position = after.position }, after);
        Assert.True(after.position.DistanceTo(before.position) < 1);
    }

    [Fact]
    public void AClickOnAnOpenPanelIsNoThrow()
    {
        var cola = Cola(Nearby);
        Use(cola);
        InputQueue.Tap(Key.Tab);
        Tick(4);
        Assert.False(Cursor.IsCaptured);
        InputQueue.Press(Key.MouseLeft);
        // On a closed panel a hold this long would throw the can, as the 0.5 s case above shows.
        TickSeconds(0.6f);
        InputQueue.Release(Key.MouseLeft);
        TickSeconds(0.3f);
        Assert.Same(cola, Pickable.current);
    }
}
