namespace Forecourt.Game.Core;

/// <summary>Turns its entity steadily about the vertical.</summary>
public sealed class GlobalSmoothRotation : Component
{
    const float DegreesPerSecond = 50;

    protected override void Tick() =>
        Entity.Rotation = Quaternion.Normalize(Quaternion.FromYaw(DegreesPerSecond * Clock.Delta) * Entity.Rotation);
}
