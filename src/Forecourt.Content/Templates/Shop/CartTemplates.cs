/*
 * Builds the drivable cart and puts one on each cart spot of the world's stations. AddTo places
 * the template, whose Build assembles colliders, body, wheels, seat and box slots, and then sets
 * the save suffix on the finished Cart. Build hands the parts it made to the Cart component, so
 * they have to exist before it.
 */
namespace Forecourt.Content.Templates;

/// <summary>The warehouse's cart, one at each station.</summary>
public static class CartTemplates
{
    const float MaxTorque = 10;

    public static readonly Template Cart = new("Cart", Build);

    /// <summary>Parks a cart on each station's spot for it; the first station's keeps the plain save keys.</summary>
    public static void AddTo(GameWorld world)
    {
        foreach (var (index, site) in world.Stations.Index())
        foreach (var spot in site.SpotsFor(SpotKind.Cart))
        {
            var cart = Cart.Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y).Require<Cart>();
            // A station at index 1 whose root is named "North" gives "_North", so station names
            // must differ for the suffixes to differ.
            cart.saveSuffix = index == 0 ? "" : "_" + site.Root.Name;
        }
    }

    static void Build(Entity root)
    {
        root.Layer = GameLayers.Node;
        root.Show(CartModels.Body);
        // The two boxes meet at a height of 0.7: this one spans 0.2 to 0.7 over the whole length,
        // the next 0.7 to 1.2 over the rear part only, from -1.05 to -0.35.
        root.Add(new BoxCollider { Center = new(0, 0.45f, 0), Size = new(1.24f, 0.5f, 2.1f) });
        root.Add(new BoxCollider { Center = new(0, 0.95f, -0.7f), Size = new(1.1f, 0.5f, 0.7f) });
        root.Add(new ContactShadow(root.AddChild("Shadow").Show(CartModels.Shadow), GameLayers.Fixtures));
        var setup = VehicleSetup.Cart;
        setup.AddBody(root);
        // A negative side is left and a positive along is front. The sign of side also picks the
        // tyre, since the left wheels need a model of their own.
        Wheel Corner(string name, float side, float along)
        {
            var wheel = setup.AddWheel(root, name, side, along);
            wheel.Entity.Layer = GameLayers.Wheel;
            wheel.Entity.AddModel(
                "Tyre",
                side < 0 ? WheelModels.Wheel(CartModels.WheelRadius, 5, -1) : CartModels.Wheel,
                Vector3.Zero
            );
            return wheel;
        }
        var (t, a) = (CartModels.Track, CartModels.Axle);
        // Both axles drive, but only the front one steers.
        Axle[] axles =
        [
            new(Corner("Front Left", -t, a), Corner("Front Right", t, a), IsDriven: true, IsSteered: true),
            new(Corner("Rear Left", -t, -a), Corner("Rear Right", t, -a), IsDriven: true, IsSteered: false),
        ];
        var seat = root.AddChild("Seat", CartModels.Seat);
        // The slots keep the order of CartModels.Slots, one child for each point.
        var slots = CartModels.Slots.Select((point, i) => root.AddChild($"Box {i}", point)).ToArray();
        root.Add(new Outline { IsEnabled = false });
        var cart = root.Add(
            new Cart
            {
                sitPosition = seat,
                axles = axles,
                positionReferences = slots,
                maxMotorTorque = MaxTorque,
            }
        );
        root.Add(new CartSendToWarehouse { cart = cart });
    }
}
