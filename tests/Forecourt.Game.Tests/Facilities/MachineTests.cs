/*
 * Tests how customers are offered a cash machine, an arcade machine or a bench seat near a
 * position. Templates give each facility a reference position, and the static Get methods measure
 * to that place, not to the facility's own origin. Newly made facilities get a tick before they
 * are asked for, and the scene is opened without managers because none are needed.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class MachineTests : GameTest
{
    static readonly Template Cashpoint = new(
        "Cashpoint",
        root => root.Add(new Atm { referencePosition = root.AddChild("Front", new Vector3(0, 0, 1)) })
    );

    static readonly Template Cabinet = new(
        "Cabinet",
        root =>
        {
            var game = root.AddChild("Game");
            game.Active = false;
            root.Add(
                new ArcadeMachine
                {
                    referencePosition = root.AddChild("Front", new Vector3(0, 0, 1)),
                    playingVisualObject = game,
                }
            );
        }
    );

    static readonly Template Seats = new(
        "Seats",
        root =>
            root.Add(
                new Bench
                {
                    benchSlots =
                    [
                        new() { referencePosition = root.AddChild("Left") },
                        new() { referencePosition = root.AddChild("Right") },
                    ],
                }
            )
    );

    public MachineTests() => Scene.Open(new SceneDefinition(SceneNames.Game, _ => []));

    [Fact]
    public void OnlyAMachineWhoseStandingPlaceIsStrictlyWithinReachIsOffered()
    {
        // The standing place is one unit ahead of the machine, at 100. From the origin that is
        // exactly 100 away and refused; from 1.01 it is 98.99 and accepted.
        var far = Cashpoint.Instantiate(new Vector3(0, 0, 99), Quaternion.Identity).Require<Atm>();
        Tick();
        Assert.Null(Atm.Get(Vector3.Zero));
        Assert.Same(far, Atm.Get(new Vector3(0, 0, 1.01f)));

        // Destroy takes effect with the next tick, so the list is checked only after it.
        far.Entity.Destroy();
        Tick();
        Assert.Empty(Atm.atms);
    }

    [Fact]
    public void TwoArcadeMachinesInReachAreEachOfferedAboutHalfTheTime()
    {
        var (left, right) = (
            Cabinet.Instantiate(new Vector3(-2, 0, 0), Quaternion.Identity).Require<ArcadeMachine>(),
            Cabinet.Instantiate(new Vector3(2, 0, 0), Quaternion.Identity).Require<ArcadeMachine>()
        );
        Tick();

        // A fair pick gives about 200 of 400 with a standard deviation of 10, so 150 to 250 leaves
        // five deviations on either side.
        var lefts = Enumerable.Range(0, 400).Count(_ => ArcadeMachine.Get(Vector3.Zero) == left);
        Assert.InRange(lefts, 150, 250);
        // Being offered does not start a game, so the playing visual stays hidden.
        Assert.False(left.playingVisualObject.Active || right.playingVisualObject.Active);
    }

    [Fact]
    public void ABenchOffersOnlyItsShownSeatsWithinReach()
    {
        var bench = Seats.Instantiate(new Vector3(0, 0, 50), Quaternion.Identity).Require<Bench>();
        // Hiding the left seat's reference position withdraws that seat alone; the bench still
        // offers the right one.
        bench.benchSlots[0].referencePosition.Active = false;
        Tick();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(bench.benchSlots[1], Bench.Get(Vector3.Zero)));
        // The template never sets the slot's bench, so the bench has filled in this link itself.
        Assert.Same(bench, bench.benchSlots[1].bench);
        // The seat is exactly 100 units from here, which is already out of reach.
        Assert.Null(Bench.Get(new Vector3(0, 0, -50)));
    }
}
