namespace Forecourt.Engine.Maths;

/// <summary>A seeded stream of chance. Rules share <see cref="Chance"/>; scenery and sounds roll dice of their own.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A fraction from 0 to 1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but excluding the limit; min when the range is empty.</summary>
    public int Below(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Through(int min, int max) => Below(min, max + 1);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public Vector2 InsideCircle()
    {
        var angle = Between(0, 360);
        return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Fraction());
    }
}
