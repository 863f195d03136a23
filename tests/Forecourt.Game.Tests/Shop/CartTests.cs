namespace Forecourt.Game.Tests.Shop;

public sealed class CartTests : CoreTest
{
    [Fact]
    public void The_driver_gets_off_to_the_left_or_onto_the_cart_when_the_left_is_blocked()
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
        Tick();
        var above = root.Position + Vector3.Up * 2;
        Assert.Equal(above - root.Right * 2, cart.Landing());

        // A wall on the left: the driver stands on the cart, even with room on the right.
        var wall = new Entity("Wall") { Position = above - root.Right * 2 };
        wall.Add(new BoxCollider { Size = Vector3.One });
        Tick();
        Assert.Equal(above, cart.Landing());
    }
}
