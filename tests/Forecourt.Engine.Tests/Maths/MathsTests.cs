/*
 * Checks the conventions and guarantees of the maths helpers: which way angles turn, that
 * rotations survive conversion, and that chance is repeatable and fairly spread. Rotations are
 * compared by the angle or distance between results, which allows for rounding. The random tests
 * draw many times and judge the whole set of draws.
 */
namespace Forecourt.Engine.Tests.Maths;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(0, (Quaternion.FromYaw(90) * Vector3.Forward).DistanceTo(Vector3.Right), 1e-5);
        Assert.Equal(0, (Quaternion.FromAngles(90, 0, 0) * Vector3.Forward).DistanceTo(Vector3.Down), 1e-5);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 1e-3);
    }

    /// <summary>
    /// The rotations are compared and not the three numbers, because different angles can describe
    /// the same rotation. A pitch of 90 is the awkward case, where yaw and roll turn about the same
    /// line.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 350)]
    [InlineData(300, 270, 45)]
    [InlineData(90, 40, 25)]
    [InlineData(0, 180, 0)]
    public void A_rotation_comes_back_from_its_angles_and_from_its_directions(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromAngles(pitch, yaw, roll);

        Assert.Equal(0, rotation.AngleTo(Quaternion.FromAngles(rotation.Angles)), 0.05);
        Assert.Equal(0, rotation.AngleTo(Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.05);
    }

    [Fact]
    public void Chance_repeats_with_its_seed_and_keeps_to_the_bounds_that_its_names_promise()
    {
        static int[] Roll(Func<int> die)
        {
            // Seeding on each call makes two rolls of the same die give the same 200 numbers.
            Chance.Seed(7);
            return [.. Enumerable.Range(0, 200).Select(_ => die())];
        }

        Assert.Equal(Roll(Chance.Percentile), Roll(Chance.Percentile));
        Assert.Equal([1, 2], Roll(() => Chance.Below(1, 3)).Distinct().Order());
        Assert.Equal([1, 2, 3], Roll(() => Chance.Through(1, 3)).Distinct().Order());
    }

    [Fact]
    public void A_weighted_pool_draws_in_proportion()
    {
        var pool = new WeightedPool<string>();
        pool.Add("never", 0);
        pool.Add("rare", 1);
        pool.Add("common", 9);

        var draws = Enumerable.Range(0, 5000).Select(_ => pool.Draw()).ToList();

        Assert.DoesNotContain("never", draws);
        // Weight 1 out of 10 makes about 500 of 5000 draws. The usual spread is about 21, so
        // chance alone hardly ever leaves this range.
        Assert.InRange(draws.Count(item => item == "rare"), 400, 600);
    }
}
