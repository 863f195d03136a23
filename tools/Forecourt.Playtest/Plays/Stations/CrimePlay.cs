/*
 * Plays three crime scenes, each in its own launch with its own prepared slot, so that none
 * depends on what another left behind. Raid keeps the station closed until a police visit is due,
 * opens it, and compares the shelf, the bills and the notice before and after the search. Robbery
 * uses a box left outside as bait, follows the thief until he has it and then strikes him until he
 * drops it. NoThieves repeats the robbery's setup with the setting off and waits just as long.
 * SwitchOpen serves Raid alone.
 */
namespace Forecourt.Playtest;

sealed class CrimePlay : Play
{
    public override string Name => "crime";
    public override string Summary =>
        "An officer takes the drugs off a shelf and fines them, a thief who takes a box is knocked down with the bat, and with thieves switched off none comes.";
    public override Action<Tester>[] Launches => [Raid, Robbery, NoThieves];

    /// <summary>
    /// Fills the shelf and is also the count expected in the checks and in the police notice, so
    /// the three stay in step when it changes.
    /// </summary>
    const int DrugCount = 5;

    /// <summary>Long enough for the police to be due at a shop that sells nothing else.</summary>
    const float PoliceWithin = 700;

    /// <summary>A box calls a thief after its delay, but never within this of the scene's start.</summary>
    const float ThiefWithin = 400;

    /// <summary>
    /// The filter runs afresh at each use, so a wait on it sees bills added meanwhile. It takes in
    /// every penalty in the list, so the total checked in Raid holds only if the slot starts
    /// without any.
    /// </summary>
    static IEnumerable<BillsManager.Bill> Penalties =>
        BillsManager.bills.Where(bill => bill.billType == BillsManager.BillType.Penalty);

    static void Raid(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Level(site => site.Market, 2)
                .Part(
                    ShelfTemplates.Shelf,
                    fill: shelf => shelf.GroceryDatas = [.. Enumerable.Repeat("Drug", DrugCount)]
                )
        );
        me.Step("close the station, so that no shopper reaches the drugs before the police");
        // Single fails unless the station has exactly one shelf, which the slot above must
        // provide.
        var shelf = me.Station.shelves.Single();
        // The flat unit vector from the shelf to its standing point, and the cross product with
        // up, which gives the sideways direction. The player ends up about 2.4 from the standing
        // point (1.8 out and 1.6 across), so he can watch without occupying it.
        var front = (shelf.NavmeshPosition - shelf.Position).Flat.Normalized;
        var aside = Vector3.Cross(Vector3.Up, front);
        me.WalkTo(shelf.NavmeshPosition + front * 1.8f + aside * 1.6f, within: 0.6f);
        SwitchOpen(me);
        me.Expect(!me.Station.isOpen);
        // A visit falls due once the time since scene load passes the last spawn plus the period.
        // Waiting this out while closed means the police are already due when the doors open.
        me.WaitUntil(
            () => Clock.SinceSceneLoad > me.Station.lastPoliceSpawnTime + me.Station.PolicePeriod,
            PoliceWithin
        );
        // A full shelf here shows that nothing was sold or seized during the long wait, so any
        // later loss belongs to the officer.
        me.ExpectEqual(DrugCount, shelf.groceryObjects.Count(name => name == "Drug"));

        me.Step("open again: the police, who are due, come before any shopper");
        SwitchOpen(me);
        me.Expect(me.Station.isOpen);
        var officer = me.WaitFor(() => Scene.FindAll<Police>().FirstOrDefault(one => one.IsRunning), 10, "an officer");
        // The goods are counted again once he has stopped, to show that his arrival alone takes
        // nothing.
        me.WaitUntil(() => officer.navMeshAgent.IsStopped && officer.stopTime > 0, 90);
        me.ExpectEqual(DrugCount, shelf.groceryObjects.Count(name => name == "Drug"));
        me.LookAt(officer.Position + Vector3.Up * 1.2f);
        me.Shot("search");
        // Only the first penalty is waited for. The fine's total, the empty shelf and the notice
        // are checked straight after it, so they must be in place by then.
        me.WaitUntil(() => Penalties.Any(), 10);
        me.ExpectEqual(1000f, Penalties.Sum(bill => bill.payout));
        me.ExpectEqual(0, shelf.groceryObjects.Count(name => name == "Drug"));
        me.ExpectNotice($"The police found {DrugCount} illegal goods. A fine is on its way.");
        me.Shot("fined");
        me.WaitUntil(() => !officer.IsRunning, 90);
    }

    /// <summary>The station's open switch on the tablet.</summary>
    static void SwitchOpen(Tester me)
    {
        // This clicks a toggle and does not set a state: the first call in Raid closes the station
        // and the second opens it. Callers check isOpen afterwards to know which way it went.
        me.OpenTablet("Fuel");
        me.Click(UIManager.instance.tablet!.Entity.GetInChildren<FuelPanel>()!.stationOpenToggle);
        me.PutTabletAway();
    }

    static void Robbery(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Box("Cola"));
        me.Step("take the bat, and wait by a box that is left outside");
        me.TakeTool(PlayerEquipment.BatSlot);
        var box = me.WaitFor(() => Box.boxes.FirstOrDefault(one => one.order.name == "Cola"));
        // The scene rests on the box counting as outside, so this is checked before the long wait
        // for a thief.
        me.Expect(box.Entity.Require<Stolenable>().IsOutside);
        me.WalkTo(box.Position + new Vector3(-2.5f, 0, 1.5f));
        var thief = me.WaitFor(() => Thief.thief, ThiefWithin, "a thief");
        // The box for sale is not to be stolen, so ours is the only thing that can draw him.
        me.Expect(thief.currentDestination.DistanceTo(box.Position) < 5, "the thief to head for our box");
        // Wait on his way out, beside the box, to meet him as he runs off with it.
        var away = (me.Station.customerSpawnPointReference.Position - box.Position).Flat.Normalized;
        me.WalkTo(box.Position + away * 2.2f, within: 0.6f);
        me.WaitUntil(() => thief.takenBox is not null, 60);
        // Keep the entity now, because takenBox goes back to null when he is knocked down and the
        // box must still be checked after that.
        var taken = thief.takenBox!.Entity;
        me.Expect(taken == box.Entity, "the thief to take our box");
        // While he carries it, the box itself is inactive and a visual on the thief stands in for
        // it. The drug visual must stay hidden, since he took a box.
        me.Expect(!taken.Active && thief.boxVisual.Active && !thief.drugVisual.Active);
        me.LookAt(thief.Position + Vector3.Up * 1.1f);
        me.Shot("thief");

        me.Step("knock him down and get the box back");
        var before = ReputationManager.instance.exp;
        me.Holding(
            "Confirm",
            () =>
            {
                // Loops until the thief has lost the box, with Confirm held throughout. The count
                // is of passes, so a pass that includes a walk counts once however long the walk
                // takes.
                for (var ticks = 0; thief.takenBox is not null; ticks++)
                {
                    me.Expect(ticks < 600, "the bat to reach the thief");
                    // He is chased only when further than 2.5 away, and then to within 1.8. The
                    // gap between the two spares a new walk for every small step he takes.
                    if (thief.Position.DistanceTo(me.Player.Position) > 2.5f)
                        me.WalkTo(thief.Position, within: 1.8f);
                    me.LookAt(thief.Position + Vector3.Up * 1.1f);
                }
            }
        );
        me.ExpectNotice("You stopped the thief!");
        me.ExpectEqual(before + 5, ReputationManager.instance.exp);
        // The very entity that was stolen must be active again, not a new box in its place.
        me.Expect(taken.Active && taken.Exists() && !thief.boxVisual.Active);
        me.Wait(1);
        me.Shot("knocked-down");
        me.PickUp(box.Entity.Require<Pickable>());
        me.Expect(Pickable.current?.Entity == box.Entity, "the player to carry the box again");
        me.Shot("got-it-back");
    }

    static void NoThieves(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Box("Cola"));
        me.Step("switch thieves off in the settings");
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Game");
        me.Click(UISettingsManager.instance!.thiefText.toggle!.Entity.Require<Element>());
        me.Expect(!UISettingsManager.thief);
        me.Shot("thieves-off");
        // Two windows were opened on the way, the menu and the settings, hence Escape twice.
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        me.Step("a box lies outside, and nobody comes for it");
        var box = me.WaitFor(() => Box.boxes.FirstOrDefault(one => one.order.name == "Cola"));
        // The same limit within which Robbery demands a thief, with the same slot, so that an
        // empty scene at the end means something.
        me.Wait(ThiefWithin);
        // The box must still be active as well, which would expose a thief who had come and gone
        // with it during the wait.
        me.Expect(Thief.thief is null && box.Entity.Active);
    }
}
