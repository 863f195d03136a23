namespace Forecourt.Game.Stations;

/// <summary>
/// The beads of a hose, swinging between two held ends. They have no rigid bodies: a forecourt has hundreds of them,
/// and they need only hang, lie on the floor and keep out of their dispenser.
/// </summary>
public sealed class HoseChain(int count)
{
    const float Gravity = 9.81f;
    const float Damping = 0.94f;
    const int Passes = 10;

    readonly Vector3[] before = new Vector3[count];

    public Vector3[] Beads { get; } = new Vector3[count];

    /// <summary>How fast the quickest bead moved in the last step.</summary>
    public float TopSpeed { get; private set; }

    /// <summary>Lays the beads from <paramref name="first"/> on along a straight line, at rest.</summary>
    public void Straighten(Vector3 from, Vector3 to, int first)
    {
        for (var i = 0; i < count; i++)
            before[i] = Beads[i] = from.Blend(to, (i - first) / (count - 1f - first));
    }

    /// <summary>One tick. The beads up to <paramref name="first"/> stay coiled at the start.</summary>
    public void Step(Vector3 from, Vector3 to, int first, float length, float floor, Bounds obstacle)
    {
        var last = count - 1;
        for (var i = 0; i < count; i++)
        {
            var swung =
                Beads[i]
                + (Beads[i] - before[i]) * Damping
                + Vector3.Down * (Gravity * Clock.FixedStep * Clock.FixedStep);
            before[i] = Beads[i];
            Beads[i] =
                i <= first ? from
                : i == last ? to
                : swung;
        }
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = first; i < last; i++)
                Link(i, length / (last - first), movesFirst: i > first, movesSecond: i + 1 < last);
            for (var i = first + 1; i < last; i++)
                Beads[i] = Outside(obstacle, Beads[i] with { Y = MathF.Max(Beads[i].Y, floor) });
        }
        TopSpeed = 0;
        for (var i = 0; i < count; i++)
            TopSpeed = MathF.Max(TopSpeed, Beads[i].DistanceTo(before[i]) * Clock.TicksPerSecond);
    }

    /// <summary>Moves a point out of a box through the nearest of its four sides.</summary>
    static Vector3 Outside(Bounds box, Vector3 point)
    {
        if (!box.Contains(point))
            return point;
        var x = point.X < box.Center.X ? box.Min.X : box.Max.X;
        var z = point.Z < box.Center.Z ? box.Min.Z : box.Max.Z;
        return MathF.Abs(x - point.X) < MathF.Abs(z - point.Z) ? point with { X = x } : point with { Z = z };
    }

    void Link(int i, float length, bool movesFirst, bool movesSecond)
    {
        var gap = Beads[i + 1] - Beads[i];
        var excess = (gap - gap.Normalized * length) * (movesFirst && movesSecond ? 0.5f : 1);
        if (movesFirst)
            Beads[i] += excess;
        if (movesSecond)
            Beads[i + 1] -= excess;
    }
}
