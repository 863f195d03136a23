namespace Forecourt.Engine.Navigation;

// Walkers give way to each other but are never solid: whoever is held up for long squeezes by, so nobody can be stuck.
public sealed partial class NavAgent
{
    const float Sight = 3.5f;
    const float LookAheadSeconds = 1.5f;
    const float PersonalSpace = 0.15f;
    const float PatienceSeconds = 1.5f;

    /// <summary>The share of its speed that a walker keeps however crowded it gets.</summary>
    const float LeastHeadway = 0.3f;

    /// <summary>Within this distance of its goal a walker cares less and less about others, who may be standing on it.</summary>
    const float HomeStretch = 0.8f;

    float leastRemaining;
    float secondsHeldUp;

    public float Radius { get; set; } = 0.28f;
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>From 0 to 99. Of two walkers, the one with the higher number does most of the giving way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>The unit heading for the next corner, bent and shortened so as to miss the others.</summary>
    Vector3 Dodge(Vector3 toCorner, float remaining)
    {
        var heading = toCorner.Normalized;
        if (!AvoidsOthers || HasLostPatience(remaining))
            return heading;
        var right = Vector3.Cross(Vector3.Up, heading);
        var (swerve, brake) = (0f, 0f);
        foreach (var other in Running)
        {
            var offset = other.placedAt - placedAt;
            if (other == this || offset.LengthSquared() > Sight * Sight || MathF.Abs(offset.Y) > NavGrid.Headroom)
                continue;
            var (otherSwerve, otherBrake) = Reaction(other, offset.Flat, heading, right, toCorner.Length());
            (swerve, brake) = (swerve + otherSwerve, MathF.Max(brake, otherBrake));
        }
        if (swerve != 0 && !foothold.Reaches(ground + right * MathF.CopySign(PersonalSpace, swerve)))
            swerve = 0;
        var care = Scalar.Clamp01((remaining - StoppingDistance) / HomeStretch);
        var headway = Scalar.Blend(1, LeastHeadway, brake * care);
        return (heading * headway + right * Math.Clamp(swerve, -1, 1) * care).ClampLength(1);
    }

    (float Swerve, float Brake) Reaction(NavAgent other, Vector3 offset, Vector3 heading, Vector3 right, float straight)
    {
        var room = Radius + other.Radius + PersonalSpace;
        var closing = heading * Speed - other.Velocity;
        var seconds = MathF.Max(0, Vector3.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 0.01f));
        if (seconds > LookAheadSeconds || seconds * Speed > straight + Radius)
            seconds = 0;
        var miss = offset - closing * seconds;
        var threat = 1 - miss.Length() / room;
        if (threat <= 0)
            return default;

        // When it is a toss-up both keep right, and so agree without a word.
        const float TossUp = 0.05f;
        var side = Vector3.Dot(miss, right) > TossUp ? -1 : 1;
        var share = ShareOfGivingWay(other);
        var urgency = MathF.Sqrt(threat) * (1 - seconds / LookAheadSeconds);
        var ahead = MathF.Max(0, Vector3.Dot(offset.Normalized, heading));
        var closeness = Scalar.Fraction(2 * room, room * 0.75f, offset.Length());
        return (side * urgency * share, Scalar.Clamp01(ahead * closeness * urgency * 2 * share));
    }

    float ShareOfGivingWay(NavAgent other) =>
        !other.IsUnderWay || !other.AvoidsOthers || AvoidancePriority > other.AvoidancePriority ? 1.2f
        : AvoidancePriority == other.AvoidancePriority ? 0.8f
        : 0.4f;

    bool HasLostPatience(float remaining)
    {
        const float Progress = 0.2f;
        if (remaining < leastRemaining - Progress)
            (leastRemaining, secondsHeldUp) = (remaining, 0);
        secondsHeldUp += Clock.Delta;
        return secondsHeldUp > PatienceSeconds;
    }
}
