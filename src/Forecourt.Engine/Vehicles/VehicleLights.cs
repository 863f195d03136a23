namespace Forecourt.Engine.Vehicles;

/// <summary>
/// A vehicle's lamps. The driver switches the headlamps; the brake lamps light by themselves while it loses speed,
/// whether physics or code moves it.
/// </summary>
public sealed class VehicleLights(Entity headlamps, Entity brakeLamps) : Component
{
    const float BrakingDeceleration = 0.8f;
    const float AfterglowSeconds = 0.6f;

    Vector3 lastPosition;
    float lastSpeed;
    double litUntil;

    public bool AreOn
    {
        get => headlamps.Active;
        set => headlamps.Active = value;
    }

    protected override void Enabled() => (lastPosition, lastSpeed, litUntil) = (Position, 0, 0);

    protected override void PhysicsTick()
    {
        var speed = (Position - lastPosition).Flat.Length() / Clock.FixedStep;
        if (lastSpeed - speed > BrakingDeceleration * Clock.FixedStep)
            litUntil = Clock.Physics + AfterglowSeconds;
        (lastPosition, lastSpeed) = (Position, speed);
        brakeLamps.Active = Clock.Physics < litUntil;
    }
}
