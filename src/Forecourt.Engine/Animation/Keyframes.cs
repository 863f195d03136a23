/*
 * Finds the pair of keys around a time and interpolates linearly between their values by an eased
 * amount; both overloads share one search and differ only in the lerp.
 */
namespace Forecourt.Engine.Animation;

/// <summary>Values at rising moments, eased from each to the next and held beyond both ends.</summary>
public static class Keyframes
{
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var (from, to, amount) = Around(time, keys);
        return float.Lerp(from, to, amount);
    }

    public static Vector3 At(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var (from, to, amount) = Around(time, keys);
        return Vector3.Lerp(from, to, amount);
    }

    static (T From, T To, float Amount) Around<T>(float time, ReadOnlySpan<(float Time, T Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return (from.Value, to.Value, Scalar.Smooth(Scalar.Fraction(from.Time, to.Time, time)));
        }
        // Reached at or after the last key, and at any time when there is just one. An empty list
        // throws here.
        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
