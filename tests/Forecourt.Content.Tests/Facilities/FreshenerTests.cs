/*
 * Checks that a spray can in the player's hand refills an air freshener only when that raises its
 * level: each test sets both levels through Prepare, interacts once and ticks twice before reading
 * the result.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

public sealed class FreshenerTests : HandsTest
{
    static (AirFreshenerDispenser Freshener, Equippable Can) Prepare(int inside, float inCan)
    {
        var freshener = FixtureTemplates
            .AirFreshener.Template.Instantiate(Nearby, Quaternion.Identity)
            .Require<AirFreshenerDispenser>();
        freshener.remaining = inside;
        var can = ToolTemplates.Spray.Instantiate(Nearby + Vector3.Right, Quaternion.Identity).Require<Equippable>();
        Tick();
        Use(can);
        can.durability = inCan;
        return (freshener, can);
    }

    [Fact]
    public void TheCanPoursWhatIsLeftInAndIsUsedUp()
    {
        var (freshener, can) = Prepare(inside: 5, inCan: 37.9f);

        freshener.Interact();
        Tick(2);

        // The can's content replaces the level and is not added to it: 5 inside and 37.9 in the
        // can give 37, the fraction dropped.
        Assert.Equal(37, freshener.remaining);
        Assert.False(can.Exists());
    }

    [Fact]
    public void ACanThatWouldLowerAFullerFreshenerIsKept()
    {
        var (freshener, can) = Prepare(inside: 60, inCan: 37.9f);

        freshener.Interact();
        Tick(2);

        Assert.Equal(60, freshener.remaining);
        Assert.True(can.Exists());
        Assert.True(SprayCan.Active());
    }
}
