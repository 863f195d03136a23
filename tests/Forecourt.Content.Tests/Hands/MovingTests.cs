/*
 * Checks changes of place: the club's teleporters, the return to a saved spot, the righting of a
 * car and the climb of a ladder. Each test sets up the hour, money, obstacle or upgrade it needs
 * in the scene that HandsTest opened, acts, ticks and then compares position, direction or elapsed
 * time.
 */
namespace Forecourt.Content.Tests.Hands;

public sealed class MovingTests : HandsTest
{
    [Fact]
    public void TheClubsDoorOpensOnlyAtNightAndToThoseWhoCanPayAndItsWayOutIsFree()
    {
        var doors = Scene.FindAll<Teleporter>();
        // Single throws unless exactly one door is for the night and exactly one is not, so a
        // third teleporter in the scene would fail here.
        var entrance = doors.Single(door => door.onlyNight);
        var exit = doors.Single(door => !door.onlyNight);
        var notices = 0;
        void Count(Toast _) => notices++;
        Toasts.Shown += Count;
        try
        {
            // The entrance refuses 80 at noon because of the hour and 49 at night for being one
            // short, then takes 50 of 80 and leaves 30. The exit works with no money at either
            // hour.
            foreach (
                var (door, hour, money, prompt, paid) in ((Teleporter, int, float, string, float)[])
                    [
                        (entrance, 12, 80, "You must come at night.", 0),
                        (entrance, 23, 49, "50$", 0),
                        (entrance, 23, 80, "50$", 50),
                        (exit, 23, 0, "Press", 0),
                        (exit, 12, 0, "Press", 0),
                    ]
            )
            {
                // The player starts where the other door leads, so a refusal leaves them away from
                // this door's own target.
                var outside = door == entrance ? exit.teleportTo : entrance.teleportTo;
                Player.MoveTo(outside.Position);
                TickSeconds(0.2f);
                (SkyClock.TimeOfDay, MoneyUI.instance.targetCount) = (hour, money);
                // The day's expense adds up over the rounds, so it is read anew and only the
                // difference is compared.
                var social = EconomyManager.GetExpenseAmountForDay(SkyClock.Date.DayOfYear, ExpenseSubType.Social);
                door.Show();
                Assert.Contains(prompt, UIManager.instance.interactText.Text);
                Assert.DoesNotContain(door == exit ? "$" : "Fee", UIManager.instance.interactText.Text);

                door.Interact();
                TickSeconds(0.2f);
                var moved = paid > 0 || door == exit;
                Assert.Equal(money - paid, MoneyUI.instance.targetCount);
                Assert.Equal(
                    social + paid,
                    EconomyManager.GetExpenseAmountForDay(SkyClock.Date.DayOfYear, ExpenseSubType.Social)
                );
                Assert.Equal(moved, door.teleportTo.DistanceTo(Player.Position) < 0.1f);
                // A dot product above 0.98 means the view is within about 11 degrees of the
                // target's direction.
                if (moved)
                    Assert.True(Vector3.Dot(Player.playerCamera.Entity.Forward, door.teleportTo.Forward) > 0.98f);
            }
            Assert.Equal(0, notices);
        }
        finally
        {
            // The event is static and would keep the handler after a failed assertion.
            Toasts.Shown -= Count;
        }
    }

    [Fact]
    public void ThePlayerIsOnTheirSavedSpotWhenTheLoadingScreenLiftsThoughABoxDropsPastThem()
    {
        TickSeconds(1);
        var spot = Player.Position;
        // Close enough that its edge sits under the round of the player's body, so only its drop back into place at
        // the load brushes them.
        Box.Create(Products.Cola.Order, 1, spot + new Vector3(0, 0, 0.42f));
        TickSeconds(2);
        // The box must not have moved the player before the save, or the comparison after the load
        // would prove nothing.
        Assert.Equal(spot, Player.Position);
        Assert.True(SaveManager.instance.Save(force: true));
        TickUntil(() => !SaveManager.saving);

        var loader = LoadManager.instance!;
        // Without this the loader would wait for a key that nobody presses here.
        loader.waitForInput = false;
        loader.Load(SceneNames.Game);
        TickUntil(() => Scene.Name == SceneNames.Game && !LoadManager.IsLoading, 15);

        Assert.True(
            Player.Position.DistanceTo(spot) < 0.001f,
            $"the player stood at {spot} but came back at {Player.Position}"
        );
        Assert.True(Player.walker.IsEnabled);
    }

    [Fact]
    public void APushSetsAnOverturnedCarOnItsWheels()
    {
        var car = new Entity("Car") { Position = Nearby + new Vector3(0, 0, 3), Angles = new(0, 40, 180) };
        car.Add(new BoxCollider { Size = new(2, 1, 4) });
        car.Add(new Body { Mass = 1000 });
        Use(car.Add<PushCar>());
        // With the 0.3 s inside Use, the car is examined 2.1 s after the push; changing the wait
        // changes the velocity seen below.
        TickSeconds(1.8f);
        Assert.True(car.Up.Y > 0.99f);
        Assert.Equal(40, car.Angles.Y, tolerance: 2);
        Assert.True(car.Require<Body>().Velocity.Y > 5);
    }

    [Fact]
    public void ABetterLadderIsClimbedFaster()
    {
        var ladder = Scene.Find<Ladder>()!;
        ladder.upgradeablePump!.currentUpgrade = 2;
        var start = Clock.Now;
        Use(ladder);
        Assert.False(Player.CanInteract());
        TickUntil(() => !ladder.isUsing);
        // The start is read before Use, so its 0.3 s count towards the 10/6, about 1.67 s, that
        // upgrade 2 must take.
        Assert.Equal(10 / 6.0, Clock.Now - start, tolerance: 0.1);
        Assert.Same(Player.playerCamera, Camera.Main);
    }
}
