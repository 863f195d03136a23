namespace Forecourt.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    /// <summary>Whether the other box lies wholly inside this one.</summary>
    public bool Encloses(in Bounds other) =>
        Vector3.Min(other.Min, Min) == Min && Vector3.Max(other.Max, Max) == Max && !other.IsEmpty;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>Whether some box of one set comes within <paramref name="gap"/> of some box of the other.</summary>
    public static bool AnyMeet(ReadOnlySpan<Bounds> these, ReadOnlySpan<Bounds> those, float gap) =>
        AnyMeet(these, Enclosing(these), those, Enclosing(those), gap);

    /// <inheritdoc cref="AnyMeet(ReadOnlySpan{Bounds}, ReadOnlySpan{Bounds}, float)"/>
    /// <param name="allOfThese">A box that holds all of <paramref name="these"/>.</param>
    /// <param name="allOfThose">A box that holds all of <paramref name="those"/>.</param>
    public static bool AnyMeet(
        ReadOnlySpan<Bounds> these,
        in Bounds allOfThese,
        ReadOnlySpan<Bounds> those,
        in Bounds allOfThose,
        float gap
    )
    {
        // Only the boxes that come near the other set as a whole are tried in pairs.
        var nearThese = allOfThese.Grown(gap);
        Span<int> near = those.Length <= 1024 ? stackalloc int[those.Length] : new int[those.Length];
        var count = 0;
        for (var i = 0; i < those.Length; i++)
            if (those[i].Intersects(nearThese))
                near[count++] = i;
        if (count == 0)
            return false;
        foreach (ref readonly var box in these)
        {
            var grown = box.Grown(gap);
            if (!grown.Intersects(allOfThose))
                continue;
            foreach (var i in near[..count])
                if (grown.Intersects(those[i]))
                    return true;
        }
        return false;
    }

    static Bounds Enclosing(ReadOnlySpan<Bounds> boxes)
    {
        var all = Empty;
        foreach (ref readonly var box in boxes)
            all = all.Including(box);
        return all;
    }

    /// <summary>The smallest axis-aligned box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        var size = Size;
        var reach =
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
