namespace Forecourt.Engine.Vehicles;

/// <summary>Shows the painted shadow under a vehicle only while the vehicle stands on the ground.</summary>
public sealed class ContactShadow(Visual shadow, LayerMask ground) : Component
{
    const float Slack = 0.2f;
    const int LookInterval = 5;

    protected override void PhysicsTick()
    {
        if (Clock.EveryNthFrame(LookInterval))
            shadow.IsEnabled = Probe.Ray(Position + Vector3.Up * Slack, Vector3.Down, 2 * Slack, ground, out _);
    }
}
