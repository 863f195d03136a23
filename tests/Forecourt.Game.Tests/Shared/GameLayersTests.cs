/*
 * Drives a player and a walker into a parked car on flat ground, to pin down how the layers
 * collide. The player pushes from behind by its own controller, while the loop carries the walker
 * straight through by setting its position. After 200 ticks the car must not have shifted and the
 * player must stand at its rear.
 */
namespace Forecourt.Game.Tests.Shared;

public class GameLayersTests : GameTest
{
    [Fact]
    public void ACarStopsThePlayerAndIsMovedNeitherByThePlayerNorByAWalker()
    {
        new Entity("Ground") { Layer = GameLayers.Terrain }.Add(
            new BoxCollider { Size = new(50, 1, 50), Center = Vector3.Down / 2 }
        );
        var car = new Entity("Car") { Layer = GameLayers.Node };
        car.Add(new BoxCollider { Size = new(1.8f, 1.1f, 4.4f), Center = Vector3.Up * 0.9f });
        var body = VehicleSetup.Car.AddBody(car);
        foreach (var (right, forward) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
            VehicleSetup.Car.AddWheel(car, "Wheel", right, forward).Entity.Layer = GameLayers.Wheel;
        var player = FirstPersonController.AddTo(
            new Entity("Player") { Layer = GameLayers.Player, Position = new(0, 0, -4) }
        );
        var walker = new Entity("Walker") { Layer = GameLayers.Npc, Position = new(-3, 0, 1.3f) };
        walker.Add(CapsuleCollider.Standing(0.3f, 1.8f));

        player.Move = Vector2.UnitY;
        for (var i = 0; i < 200; i++)
        {
            // 200 steps of 0.03 m take the walker from x = -3 to x = 3, across the car's whole
            // width.
            walker.Position += Vector3.Right * 0.03f;
            body.Wake();
            Tick();
        }
        Assert.Equal(0, car.Position.Length(), 0.005f);
        // The box is 4.4 m long, so its rear face lies at z = -2.2 and the player halts 0.3 m
        // short of it.
        Assert.Equal(-2.5f, player.Position.Z, 0.02f);
    }
}
