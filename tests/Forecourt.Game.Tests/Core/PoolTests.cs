/*
 * Checks how GameManager.Spawn recycles instances of a template: an inactive one is handed out
 * again and reactivated, while a destroyed one is passed over.
 */
namespace Forecourt.Game.Tests;

public sealed class PoolTests : CoreTest
{
    static readonly Template Crate = new("Crate", crate => crate.LocalPosition = Vector3.Up);

    [Fact]
    public void FreeInstancesAreReusedAndDestroyedOnesAreNot()
    {
        var first = Spawn();
        var second = Spawn();
        Assert.NotSame(first, second);

        first.DestroyNow();
        second.Active = false;
        Assert.Same(second, Spawn());
        Assert.True(second.Active);

        static Entity Spawn() => GameManager.instance.Spawn(Crate, Vector3.One, Quaternion.Identity);
    }

    [Fact]
    public void UnderAParentAnInstanceTakesTheTemplatesPlacement()
    {
        var (hidden, shelf) = (new Entity("Hidden"), new Entity("Shelf") { Position = Vector3.Right });
        var first = GameManager.instance.Spawn(Crate, hidden);
        // Hiding the parent leaves the instance's own Active flag set, so it does not count as
        // free.
        hidden.Active = false;
        Assert.NotSame(first, GameManager.instance.Spawn(Crate, shelf));

        first.LocalPosition = Vector3.Down;
        first.Active = false;
        Assert.Same(first, GameManager.instance.Spawn(Crate, shelf));
        // The shelf at (1, 0, 0) plus the template's local (0, 1, 0) gives (1, 1, 0), replacing
        // the moved placement.
        Assert.Equal(new Vector3(1, 1, 0), first.Position);
    }
}
