/*
 * Stores each pose relative to the parent and derives the world pose only when it is read. Local
 * setters go through Change, which marks the entity and its branch stale; world getters go through
 * Settled, which works the values out again and keeps them. World setters convert into the
 * parent's space and write the local value. Moved is sent only on the step from fresh to stale, so
 * several writes with no read between them send it once.
 */
namespace Forecourt.Engine.Scenes;

public sealed partial class Entity
{
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;

    /// <summary>Whether the world pose has to be worked out again. Everything below a stale entity is stale too.</summary>
    bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        // World rotation is the parent's times the local one, so the parent's inverse goes on the
        // left. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales from here up. There is no shear: each applies along this entity's own axes.</summary>
    public Vector3 Scale => Settled().worldScale;

    /// <summary>Pitch, yaw and roll in the world.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Reading Scale settles the entity, which is what makes the two plain fields used
            // after it up to date.
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns about the entity's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(pitch, yaw, roll));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * Scale);

    /// <summary>
    /// Undoes ToWorld in reverse order: for an unrotated entity at X 10 with scale 2, world X 14
    /// gives (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Rotation.Inverted * (worldPoint - Position), Scale);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    public float DistanceTo(Entity other) => DistanceTo(other.Position);

    /// <summary>
    /// An axis scaled to zero gives 0, since a division would put infinity or NaN into the local
    /// pose.
    /// </summary>
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // The branch below is already stale, so the walk can stop here.
        if (stale)
            return;
        stale = true;
        Notify(Hook.Moved);
        foreach (var child in children)
            child.MarkMoved();
    }

    Entity Settled()
    {
        if (!stale)
            return this;
        stale = false;
        // Settling the parent first also upholds the rule that MarkMoved's early return needs: a
        // fresh entity has no stale parent.
        if (Parent?.Settled() is { } parent)
        {
            // With an unrotated parent at X 10 and scale 2, a local X of 3 lands at 10 + 3 * 2 =
            // 16.
            worldPosition = parent.worldPosition + parent.worldRotation * (LocalPosition * parent.worldScale);
            worldRotation = parent.worldRotation * LocalRotation;
            worldScale = parent.worldScale * LocalScale;
        }
        else
            (worldPosition, worldRotation, worldScale) = (LocalPosition, LocalRotation, LocalScale);
        return this;
    }
}
