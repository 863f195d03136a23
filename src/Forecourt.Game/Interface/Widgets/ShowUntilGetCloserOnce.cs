namespace Forecourt.Game.Interface;

/// <summary>A hint that floats in the world until the player has once come close to it.</summary>
public sealed class ShowUntilGetCloserOnce : Component
{
    const float CloseDistance = 6;
    const float FarDistance = 100;
    const float ShrinkRate = 0.5f;
    const float BobRate = 0.4f;

    /// <summary>The preference that records that the player has been here.</summary>
    public required string uniqueName;

    /// <summary>How far it has risen, over 0 to 1.</summary>
    public required Func<float, float> mCurveY;

    float destroyT;
    Vector3 scale;
    float y;

    protected override void Started()
    {
        (scale, y) = (Entity.LocalScale, Entity.LocalPosition.Y);
        if (Preferences.Has(uniqueName))
            Entity.Active = false;
    }

    protected override void Tick()
    {
        if (AdminPanel.disableUI)
            Entity.Active = false;
        if (Camera.Main is not { } camera)
            return;
        var distance = Position.DistanceTo(camera.Position);
        if (distance < CloseDistance)
            Shrink();
        else if (distance < FarDistance)
            Hover(camera.Position);
    }

    void Shrink()
    {
        destroyT += Clock.Delta * ShrinkRate;
        Entity.LocalScale = scale * (1 - Scalar.Clamp01(destroyT));
        if (destroyT < 1)
            return;
        Preferences.SetInt(uniqueName, 1);
        Entity.Active = false;
    }

    void Hover(Vector3 eye)
    {
        Entity.Rotation = Quaternion.Facing(Position - eye);
        var t = 1 - MathF.Abs((float)(Clock.Now * BobRate % 2) - 1);
        Entity.LocalPosition = Entity.LocalPosition with { Y = y + mCurveY(t) };
    }
}
