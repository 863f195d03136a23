/*
 * Checks a lemon harvest, the feeding and naming of a dog, and his defence of a food box, then
 * what of this survives a restart. TreeAndDog starts from a slot in which the tree is almost ripe
 * and the dog half hungry, so that both steps come quickly. It saves after the naming and before
 * the thief appears, so ComeBack loads a harvested tree and a fed, named dog. ComeBack therefore
 * needs the first launch to have reached its save.
 */
namespace Forecourt.Playtest;

sealed class PetsPlay : Play
{
    public override string Name => "pets";
    public override string Summary =>
        "A watered lemon tree ripens and gives a box of lemons; the dog is fed, named, downs a thief, and keeps his name "
        + "after a restart.";
    public override Action<Tester>[] Launches => [TreeAndDog, ComeBack];

    static void TreeAndDog(Tester me)
    {
        var slot = new PreparedSlot();
        // The tree has had its water and is nearly ripe; the dog has grown hungry.
        slot.HomePart(PetTemplates.LemonTree, fill: record => record.treeData = new(99.8f, 20, 2))
            .HomePart(PetTemplates.DogKennel)
            .HomePart(PetTemplates.CatBasket, spot: 1)
            .With("Dog_Default_Hunger", 50f)
            .PlayerAt(_ =>
                slot.Home.Spots.First(spot => spot.Kind == SpotKind.FruitTree).Point.Position + new Vector3(2, 0, 3)
            )
            .Box("Dog Food", 3);
        me.OpenGame(slot);
        me.WindClockTo(11);
        var tree = Tree.trees.Single();

        me.Step("the watered tree ripens");
        me.Approach(tree.Entity);
        me.WaitUntil(() => tree.IsRipe, 20);
        me.Wait(0.5f);
        me.Shot("ripe tree");
        me.LookAt(tree.Position + Vector3.Up * 2.2f);
        me.Shot("ripe crown");

        me.Step("harvest its lemons");
        // Counted before the harvest, so that the check below asks for one box more and not for a
        // fixed number.
        var lemons = Box.boxes.Count(box => box.order.name == "Lemon");
        me.Use(tree);
        me.ExpectEqual(lemons + 1, Box.boxes.Count(box => box.order.name == "Lemon"));
        me.ExpectEqual(tree.LastStage - 1, tree.treeData.currentStage);
        // Relies on new boxes being added at the end of the list, so the last lemon box is the one
        // just harvested.
        var harvest = Box.boxes.Last(box => box.order.name == "Lemon");
        me.Expect(harvest.amount is >= 8 and <= 14);
        me.Wait(1);
        me.LookAt(harvest.Entity);
        me.Shot("lemons");

        me.Step("feed the hungry dog and name him");
        var dog = Dog.instance!;
        var food = Box.boxes.Single(box => box.order.name == "Dog Food");
        me.PickUp(food.Pickable);
        me.Approach(dog.Entity);
        me.Shot("hungry dog");
        me.PressAndHold("Interact");
        me.WaitToSee("Choose a name");
        me.Fill(UiSystem.Shown<TextField>().Single(), "Biscuit");
        me.Shot("naming");
        me.Click("Give this name");
        me.ExpectEqual("Biscuit", dog.overrideName);
        // Hunger counts upwards to fed: the slot starts it at 50, and one portion must bring it
        // above 99 while the box goes from 3 to 2.
        me.Expect(dog.hunger > 99);
        me.ExpectEqual(2, food.amount);
        me.Wait(1.5f);
        me.LookAt(dog.Position + Vector3.Up * 0.5f);
        me.Shot("fed dog");
        me.SaveFromPauseMenu();

        me.Step("the named dog runs down a thief who comes for the food");
        // The player still holds the box from the feeding, and the thief needs it on the ground.
        me.Press("Drop");
        me.Wait(0.5f);
        // The start lies about 15.2 from the dog (14 across and 6 along), moved to the nearest
        // walkable point. Nearest can return null, which the next check catches before the value
        // is used.
        var from = Walkable.Nearest(dog.Position + new Vector3(-14, 0, 6), 6);
        me.Expect(from is not null, "ground for the thief to come from");
        var template = GameManager.instance.thief!;
        var thief = GameManager.instance.Spawn(template, from!.Value, Quaternion.Identity).Require<Thief>();
        thief.Initialize(food.Entity.Require<Stolenable>());
        var body = thief.Entity.GetInChildren<Ragdollable>()!;
        // A disabled animator is the sign that the thief's body has gone limp, so this waits for
        // the knock-down itself.
        me.WaitUntil(() => !body.animator.IsEnabled, 20, "the dog to knock the thief down");
        me.Expect(food.Entity.Active && thief.takenBox is null, "the food still on the ground");
        me.Wait(1);
        me.LookAt(thief.Position + Vector3.Up * 0.4f);
        me.Shot("thief downed");
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.OpenGame();
        me.Step("after a restart the dog keeps his name and the tree its stage");
        me.ExpectEqual("Biscuit", Dog.instance!.overrideName);
        me.Expect(Dog.instance.hunger > 95);
        var tree = Tree.trees.Single();
        me.ExpectEqual(tree.LastStage - 1, tree.treeData.currentStage);
        me.Approach(Dog.instance.Entity);
        me.Shot("dog after restart");
        me.CloseWindow();
    }
}
