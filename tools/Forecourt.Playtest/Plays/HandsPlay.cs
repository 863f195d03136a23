/*
 * Tries out what the player can hold and use, then opens the game again to see what was kept. The
 * four colas laid out in HandleThings are just enough: Throw sends one away, Drink uses one up and
 * Combine boxes the last two. FindThemAgain relies on the box set down in Combine, and on
 * TakeTools having kept the hammer but dropped the plunger.
 */
namespace Forecourt.Playtest;

sealed class HandsPlay : Play
{
    public override string Name => "hands";
    public override string Summary =>
        "Throws, boxes and drinks colas, takes the tools, climbs the ladder and restarts.";
    public override Action<Tester>[] Launches => [HandleThings, FindThemAgain];

    static void HandleThings(Tester me)
    {
        var slot = new PreparedSlot();
        var shop = slot.Site.Market.Root;
        // Lays the colas in a row before the shop, 0.7 apart: i from 0 to 3 gives -1, -0.3, 0.4
        // and 1.1 across.
        var colas = Enumerable
            .Range(0, 4)
            .Select(i => new SaveManager.GrocerySaveData("Cola", shop.ToWorld(new(i * 0.7f - 1, 0.3f, 4.6f))));
        me.OpenGame(slot.With("GrocerySaveDatas", colas.ToList()));

        Throw(me);
        Drink(me);
        Combine(me);
        TakeTools(me);
        Climb(me);
        me.CloseWindow();
    }

    /// <summary>
    /// Leaves out boxed colas and the one in hand, so Combine can call it twice in a row and get
    /// two different ones.
    /// </summary>
    static Pickable NearestCola(Tester me) =>
        Pickable.pickables.Nearest(
            me.Player.Position,
            where: item => item is { pickableName: "Cola", Box: null } && item != Pickable.current
        )!;

    static void Throw(Tester me)
    {
        me.Step("Pick up a cola and throw it");
        var cola = NearestCola(me);
        me.Approach(cola.Entity);
        me.WaitToSee("Pick Up Cola");
        me.Shot("cola-on-the-ground");
        me.PickUp(cola);
        me.LookAt(me.Player.Position + new Vector3(10, 2, 6));
        me.Holding(
            "Confirm",
            () =>
            {
                // Long enough for the wind-up to reach its full 100, which must show while the
                // button is still down; the throw comes on release.
                me.Wait(1.1f);
                me.WaitToSee("%100");
                me.Shot("winding-up");
            }
        );
        me.WaitUntil(() => Pickable.current is null, 0.1f);
        me.Wait(2);
        // The player hasn't moved since the throw, so this is the distance thrown.
        me.Expect(cola.Position.DistanceTo(me.Player.Position) > 8);
    }

    static void Drink(Tester me)
    {
        me.Step("Drink one");
        var cola = NearestCola(me);
        me.PickUp(cola);
        me.WaitToSee("to Drink");
        me.Press("SecondInteract");
        // Drinking must both remove the cola from the world and leave the hand empty.
        me.Expect(!cola.Exists() && Pickable.current is null);
    }

    static void Combine(Tester me)
    {
        me.Step("Combine two into a box");
        me.PickUp(NearestCola(me));
        var other = NearestCola(me);
        me.Approach(other.Entity);
        me.WaitToSee("to the Box");
        me.Shot("add-to-box");
        me.Use(other);
        // The hand holds a plain cola until the box is made, so this polls until the held item has
        // a Box.
        var box = me.WaitFor(() => Pickable.current?.Box);
        me.ExpectEqual(2, box.amount);
        me.WaitToSee("Cola (x2)");

        me.Step("Set the box down where its preview stands");
        var place = me.Player.Position + new Vector3(2.5f, 0, 1);
        me.LookAt(place);
        // Gives the preview time to follow the view before its position is read.
        me.Wait(0.3f);
        me.Shot("box-and-preview");
        var preview = box.Pickable.previewObject!.Position;
        // The preview's position is read before this press, to have something to compare with once
        // the box has settled.
        me.HoldFor("Confirm", 0.2f);
        me.Wait(1);
        me.Expect(box.Position.DistanceTo(preview) < 0.1f);
    }

    static void TakeTools(Tester me)
    {
        me.Step("Take the hammer");
        me.Approach(
            Equippable.equippables.Nearest(me.Player.Position, where: tool => tool.itemName == "Hammer")!.Entity
        );
        me.Shot("tool-bench");
        me.TakeTool(PlayerEquipment.HammerSlot);
        me.Expect(Hammer.Active);
        me.LookAt(me.Player.Position + new Vector3(10, 1.2f, 3));
        me.Shot("hammer-in-hand");

        me.Step("Take the plunger, and drop it");
        me.TakeTool(PlayerEquipment.PlungerSlot);
        // Fetched before the drop, after which it would no longer be the current tool.
        var plunger = PlayerEquipment.instance.GetCurrent()!;
        me.Press("Drop");
        me.Expect(plunger.IsRunning && !Plunger.Active);
    }

    static void Climb(Tester me)
    {
        me.Step("Climb the ladder");
        var ladder = Scene.FindAll<Ladder>().Nearest(me.Player.Position)!;
        me.Approach(ladder.Entity);
        me.Shot("ladder");
        me.Use(ladder);
        me.Wait(3);
        me.Shot("climbing");
        me.WaitUntil(() => !ladder.isUsing, 3);
        me.Wait(1.5f);
        // Standing higher than the office is tall shows that the climb ended on the roof.
        me.Expect(me.Player.Position.Y > OfficeSize.Height);
        me.LookAt(me.Player.Position + new Vector3(10, 0, -5));
        me.Shot("on-the-roof");
    }

    static void FindThemAgain(Tester me)
    {
        me.Step("The hammer is in its slot, and the box where it was left");
        me.OpenGame();
        // A game opens with empty hands: -1 means that no slot is current, even though the hammer
        // is still owned.
        me.ExpectEqual(-1, PlayerEquipment.current);
        me.ExpectEqual(2, Box.boxes.Single().amount);
        // Only the hammer counts here, as the plunger was dropped before the save.
        me.ExpectEqual(1, PlayerEquipment.instance.equipments.Count(slot => slot.realWorldObject.Exists()));
        me.Press("Toolbelt");
        me.Wait(0.3f);
        me.Step("The belt's caption names the tool under the pointer");
        var belt = PlayerEquipment.instance;
        // With just one tool owned, at least one of these two slots is empty, so the caption has
        // to name a slot's tool even when it isn't there.
        foreach (var slot in (int[])[PlayerEquipment.HoseSlot, PlayerEquipment.HammerSlot])
        {
            me.PointAt(belt.equipments[slot].selectButton!);
            me.Wait(0.2f);
            me.ExpectEqual(Strings.Get("Items", belt.equipments[slot].name), belt.nameText.Text);
        }
        me.Shot("toolbelt");
        me.Click("Hammer");
        me.WaitUntil(() => Hammer.Active, 1);
    }
}
