/*
 * Each of the two launches opens a prepared game at the house door and hands pieces one by one to
 * Toggle, which presses the interact key twice and checks the open flag, animator state and leaf
 * position after each press. The second launch also sets level 2 at the house before the game
 * opens. Positions come from SleepPlay.Home, a plan built apart from the running game, while the
 * pieces are found in the live scene.
 */
namespace Forecourt.Playtest;

/// <summary>The home's furniture opens and closes: the wardrobe, a kitchen drawer, a window and the oven.</summary>
sealed class HomePlay : Play
{
    public override string Name => "home";
    public override string Summary =>
        "Opens and closes the wardrobe, a kitchen drawer, a window and the oven at home, and the doors of the biggest house.";
    public override Action<Tester>[] Launches => [OpenAndClose, UpperRooms];

    static void OpenAndClose(Tester me)
    {
        var home = SleepPlay.Home();
        me.OpenGame(new PreparedSlot().PlayerAt(_ => home.Points.FindChild("House Door")!.Position));
        me.WalkTo(home.Points.FindChild("Bedside")!.Position);

        Toggle<ClosetopencloseDoor>(me, "wardrobe", "ClosetOpening", "ClosetClosing");
        Toggle<Drawer_Pull_Z>(me, "drawer", "openpull", "closepush");
        Toggle<opencloseWindow>(me, "window", "Openingwindow", "Closingwindow");
        Toggle<OvenFlip>(me, "oven", "OpenOven", "ClosingOven");
    }

    static void UpperRooms(Tester me)
    {
        var home = SleepPlay.Home();
        me.OpenGame(
            new PreparedSlot()
                .LevelAt(home.House.Root.Position, 2)
                .PlayerAt(_ => home.Points.FindChild("House Door")!.Position)
        );
        Toggle<opencloseDoor>(me, "bedroom door", "Opening", "Closing");
        Toggle<opencloseStallDoor>(me, "bathroom door", "OpeningStall", "ClosingStall");
        Toggle<opencloseWindowApt>(me, "side window", "Openingwindow", "Closingwindow");
    }

    /// <summary>Opens the piece with the interact key, sees its prompt turn and its leaf move, and closes it again.</summary>
    static void Toggle<T>(Tester me, string what, string opening, string closing)
        where T : Opener
    {
        me.Step($"open and close the {what}");
        var piece = me.WaitFor(() => Scene.Find<T>());
        var leaf = piece.Entity.FindChild("Leaf")!;
        // A spot on the leaf away from its hinge moves whether the leaf swings or slides.
        Vector3 Spot() => leaf.ToWorld(new(0.25f, 0.5f, 0));
        // Read before the first press, as the mark for both later checks. At unit scale, a leaf
        // swung 90 degrees about its origin carries the spot 0.25 × √2, about 0.35, well over the
        // 0.1 asked for below.
        var shut = Spot();
        me.Approach(leaf);
        me.WaitToSee("to Open");
        me.Expect(!piece.open, $"the {what} to start closed");
        me.Press("Interact");
        me.Wait(1);
        var animator = piece.Entity.Get<Animator>()!;
        me.ExpectEqual((true, opening), (piece.open, animator.StateName()));
        me.Expect((Spot() - shut).Length() > 0.1f, $"the {what}'s leaf to have moved");
        // The leaf has moved since the first approach, so the player goes to where it is now to
        // get the closing prompt.
        me.Approach(leaf);
        me.WaitToSee("to Close");
        me.Shot($"{what} open");
        me.Press("Interact");
        me.Wait(1);
        me.ExpectEqual((false, closing), (piece.open, animator.StateName()));
        me.ExpectNear(0, (Spot() - shut).Length(), 0.02, $"how far the {what}'s leaf is from shut");
    }
}
