/*
 * Checks the order in which a cart picks the spot where its driver lands: 2 m to the left, 2 m to
 * the right, then straight above, with all three spots 2 m above the root.
 */
namespace Forecourt.Game.Tests.Shop;

public sealed class CartTests : CoreTest
{
    [Fact]
    public void The_driver_gets_off_to_the_left_then_the_right_and_onto_the_cart_only_when_both_are_blocked()
    {
        var root = new Entity("Cart") { Position = new(10, 0, 10) };
        root.Add(new Body());
        var cart = root.Add(
            new Cart
            {
                sitPosition = root.AddChild("Seat", new(0, 1, 0)),
                axles = [],
                positionReferences = [],
            }
        );
        var above = root.Position + Vector3.Up * 2;
        void Wall(Vector3 at) => new Entity("Wall") { Position = at }.Add(new BoxCollider { Size = Vector3.One });
        Tick();
        Assert.Equal(above - root.Right * 2, cart.Landing());

        Wall(above - root.Right * 2);
        Tick();
        Assert.Equal(above + root.Right * 2, cart.Landing());

        // The left wall still stands, so this one leaves neither side free.
        Wall(above + root.Right * 2);
        Tick();
        Assert.Equal(above, cart.Landing());
    }
}
