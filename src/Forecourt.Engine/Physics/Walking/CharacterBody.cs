namespace Forecourt.Engine.Physics;

/// <summary>
/// An upright body, standing on its entity's origin, that goes where it is moved as far as the world lets it. It slides
/// along walls and climbs steps and slopes. Solid things stop it and shove it aside, but it pushes nothing itself. To
/// teleport it, set the entity's position.
/// </summary>
/// <remarks>
/// Only the trunk, above <see cref="StepHeight"/>, meets walls; rays find the ground beneath it. So there are no feet to
/// catch on a kerb or on the seam between two floors.
/// </remarks>
public sealed partial class CharacterBody : CapsuleCollider
{
    /// <summary>Moves are cut into strides so short that the trunk can't get its middle through a thin wall.</summary>
    const float LongestStride = 0.1f;

    public CharacterBody(float radius = 0.3f, float height = 1.8f)
    {
        (Radius, Height, Center) = (radius, height, Vector3.Up * height / 2);
        HasRoamed = true;
    }

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The steepest ground that can be stood on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 48;

    /// <summary>What the last move ended on, or null in the air.</summary>
    public Collider? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>Whether the last move was cut short from above.</summary>
    public bool HitCeiling { get; private set; }

    internal override ShapeRole Role => ShapeRole.Intangible;

    /// <summary>Moves by as much of the motion as is free. Unless it is rising, a grounded body follows the ground down.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        HitCeiling = false;
        var feet = Position;
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / LongestStride));
        for (var i = 0; i < strides; i++)
        {
            var stride = (HitCeiling ? motion.Flat : motion) / strides;
            feet = Stride(feet, stride, rising: motion.Y > 0);
        }
        Position = feet;
    }

    private protected override Body? FindBody() => null;

    Vector3 Stride(Vector3 from, Vector3 stride, bool rising)
    {
        var followsGround = IsGrounded && !rising;
        var feet = ClearOfWalls(from + (followsGround ? stride.Flat : stride));
        var footing = FindFooting(ref feet, reachBelow: followsGround ? StepHeight : 0);
        Ground = rising ? null : footing?.Collider;
        if (footing is not { } found)
            return feet;
        feet.Y = found.Point.Y;
        // A step up under something low would wedge the head into it.
        return feet.Y > from.Y + Skin && !HasHeadroom(feet) ? from : feet;
    }

    bool IsStoppedBy(Collider other) => other != this && !other.IsTrigger && CollidesWith(other);
}
