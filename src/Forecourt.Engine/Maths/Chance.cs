namespace Forecourt.Engine.Maths;

/// <summary>The one source of chance for the rules: the same seed and input give the same game.</summary>
public static class Chance
{
    static Dice dice = new(0);

    public static void Seed(int seed) => dice = new Dice(seed);

    /// <inheritdoc cref="Dice.Fraction"/>
    public static float Fraction() => dice.Fraction();

    /// <inheritdoc cref="Dice.Below"/>
    public static int Below(int min, int limit) => dice.Below(min, limit);

    /// <inheritdoc cref="Dice.Through"/>
    public static int Through(int min, int max) => dice.Through(min, max);

    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percentile() => dice.Below(0, 100);

    public static float Between(float min, float max) => dice.Between(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    public static Vector3 InsideSphere() => dice.InsideSphere();

    public static Vector2 InsideCircle() => dice.InsideCircle();
}
