/*
 * Plays the tablet's Mail, Emergency and Stock pages by pressing and clicking as a player would,
 * then checks both what the screen shows and where things stand in the world. The launches run on
 * from one another in part: the first deletes the mother's mail, and the second opens the game
 * without a prepared slot and expects that deletion to have lasted, so it has to come after the
 * first. The third brings its own prepared slot and leans on neither.
 */
namespace Forecourt.Playtest;

sealed class TabletPlay : Play
{
    public override string Name => "tablet";
    public override string Summary =>
        "Mail is read and deleted, stock is counted, and Emergency brings back a lost box.";
    public override Action<Tester>[] Launches => [ReadAndDeleteMail, FindMailGone, FetchLostBox];

    static bool HasMailBadge => TabletPanel.instance!.unreadMailImage.Active;

    static void ReadAndDeleteMail(Tester me)
    {
        me.Step("get the mother's mail");
        me.OpenGame();
        me.WaitUntil(() => MailManager.Contains("Mother"), 30);
        me.Press("Tablet");
        me.Wait(0.5f);
        me.Expect(HasMailBadge);
        me.Shot("home");

        me.Step("read it");
        me.Click("Mail");
        me.Click("Mother");
        me.WaitToSee("Hello Son");
        // The unread mark belongs to the row and not to the caption, so the row is reached by
        // climbing from the caption's label to its parent content.
        var row = UiSystem.VisibleLabels().First(label => label.Text == "Mother").Entity.GetInParents<UIContent>()!;
        me.Expect(!row.image!.Entity.ActiveInHierarchy, "the read mail to lose its unread mark");
        me.Shot("mail");
        me.Press("Tablet");
        me.Expect(!HasMailBadge);

        me.Step("tick it, think again, and keep it");
        me.Click("Mail");
        me.Click(TickBox());
        // The second click clears the tick again, so the delete that follows has nothing ticked
        // and must leave the mail where it is.
        me.Click(TickBox());
        me.Click("Delete ticked");
        me.Expect(me.Sees("Mother"));

        me.Step("delete it");
        me.Click(TickBox());
        me.Shot("ticked");
        me.Click("Delete ticked");
        me.WaitToSee("Your inbox is empty");
        me.PutTabletAway();

        me.Step("be refused by Emergency during the tutorial");
        me.Expect(!TutorialManager.IsCompleted());
        // Kept so that a refusal can be told from a move: after the notice the player must still
        // be within 0.3 of this place.
        var standing = me.Player.Position;
        me.OpenTablet("Emergency");
        me.Click("My position");
        me.ExpectNotice(Strings.Get("UI", TutorialManager.RefusalNotice));
        me.Shot("emergency-refused");
        me.PutTabletAway();
        me.ExpectNear(0, me.Player.Position.DistanceTo(standing), tolerance: 0.3);
        me.CloseWindow();
    }

    static void FindMailGone(Tester me)
    {
        me.Step("the deleted mail neither shows nor comes again");
        me.OpenGame();
        // As long as the first launch allows for the mail to arrive, so a mail sent a second time
        // would have come by now.
        me.Wait(30);
        me.OpenTablet("Mail");
        me.WaitToSee("Your inbox is empty");
        me.Expect(!HasMailBadge);
    }

    static void FetchLostBox(Tester me)
    {
        me.Step("start with one box just out of the station's reach and one just within it");
        me.OpenGame(
            new PreparedSlot()
                .BoxAt(site => site.Root.Position + new Vector3(0, 0.4f, -201), "Cola", 6)
                .BoxAt(site => site.Root.Position + new Vector3(0, 0.4f, -199), "Cola", 4)
        );
        var station = UIManager.instance.nearestStation!;
        // Sorted nearest first, so the box at 199 is kept and the one at 201 is lost. The distance
        // check below fails if the slot holds other boxes that upset this order.
        var far = Box.boxes.OrderBy(box => box.Position.DistanceTo(station.Position)).ToList();
        var (kept, lost) = (far[0], far[1]);
        me.ExpectNear(201, lost.Position.DistanceTo(station.Position), tolerance: 0.3);

        me.Step("call the lost box back");
        me.OpenTablet("Emergency");
        me.Shot("emergency");
        me.Click("Lost boxes");
        me.Wait(1);
        me.ExpectNear(0, lost.Position.DistanceTo(station.warehouseOrderSpawnPointReference.Position), tolerance: 2);
        // The box within reach must not have moved, which shows that the call picks boxes by
        // distance and does not fetch them all.
        me.ExpectNear(199, kept.Position.DistanceTo(station.Position), tolerance: 0.3);

        me.Step("be taken to the safe point");
        me.Click("My position");
        me.ExpectNotice("You are back on safe ground");
        me.ExpectNear(0, me.Player.Position.DistanceTo(GameManager.instance.playerResetPos.Position), tolerance: 1.1);

        me.Step("count the boxes in the stock");
        me.Press("Tablet");
        me.Click("Stock");
        me.WaitToSee("Cola");
        me.Shot("stock");
        me.Click("Toilet");
        me.Expect(!me.Sees("Cola"));
        me.PutTabletAway();

        me.Step("look at the map");
        me.Press("Map");
        me.WaitUntil(() => UIManager.instance.fullMap.IsOpen && !Cursor.IsCaptured);
        me.Wait(0.3f);
        me.Shot("map");
        me.Press("Map");
        me.WaitUntil(() => Cursor.IsCaptured);
    }

    /// <summary>
    /// Finds the first toggle in the inbox, which is the mother's as long as her mail is at the
    /// top. It is looked up anew at each click.
    /// </summary>
    static Toggle TickBox() => Scene.Find<EmailPanel>()!.content.GetInChildren<Toggle>()!;
}
