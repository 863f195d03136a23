/*
 * Drives the game through its building work in two launches and fails when an expectation does not
 * hold. Build prepares a slot with money and a box of three shelves, repairs and upgrades the shop
 * with a skill bought in between, then takes one shelf through placing, upgrading, boxing up and
 * placing again. It ends by remembering the shelf's position and the money, which ComeBack recalls
 * after a restart, so the launches must run in the order listed. TimeTheHold measures the shop
 * jobs, and the two LookAt helpers set up the views for the shots.
 */
namespace Forecourt.Playtest;

sealed class BuildPlay : Play
{
    const float Funds = 20_000;
    const string Shelf = "Shelf";

    public override string Name => "build";
    public override string Summary =>
        "Repairs and upgrades the shop, buys Working Speed, and places, upgrades, demolishes and replaces a shelf.";
    public override Action<Tester>[] Launches => [Build, ComeBack];

    /// <summary>
    /// Filters the game's list of placed parts anew on each read, so a count taken after placing or
    /// demolishing reflects the change.
    /// </summary>
    static IEnumerable<BuildingPart> Shelves => BuildingPart.parts.Where(part => part.Name == Shelf);

    /// <summary>
    /// A box without an order has a null name here and is passed over.
    /// </summary>
    static IEnumerable<Box> ShelfBoxes => Box.boxes.Where(box => box.order?.name == Shelf);

    static void Build(Tester me)
    {
        me.OpenGame(new PreparedSlot().Money(Funds).Box(Shelf, 3));
        var market = me.Upgradeable("Market");

        me.Step("the shop is boarded up until it is repaired");
        LookAtShop(me);
        me.Shot("shop-boarded-up");
        me.TakeHammer();
        me.Approach(market.Entity);
        me.WaitToSee("Hold");
        me.Shot("repair-prompt");
        // With no Working Speed bought the hold must last 1 second; after one level the same
        // measurement further down must give 0.5. The tolerance of 0.05 covers the step-by-step
        // sampling.
        me.ExpectNear(1, TimeTheHold(me, market), 0.05);
        // Waits until the player's view looks neither down nor back, so that the walk and the shot
        // that follow start from a normal view.
        me.WaitUntil(() => me.Player.View is { LooksDown: false, LooksBack: false });
        me.ExpectEqual(1, market.currentUpgrade);
        LookAtShop(me);
        me.Shot("shop-repaired");

        me.Step("buy Working Speed on the tablet");
        var skill = UpgradeManager.instance!.Get("Working Speed")!;
        me.OpenTablet("Upgrades");
        me.WaitToSee("Working Speed");
        // The price is part of the button's label and is read before the purchase; naming the
        // skill as well picks out the button beside it.
        me.Click($"Upgrade {skill.NextPrice} $", near: "Working Speed");
        me.ExpectEqual(1, skill.level);
        me.WaitToSee("1/4");
        me.Shot("working-speed-bought");
        me.PutTabletAway();

        me.Step("the next job takes half the time");
        me.TakeHammer();
        me.Approach(market.Entity);
        me.ExpectNear(0.5, TimeTheHold(me, market), 0.05);
        me.WaitUntil(() => me.Player.View is { LooksDown: false, LooksBack: false });
        me.ExpectEqual(2, market.currentUpgrade);
        LookAtShop(me);
        me.Shot("shop-upgraded");

        me.Step("place a shelf out of a box of three, and keep the other two");
        var box = ShelfBoxes.Single();
        me.TakeBox(box);
        // Asks for the nearest socket that is free for this box's part, and repeats until there is
        // one.
        var socket = me.WaitFor(() =>
            BuildingSocket.sockets.Nearest(me.Player.Position, where: one => one.IsFree(box.Pickable.buildingPart!))
        );
        me.AimAt(socket);
        me.WaitToSee("to Place");
        me.Shot("aiming-at-a-socket");
        var shelf = me.Place(box, socket);
        // Two shelves are left of the three, so the box must still be in hand after placing; it is
        // put down explicitly below.
        me.WaitUntil(() => Pickable.current == box.Pickable, 1);
        me.ExpectEqual(2, box.amount);
        me.ExpectEqual(0, shelf.Entity.Require<UpgradeablePump>().currentUpgrade);
        me.Shot("shelf-placed");
        me.Press("Drop");
        me.WaitUntil(() => Pickable.current is null);

        me.Step("upgrade the shelf");
        me.Upgrade(shelf.Entity.Require<UpgradeablePump>());
        me.Wait(0.3f);
        me.Shot("shelf-upgraded");

        me.Step("knock it back into its box");
        me.Approach(shelf.Entity);
        me.WaitToSee("into a Box");
        me.Shot("convert-prompt");
        me.Press("Confirm");
        me.WaitUntil(() => !shelf.Exists(), 1);
        // The first box still lies about with its two shelves, so the new one is found by leaving
        // that one out.
        var carton = me.WaitFor(() => ShelfBoxes.FirstOrDefault(one => one != box));
        // The carton must hold one shelf and carry upgrade level 1, because that level is expected
        // again once the shelf is placed.
        me.ExpectEqual((1, 1), (carton.amount, carton.upgradeLevel));
        me.Wait(1);
        me.Shot("shelf-in-its-box");

        me.Step("place it again, at the level it had");
        var again = me.Place(carton);
        me.WaitUntil(() => !carton.Exists(), 1);
        me.ExpectEqual(1, again.Entity.Require<UpgradeablePump>().currentUpgrade);
        // One placed shelf and one box must remain: the carton was emptied and is gone, and the
        // first box still exists.
        me.ExpectEqual((1, 1), (Shelves.Count(), ShelfBoxes.Count()));
        // Stored under keys that ComeBack reads back; both are taken after the last step that
        // could change them.
        me.Remember("shelf", again.Position);
        me.Remember("money", MoneyUI.instance.targetCount);
        LookAtShelf(me, again);
        me.Shot("shelf-back");
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the shelf keeps its level, and nothing is doubled");
        me.OpenGame();
        var shelf = Shelves.Single();
        // Compares by distance with a centimetre's leeway, as a saved position need not return bit
        // for bit.
        me.Expect(shelf.Position.DistanceTo(me.Recall<Vector3>("shelf")) < 0.01f);
        me.ExpectEqual(1, shelf.Entity.Require<UpgradeablePump>().currentUpgrade);
        me.ExpectEqual(2, ShelfBoxes.Single().amount);
        me.ExpectEqual(2, me.Upgradeable("Market").currentUpgrade);
        me.ExpectEqual(1, UpgradeManager.GetUpgradeLevel("Working Speed"));
        me.ExpectNear(me.Recall<float>("money"), MoneyUI.instance.targetCount);
        LookAtShelf(me, shelf);
        me.Shot("shelf-after-restart");
    }

    /// <summary>Presses the interact key on what is aimed at, and measures how long the bar takes to fill.</summary>
    static double TimeTheHold(Tester me, UpgradeablePump thing)
    {
        // The hold can start only when the thing is usable and is what the player aims at, and
        // when any interaction block has been over for more than a second.
        me.WaitUntil(() => thing.Usable && me.Player.componentsInParent.Contains(thing), 3);
        me.WaitUntil(() => me.Player.CanInteract() && Clock.Now > me.Player.interactBlockTime + 1);
        var (began, ended) = (0.0, 0.0);
        me.Holding(
            "Interact",
            () =>
            {
                me.WaitUntil(() => UIManager.instance.interactionSlider.Value > 0, 1);
                // The bar is first seen above zero after a step has already filled it, so the
                // start is set one fixed step earlier.
                began = Clock.Now - Clock.FixedStep;
                // The bar falling back to zero marks the end of the job. The key stays held until
                // this wait is over, because the wait runs inside the Holding callback.
                me.WaitUntil(() => UIManager.instance.interactionSlider.Value <= 0, 3);
                ended = Clock.Now;
            }
        );
        return ended - began;
    }

    static void LookAtShop(Tester me)
    {
        var shop = me.Upgradeable("Market").Entity;
        me.WalkTo(shop.ToWorld(new(-3, 0, 11)), within: 1);
        me.LookAt(shop.ToWorld(new(0, 2, 0)));
        me.Wait(0.5f);
    }

    static void LookAtShelf(Tester me, BuildingPart shelf)
    {
        // The offset is in the shelf's own space, but the height is replaced by the player's, so
        // the target stays on the level he walks on.
        me.WalkTo(shelf.Entity.ToWorld(new(0.4f, 0, 2.2f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(shelf.Entity.ToWorld(new(0, 1, 0)));
        me.Wait(0.5f);
    }
}
