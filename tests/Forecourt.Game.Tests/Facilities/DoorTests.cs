/*
 * Drives a hinged door through NPCInteract, which toggles it, and compares the hinge's rotation
 * with the expected yaw once the swing has had time to finish.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class DoorTests : CoreTest
{
    static Door AddDoor(Entity stage)
    {
        var hinge = stage.AddChild("Door");
        // The leaf is one unit wide and sits half a unit from the hinge, so it turns about its
        // edge.
        hinge.AddChild("Leaf", new(0.5f, 1, 0)).Add(new BoxCollider { Size = new(1, 2, 0.05f) });
        var door = hinge.Add(new Door());
        hinge.Add<AutoDoor>();
        return door;
    }

    static float TurnFrom(Door door, float yaw) => Quaternion.FromYaw(yaw).AngleTo(door.Entity.LocalRotation);

    [Fact]
    public void ADoorOpenedWhileClosingSwingsNoFurtherThanItsAngle()
    {
        Door door = null!;
        OpenScene(stage => door = AddDoor(stage));
        WaitForLoad();

        // The calls come 0.7 and 0.4 seconds apart so that swings overlap; a reopening that added
        // a full angle to the current rotation would overshoot openAngle.
        door.NPCInteract();
        TickSeconds(0.7f);
        door.NPCInteract();
        TickSeconds(0.4f);
        door.NPCInteract();
        TickSeconds(3);

        Assert.True(door.doorOpen);
        Assert.True(TurnFrom(door, door.openAngle) < 0.5f);
        Assert.All(door.Entity.GetAllInChildren<Collider>(), collider => Assert.True(collider.IsEnabled));
    }

    [Fact]
    public void ReverseSwingsTheOtherWay()
    {
        Door door = null!;
        OpenScene(stage => door = AddDoor(stage));
        WaitForLoad();
        door.reverse = true;

        door.NPCInteract();
        TickSeconds(3);

        Assert.True(TurnFrom(door, -door.openAngle) < 0.5f);
    }
}
