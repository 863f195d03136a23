namespace Forecourt.Game.Activities;

/// <summary>
/// The garage's floor. A car that the player stops on it opens the garage's panel and hands the view to the garage's
/// own camera; driving off ends the visit.
/// </summary>
public sealed class VehicleModifyArea : Component
{
    const float StandStill = 0.5f;
    const float StillKmh = 0.1f;
    const float Reach = 5;
    const float CameraRate = 3;

    /// <summary>The garage in use; one visit runs at a time.</summary>
    public static VehicleModifyArea? current;

    public VehicleModify? currentTarget;
    public float stayTimer;
    public required Entity cameraPositionReference;
    public Light[] lights = [];

    protected override void Started()
    {
        foreach (var light in lights)
            light.IsEnabled = false;
    }

    protected override void TriggerStayed(Collider other)
    {
        if (current is not null || other.Entity.GetInParents<VehicleModify>() is not { } car)
            return;
        if (car.carStatus is { save: true } || car.playerCar is not { isUsing: true } drivable)
            return;
        if (drivable.SpeedKmh >= StillKmh || StarterAssetsInputs.instance.move != Vector2.Zero)
            return;
        stayTimer += Clock.FixedStep;
        if (stayTimer <= StandStill)
            return;
        stayTimer = 0;
        current = this;
        currentTarget = car;
        foreach (var light in lights)
            light.IsEnabled = true;
        car.ReturnAll();
        UIManager.instance.vehicleModifyPanel?.Initialize(this);
    }

    protected override void LateTick()
    {
        if (current != this)
            return;
        var view = PlayerCar.orbit;
        if (
            currentTarget.IfExists() is { playerCar: { } drivable } target
            && Vector3.Distance(target.Position, Position) <= Reach
            && view is { IsRunning: true }
            && PlayerCar.driven == drivable
        )
        {
            view.StandsAside = true;
            var step = Scalar.Clamp01(Clock.Delta * CameraRate);
            view.Entity.SetPose(
                view.Position.Blend(cameraPositionReference.Position, step),
                view.Entity.Rotation.Blend(cameraPositionReference.Rotation, step)
            );
            // The garage holds the handbrake; any throttle overrides it, since the garage has no other way out.
            drivable.handbrakeHeld = true;
            return;
        }
        Disable();
    }

    /// <summary>Ends the visit: the car's own view takes over again, the lights go out and the panel closes.</summary>
    public void Disable()
    {
        if (current == this)
            current = null;
        PlayerCar.orbit?.StandsAside = false;
        foreach (var light in lights)
            light.IsEnabled = false;
        // What was tried on and not bought goes back to the car's own look.
        currentTarget.IfExists()?.ReturnAll();
        currentTarget = null;
        UIManager.instance.vehicleModifyPanel?.Hide();
    }
}
