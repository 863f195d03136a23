/*
 * Drives the game through three launches, in the order that Launches gives. EditAndSqueeze starts
 * from a prepared slot, writes on the sign, then sets down, fills and works the press, and
 * remembers the press's lemon count and position under string keys. ComeBack opens the game
 * without preparing a slot and compares sign and press with SignText and the remembered values, so
 * it depends on the first launch. WayIn prepares a station of its own and needs neither. TheSign
 * and ThePress search the live lists at every read, so no reference has to outlast a restart.
 */
namespace Forecourt.Playtest;

/// <summary>The sign's editor and the lemonade press, with what they keep over a restart.</summary>
sealed class OfficeSignPlay : Play
{
    const string SignText = "Fresh Lemonade";
    /// <summary>
    /// Has to be more than one filling of the press, so that some lemons are left for the last
    /// step, and no more than two, so that the rest fits in. If a filling took 4, the box would
    /// keep 2 and the press would end at 2.
    /// </summary>
    const int LemonsInBox = 6;

    public override string Name => "office-sign";
    public override string Summary =>
        "A sign on the terrace gets a text of the player's own; a lemon press ordered on the tablet is set down, fed from "
        + "a box of lemons and squeezes a lemonade; both keep their state over a restart. A red carpet and rope barriers "
        + "lead into the shop, a letter sign spells its word, and the cars come in over a speed bump.";
    public override Action<Tester>[] Launches => [EditAndSqueeze, ComeBack, WayIn];

    /// <summary>
    /// Single throws unless exactly one sign stands, so a slot that is opened before this is read
    /// must place just one.
    /// </summary>
    static Sign TheSign =>
        BuildingPart.parts.Single(part => part.Name == FurnishingTemplates.Sign.Name).Entity.Require<Sign>();

    /// <summary>
    /// Null until the ordered press exists as a pickable, which lets WaitFor poll it both for the
    /// delivery and after a restart.
    /// </summary>
    static Squeezer? ThePress =>
        Pickable.pickables.Select(one => one.Entity.Get<Squeezer>()).FirstOrDefault(one => one is not null);

    static void EditAndSqueeze(Tester me)
    {
        me.OpenGame(new PreparedSlot().Money(3000).Part(FurnishingTemplates.Sign, spot: 1).Box("Lemon", LemonsInBox));
        EditASign(me);
        MakeLemonade(me);
        me.CloseWindow();
    }

    static void EditASign(Tester me)
    {
        me.Step("edit a sign");
        var sign = TheSign;
        me.Expect(sign.text == "" && sign.nameText!.Text == "");
        me.Approach(sign.Entity);
        me.WaitToSee("to Use");
        me.Use(sign);
        var field = UiSystem.Shown<TextField>().Single();
        me.Fill(field, SignText);
        me.Shot("sign-editor");
        me.Click("Done");
        me.Expect(!UIManager.instance.signEditPanel!.Entity.Active);
        me.ExpectEqual(SignText, sign.text);
        // The board copies its text once a second.
        me.WaitUntil(() => sign.nameText!.Text == SignText, 2);
        // The offset is in the sign's own space, so the spot follows the sign's place and turn; Y
        // is replaced by the player's height, so that only the distance along the ground counts.
        me.WalkTo(sign.Entity.ToWorld(new(0.6f, 0, 3.2f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(sign.Entity.ToWorld(new(0, 1.4f, 0)));
        me.Wait(0.5f);
        me.Shot("sign");

        me.TakeHammer();
        // The sign has to be in view again, or the missing prompt below would prove nothing.
        me.LookAt(sign.Entity.ToWorld(new(0, 1.4f, 0)));
        me.Wait(0.3f);
        me.Expect(!sign.Usable && !me.Sees("to Use"), "no edit with the hammer in hand");
        me.PutToolAway();
    }

    static void MakeLemonade(Tester me)
    {
        me.Step("order the lemon press on the tablet and set it down on the terrace");
        me.Order(FurnishingTemplates.Squeezer.Name);
        var drop = me.Station.orderSpawnPointReference.Position;
        var press = me.WaitFor(() => ThePress, 150, "the lemon press to arrive");
        // The wait above ends as soon as the press exists, wherever it is; this one lets it get
        // within 3 of the order point before it is picked up.
        me.WaitUntil(() => press.Position.DistanceTo(drop) < 3, 10);
        me.PickUp(press.Entity.Require<Pickable>());
        var terrace = TheSign.Entity.ToWorld(new(2.2f, 0, 1.6f));
        me.WalkTo(terrace + new Vector3(0, me.Player.Position.Y - terrace.Y, 0), within: 0.5f);
        // Same line as the standing place but 1.2 nearer the sign (1.6 - 0.4), so the player looks
        // down at free ground just ahead.
        var ground = TheSign.Entity.ToWorld(new(2.2f, 0, 0.4f));
        me.LookAt(ground);
        me.Wait(0.4f);
        // Read before confirming, while the press is still in hand and its preview shows; the
        // press is compared with this spot once it has been let go.
        var preview = press.Entity.Require<Pickable>().previewObject!.Position;
        me.HoldFor("Confirm", 0.2f);
        me.Wait(1.5f);
        me.Expect(
            Pickable.current is null && press.Position.DistanceTo(preview) < 0.15f,
            "the press to stand where shown"
        );

        me.Step("feed it lemons from the box, one at a press");
        var box = Box.boxes.Single(one => one.order.name == "Lemon");
        me.PickUp(box.Pickable);
        me.Approach(press.Entity);
        me.WaitToSee("to Add");
        me.WaitToSee($"0/{press.requiredLemonCount}");
        me.Shot("press-add");
        // Waiting for the exact count after each press ties one press to one lemon: the third
        // press must bring the count to 3 before the fourth is made.
        for (var lemon = 1; lemon <= press.requiredLemonCount; lemon++)
        {
            me.Press("SecondInteract");
            me.WaitUntil(() => press.lemonCount == lemon, 1);
        }
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, box.amount);

        me.Step("once it is full, the next press squeezes a lemonade and takes no lemon");
        me.WaitToSee("to Complete");
        me.Shot("press-full");
        // The box leaves the hand first, so the press is worked with empty hands. The unchanged
        // box amount then shows that no lemon was taken, and the zero count that the squeeze used
        // up the filling.
        me.Press("Drop");
        me.Use(press);
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, box.amount);
        me.ExpectEqual(0, press.lemonCount);
        var cup = me.WaitFor(
            () => Pickable.pickables.FirstOrDefault(one => one.pickableName == "Lemonade"),
            1,
            "a lemonade at the spout"
        );
        me.Wait(1);
        me.Expect(cup.Position.DistanceTo(press.spawnPoint.Position) < 0.3f, "the cup to stand under the spout");
        LookAtPress(me, press);
        me.Shot("lemonade");

        me.Step("the last lemons of the box go in, and the empty box is gone");
        me.PickUp(box.Pickable);
        me.Approach(press.Entity);
        // The box is destroyed with its last lemon, so its existence is the loop's condition; the
        // count below shows that all the remaining lemons reached the press.
        while (box.Exists())
            me.Press("SecondInteract");
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, press.lemonCount);
        me.Expect(Pickable.current is null);
        // ComeBack recalls these by the same keys, as an int and a Vector3; a change of key or
        // type has to be made in both places.
        me.Remember("lemons", press.lemonCount);
        me.Remember("press", press.Position);
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the sign keeps its text and the press its lemons");
        me.OpenGame();
        var sign = TheSign;
        me.ExpectEqual(SignText, sign.text);
        me.WaitUntil(() => sign.nameText!.Text == SignText, 2);
        var press = me.WaitFor(() => ThePress, 5, "the lemon press");
        me.Expect(press.Position.DistanceTo(me.Recall<Vector3>("press")) < 0.2f, "the press where it was left");
        me.ExpectEqual(me.Recall<int>("lemons"), press.lemonCount);
        me.Approach(press.Entity);
        me.WaitToSee($"{press.lemonCount}/{press.requiredLemonCount}");
        LookAtPress(me, press);
        me.Shot("after-restart");

        me.Step("at night the sign's face lights up");
        // Checked before the clock is wound, so that the light seen afterwards is a change brought
        // by the night. This needs the saved game to resume by day.
        me.Expect(!SignModels.LightBox.EmissionOn, "the face to be dark by day");
        me.WindClockTo(21);
        me.WaitUntil(() => SignModels.LightBox.EmissionOn, 2, "the face to light up");
        me.WalkTo(sign.Entity.ToWorld(new(0.8f, 0, 3.6f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(sign.Entity.ToWorld(new(0, 1.3f, 0)));
        me.Wait(0.5f);
        me.Shot("sign-at-night");
    }

    /// <summary>From a step in front of its spout, a little to the side, with the sign behind it.</summary>
    static void LookAtPress(Tester me, Squeezer press)
    {
        // About 1.01 from the press (0.35 aside, 0.95 ahead), hence the tighter tolerance of 0.3
        // when walking there.
        var stand = press.Entity.ToWorld(new(0.35f, 0, 0.95f));
        me.WalkTo(stand with { Y = me.Player.Position.Y }, within: 0.3f);
        me.LookAt(press.Entity.ToWorld(new(0, 0.15f, 0.1f)));
        me.Wait(0.5f);
    }

    static void WayIn(Tester me)
    {
        me.Step("a red carpet between rope barriers leads to the shop's door");
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(FurnishingTemplates.RedCarpet)
                .Part(FurnishingTemplates.RopeBarrier, spot: 0)
                .Part(FurnishingTemplates.RopeBarrier, spot: 1)
                .Part(FurnishingTemplates.SpeedBump, spot: 0)
                .Part(FurnishingTemplates.LetterSign, spot: 1)
        );
        var carpet = Named(FurnishingTemplates.RedCarpet);
        me.Expect(BuildingPart.parts.Count(part => part.Name == FurnishingTemplates.RopeBarrier.Name) == 2);
        me.WalkTo(carpet.ToWorld(new(1.6f, 0, 4.5f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(carpet.ToWorld(new(0, 0.4f, -1)));
        me.Wait(0.5f);
        me.Shot("way-in");

        me.Step("a letter sign on the terrace spells its word");
        var letters = Named(FurnishingTemplates.LetterSign);
        var spelled = letters.GetInChildren<LetterSign>()!;
        // The sign builds one child entity for each character of its text, so a word of five
        // letters must have five children.
        me.ExpectEqual(spelled.text.Length, spelled.Entity.Children.Count);
        me.WalkTo(letters.ToWorld(new(-0.8f, 0, 4)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(letters.ToWorld(new(0, 1.1f, 0)));
        me.Wait(0.5f);
        me.Shot("letter-sign");

        me.Step("a customer's car rolls over the speed bump on its way to a pump");
        var bump = Named(FurnishingTemplates.SpeedBump);
        me.WalkTo(bump.ToWorld(new(-4.5f, 0, -5)) with { Y = me.Player.Position.Y }, within: 1);
        var car = me.WaitFor(
            () =>
                me
                    .Station.spawnedStationCars.Select(one => one.Require<StationCar>())
                    .FirstOrDefault(one => one.Position.DistanceTo(bump.Position) < 3),
            90,
            "a car at the speed bump"
        );
        // The position is taken once while the car keeps rolling, so the shot follows without the
        // pause that the still objects get.
        me.LookAt(car.Position);
        me.Shot("speed-bump");
        me.WaitUntil(() => me.ThirstyCar == car, 60, "the car to reach its pump");
    }

    /// <summary>
    /// Takes the first match, as a kind may stand more than once, like the two rope barriers; it
    /// throws when there is none.
    /// </summary>
    static Entity Named(Placeable kind) => BuildingPart.parts.First(part => part.Name == kind.Name).Entity;
}
