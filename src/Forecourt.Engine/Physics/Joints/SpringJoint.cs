using Jitter2.Dynamics.Constraints;

namespace Forecourt.Engine.Physics;

/// <summary>Pulls the origins of two bodies together when they are more than its length apart, as a link of a hose.</summary>
public sealed class SpringJoint : Joint
{
    public float Length { get; init; }

    /// <summary>Newtons for each metre of stretch.</summary>
    public float Spring { get; init; } = 400;

    /// <summary>Newtons for each metre a second of stretching.</summary>
    public float Damper { get; init; } = 10;

    private protected override void TakeHold()
    {
        var link = Constrain<DistanceLimit>();
        link.Initialize(Connected!.Position, Position, new LinearLimit(float.MinValue, Length));
        link.TargetDistance = 0;
        // Solved with the contacts as a soft limit, a spring stays stable however stiff it is.
        link.Softness = 1 / (Damper + Spring * Clock.FixedStep);
        link.Bias = Spring * Clock.FixedStep * link.Softness;
    }
}
