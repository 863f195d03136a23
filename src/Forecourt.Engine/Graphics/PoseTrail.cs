namespace Forecourt.Engine.Graphics;

/// <summary>Where an entity stood before the latest tick, for drawing it between two ticks.</summary>
struct PoseTrail
{
    /// <summary>Anything that moves further than this in one tick has been put there, and must not streak.</summary>
    const float LongestStep = 2;

    Vector3 position;
    Quaternion rotation;
    int validFrame;

    public void Remember(Entity entity) =>
        (position, rotation, validFrame) = (entity.Position, entity.Rotation, Clock.Frame + 1);

    public readonly (Vector3 Position, Quaternion Rotation) PoseAt(Entity entity, float blend)
    {
        var (now, turned) = (entity.Position, entity.Rotation);
        if (blend >= 1 || validFrame != Clock.Frame || position.DistanceTo(now) > LongestStep)
            return (now, turned);
        return (Vector3.Lerp(position, now, blend), Quaternion.Lerp(rotation, turned, blend));
    }

    public readonly Matrix4x4 MatrixAt(Entity entity, float blend)
    {
        var (at, turned) = PoseAt(entity, blend);
        var matrix = Matrix4x4.CreateScale(entity.Scale) * Matrix4x4.CreateFromQuaternion(turned);
        matrix.Translation = at;
        return matrix;
    }
}
