namespace Forecourt.Content.Models;

public sealed partial class Kit
{
    const float SmallestBevel = 0.003f;

    /// <summary>A box with softened edges. The bevel suits its size unless given; 0 is sharp, and cheapest.</summary>
    /// <param name="taper">The width and depth of the top as fractions of the bottom's.</param>
    public void Box(Vector3 center, Vector3 size, Finish finish, float? bevel = null, Vector2? taper = null)
    {
        var half = Vector3.Abs(size) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var edge = MathF.Min(bevel ?? MathF.Min(thinnest * 0.24f, 0.025f), thinnest);
        if (edge < SmallestBevel)
            edge = 0;
        AddBoxCorners(center, half, edge, taper ?? Vector2.One);
        JoinBoxCorners(edge > 0);
        Commit(finish);
    }

    /// <summary>A box that is drawn and also <see cref="Solid"/>.</summary>
    public void Block(Vector3 center, Vector3 size, Finish finish, float? bevel = null)
    {
        Box(center, size, finish, bevel);
        Solid(center, size);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Finish finish, float? bevel = null)
    {
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            Box(Vector3.Zero, new(width, height, from.DistanceTo(to)), finish, bevel);
    }

    /// <summary>A box whose outline, seen from the way it faces, has round corners: a screen, a sign, a table top.</summary>
    public void Slab(
        Vector3 center,
        Vector2 size,
        float depth,
        float radius,
        Finish finish,
        Toward face = Toward.Front
    ) => Extrude(center, Outlines.RoundedRect(size, radius), depth, finish, face, MathF.Min(depth * 0.2f, 0.015f));

    /// <summary>Three points for each corner, one on each face that meets there; bit n of a corner is its side of axis n.</summary>
    void AddBoxCorners(Vector3 center, Vector3 half, float edge, Vector2 taper)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var narrowing = sign.Y > 0 ? new Vector3(taper.X, 1, taper.Y) : Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                var position = sign * (half * narrowing - new Vector3(edge)) + normal * edge;
                if (axis != 1 && half.Y > 0)
                    normal.Y = half[axis] * (1 - taper[axis / 2]) / (2 * half.Y);
                Point(center + position, normal);
            }
        }
    }

    void JoinBoxCorners(bool bevelled)
    {
        static int On(int corner, int axis) => corner * 3 + axis;
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                Quad(On(side, axis), On(side + u, axis), On(side + u + v, axis), On(side + v, axis));
            if (bevelled)
                foreach (var end in (ReadOnlySpan<int>)[0, u, v, u + v])
                    Quad(On(end, second), On(end + along, second), On(end + along, third), On(end, third));
        }
        for (var corner = 0; bevelled && corner < 8; corner++)
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
    }
}
