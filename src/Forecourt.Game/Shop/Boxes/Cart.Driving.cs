/*
 * Handles driving the cart and carrying its load. Mount claims the shared isUsing and frees the
 * body from its kinematic state so that the axles can move it; GetOff undoes both. In between,
 * PhysicsTick passes the player's input to the axles and LateTick makes the camera follow. Tick
 * holds the loaded boxes on their slots whether or not anyone is driving.
 */
namespace Forecourt.Game.Shop;

public sealed partial class Cart
{
    const float MountGapSeconds = 1;
    const float BrakeTorque = 500;
    const float StepOff = 2;
    const float RoomToStand = 1.2f;
    const float SeatFollowRate = 20;

    float lastYaw;

    void Mount()
    {
        if (isUsing is not null)
            return;
        isUsing = this;
        lastInteractTime = Clock.Now;
        var seat = ClampedCamera.instance!;
        seat.Position = sitPosition.Position;
        seat.rotation = new(sitPosition.Angles.Y, 0);
        // LateTick adds only the turn made since this yaw, so without a fresh value here the view
        // would jump by whatever the cart had turned since the last ride.
        lastYaw = Entity.Angles.Y;
        ClampedCamera.SetSeated(true);
        rb.IsKinematic = false;
        PlayerEquipment.instance.IfExists()?.OnDeselect(drop: false);
        Pickable.current.IfExists()?.OnThrow(0);
    }

    void GetOff()
    {
        isUsing = null;
        lastInteractTime = Clock.Now;
        rb.Halt();
        rb.IsKinematic = true;
        ClampedCamera.SetSeated(false);
        PlayerController.instance.MoveTo(Landing(), Entity.Angles.Y);
        // The load stays on its slots, held there, until it is picked up or claimed (see Tick).
    }

    /// <summary>The driver gets off to the left, or to the right when that is blocked, or else onto the cart.</summary>
    internal Vector3 Landing()
    {
        var above = Position + Vector3.Up * StepOff;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            if (
                above + Entity.Right * (side * StepOff) is var beside
                && !Probe.SphereTouches(beside, RoomToStand, LayerMask.All.Without(GameLayers.Player))
            )
                return beside;
        return above;
    }

    protected override void PhysicsTick()
    {
        if (isUsing != this)
            return;
        var input = StarterAssetsInputs.instance;
        // Within a second of mounting these keys do not get the driver off, so the press that
        // mounted cannot also dismount. During that second a held jump goes on to the axles as the
        // brake.
        if (
            (input.interactOnce || input.secondInteractOnce || input.jump)
            && Clock.Now > lastInteractTime + MountGapSeconds
        )
        {
            GetOff();
            return;
        }
        if (input.reset)
        {
            ResetIt();
            return;
        }
        foreach (var axle in axles)
            axle.Control(input.move.X * maxSteeringAngle, input.move.Y * maxMotorTorque, input.jump ? BrakeTorque : 0);
    }

    protected override void Tick()
    {
        boxes.RemoveAll(box =>
        {
            var gone =
                !box.Exists()
                || !box.Entity.ActiveInHierarchy
                || box.AssignedWorker is not null
                || Pickable.current == box.Pickable;
            // Load made the body kinematic, so a box that leaves the list while it still exists
            // must be released here, or it would hang in the air.
            if (gone && box.Exists())
                Secure(box, false);
            return gone;
        });
        var slot = 0;
        foreach (var box in boxes)
        {
            // Boxes beyond the last slot share it: with four slots, a fifth box has index 4 and is
            // placed at 3. When a box leaves, the later ones move up a slot.
            var place = positionReferences[Math.Min(slot++, positionReferences.Length - 1)];
            if (box.Entity.Get<Body>() is { } body)
            {
                body.Halt();
                body.Teleport(place.Position, place.Rotation);
            }
            box.Pickable.lastUseTime = Clock.Now;
        }
    }

    protected override void LateTick()
    {
        foreach (var axle in axles)
            axle.ShowWheels();
        if (isUsing != this || ClampedCamera.instance is not { } seat)
            return;
        // The view turns with the cart, and the mouse looks about from there.
        var yaw = Entity.Angles.Y;
        seat.rotation.X += Scalar.AngleBetween(lastYaw, yaw);
        lastYaw = yaw;
        // The share is 20 times the frame time: a frame of 0.02 s closes 0.4 of the gap, and from
        // 0.05 s on the clamp puts the camera right on the seat.
        seat.Position = seat.Position.Blend(sitPosition.Position, Math.Clamp(SeatFollowRate * Clock.Delta, 0, 1));
    }
}
