/*
 * Covers a fire's life from growth to burning out, the damage it does nearby, the sprinklers that
 * fight it and the chance that a dropped cigarette starts one. Templates supply the flames,
 * damageable things and sprinkler heads, and simulated time does the rest. Fires and sprinklers
 * are tracked in static lists, and unpaid bills are read from the shared BillsManager list.
 */
using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Game.Tests.Facilities;

public sealed class FireTests : CoreTest
{
    static readonly Template Flames = new(
        "Flames",
        root =>
        {
            root.AddChild("Light").Add<Light>();
            root.AddChild("Flame")
                .Add(new ParticleEmitter(new ParticleEffect { Rate = 2 }) { PlaysWhenEnabled = true });
            root.Add<Fire>();
        }
    );

    /// <summary>
    /// Durability is raised to 1000 because the near thing loses 175 in the longest test, more than
    /// the usual 100.
    /// </summary>
    static readonly Template Thing = new("Thing", root => root.Add(new Durability { durability = 1000 }));

    static readonly Template Head = new("Head", root => root.Add<Sprinkler>());

    static Fire Light(Vector3 at = default) => Flames.Instantiate(at, Quaternion.Identity).Require<Fire>();

    static Durability Place(float x) =>
        Thing.Instantiate(new Vector3(x, 0, 0), Quaternion.Identity).Require<Durability>();

    [Fact]
    public void AFireScorchesOnlyWhatIsStrictlyWithinItsGrowingReachThenBurnsOutAlone()
    {
        var fire = Light();
        var (near, edge, beyond) = (Place(1), Place(Fire.FullReach - 0.01f), Place(Fire.FullReach + 0.1f));
        var light = fire.Entity.GetInChildren<Light>()!;

        // Damage comes in steps of 5, the first about five seconds in: nothing at 4.9 seconds, 995
        // left at 5.3. The reach is still too short to touch the thing at the edge.
        TickSeconds(4.9f);
        Assert.Equal(1000, near.durability);
        TickSeconds(0.4f);
        Assert.Equal(995, near.durability);
        Assert.Equal(1000, edge.durability);

        TickSeconds(60);
        Assert.Equal(1, fire.fireAmount);
        Assert.Equal(3, light.Intensity, 3);
        Assert.Equal(60, fire.particleSystems.Single().Rate, 3);
        Assert.True(edge.durability < 1000);
        Assert.Equal(1000, beyond.durability);

        // The clock now stands 0.3 seconds past GrowingSeconds, and the near thing has taken 35
        // burns of 5, leaving 825.
        TickSeconds(Fire.GrowingSeconds - 65);
        var scorched = near.durability;
        Assert.Equal(1000 - 35 * 5, scorched);
        // After growth the fire stops scorching but lingers about twenty seconds: still there at
        // 19.3, gone by 21.3.
        TickSeconds(19);
        Assert.True(fire.Exists());
        Assert.Equal(scorched, near.durability);
        TickSeconds(2);
        Assert.False(fire.Exists());
        Assert.Empty(Fire.fires);
    }

    /// <summary>
    /// One head has 9.5 seconds and two have 4.5, a limit that two could not meet unless their
    /// rates combined.
    /// </summary>
    [Theory]
    [InlineData(1, 9.5f)]
    [InlineData(2, 4.5f)]
    public void SprinklersNearAFirePutItOutAndTheirRatesAddUp(int heads, float within)
    {
        var fire = Light();
        TickSeconds(25);
        for (var i = 0; i < heads; i++)
            Head.Instantiate(new Vector3(0, 4, i * 3), Quaternion.Identity);

        TickUntil(() => !fire.Exists(), within);
        // One more tick lets the heads notice that the fire is gone and stop.
        Tick();
        Assert.All(Sprinkler.sprinklers, head => Assert.False(head.extinguishing));
    }

    [Fact]
    public void AnUnpaidWaterBillKeepsTheSprinklerDry()
    {
        WaitForLoad();
        BillsManager.bills.Add(new BillsManager.Bill { billType = BillsManager.BillType.Water, payout = 50 });
        var fire = Light();
        TickSeconds(25);
        var head = Head.Instantiate(new Vector3(0, 4, 0), Quaternion.Identity).Require<Sprinkler>();

        // Fifteen seconds exceed the 9.5 in which a single working head puts out a fire of the
        // same age, so survival shows that the head stayed dry.
        TickSeconds(15);
        Assert.True(fire.Exists());
        Assert.False(head.extinguishing);
        Assert.Equal(1, fire.fireAmount);
    }

    /// <summary>
    /// The draw must be below the difficulty's chance: 89 catches on Hard and 90 does not, 19
    /// catches on Easy and 20 does not, and Sandbox fails even at 0. Day 4 is too early, day 5 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Hard, 5, 89, false, true)]
    [InlineData(Difficulty.Hard, 5, 90, false, false)]
    [InlineData(Difficulty.Hard, 4, 0, false, false)]
    [InlineData(Difficulty.Hard, 9, 0, true, false)]
    [InlineData(Difficulty.Easy, 9, 19, false, true)]
    [InlineData(Difficulty.Easy, 9, 20, false, false)]
    [InlineData(Difficulty.Sandbox, 9, 0, false, false)]
    public void AButtCatchesOnlyOnItsDrawAfterTheFourthDayAndAwayFromSprinklers(
        Difficulty difficulty,
        int day,
        int draw,
        bool sprinklerNear,
        bool catches
    )
    {
        DifficultyManager.instance.difficulty = difficulty;
        SkyClock.Day = day;
        // A head 4 up and 11 along is about 11.7 units away, which still counts as near.
        if (sprinklerNear)
            Head.Instantiate(new Vector3(0, 4, 11), Quaternion.Identity);
        Tick();

        Assert.Equal(catches, Cigarette.WouldCatch(Vector3.Zero, draw));
    }
}
