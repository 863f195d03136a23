/*
 * Takes speed from the level distance moved between physics ticks, so it needs no body, and eases
 * the pitch toward a target.
 */
namespace Forecourt.Engine.Vehicles;

/// <summary>Raises an engine's pitch with its vehicle's speed.</summary>
public sealed class EngineNote(SoundSource engine) : Component
{
    const float PitchPerSpeed = 0.07f;
    const float HighestPitch = 2;
    const float RevvingRate = 3;

    Vector3 lastPosition;

    protected override void Enabled() => (lastPosition, engine.Pitch) = (Position, 1);

    protected override void PhysicsTick()
    {
        var speed = (Position - lastPosition).Flat.Length() / Clock.FixedStep;
        // At speed 10 the target is 1.7; from about 14.3 it stays at 2.
        var pitch = MathF.Min(1 + speed * PitchPerSpeed, HighestPitch);
        engine.Pitch = Scalar.Blend(engine.Pitch, pitch, RevvingRate * Clock.FixedStep);
        lastPosition = Position;
    }
}
