/*
 * Breaks its entity into pieces on start if the main camera is within 30 units, then destroys the
 * entity either way. The pieces lie for 20 seconds, lose their colliders so that they can sink
 * through the ground, and are destroyed 5 seconds later.
 */
namespace Forecourt.Game.Core;

/// <summary>A prop that shatters as soon as it appears. Far from the camera it only vanishes.</summary>
public sealed class FractureThis : Component
{
    const float VisibleWithin = 30;
    const float LyingSeconds = 20;
    const float SinkingSeconds = 5;

    static readonly Material Gray = new() { Color = new(0.5f, 0.5f, 0.5f) };
    static readonly Material Black = new() { Color = new(0.1f, 0.1f, 0.1f) };

    public FractureAnchor anchor = FractureAnchor.Bottom;
    public int chunks = 5;
    public float density = 25;
    public float internalStrength = 70;

    protected override void Started()
    {
        // Having no main camera counts as being far away.
        if (Camera.Main is { } camera && Entity.DistanceTo(camera.Position) <= VisibleWithin)
            ClearAway(Shatter());
        Entity.Destroy();
    }

    static void ClearAway(Entity pieces)
    {
        // With no GameManager to run the delayed step, the pieces skip the sinking and go after 5
        // seconds.
        if (!GameManager.instance.Exists())
        {
            pieces.Destroy(SinkingSeconds);
            return;
        }
        // The timer runs on GameManager because this entity is destroyed right after shattering.
        GameManager.instance.After(
            LyingSeconds,
            () => pieces.GetAllInChildren<Collider>().ForEach(collider => collider.IsEnabled = false)
        );
        pieces.Destroy(LyingSeconds + SinkingSeconds);
    }

    Entity Shatter() =>
        Fracture.Shatter(
            Entity,
            new FractureSettings
            {
                Chunks = chunks,
                Anchor = anchor,
                Inside = Gray,
                Outside = Black,
                Strength = internalStrength,
                Density = density,
                Seed = Chance.Below(0, int.MaxValue),
            }
        );
}
