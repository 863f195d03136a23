namespace Forecourt.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end lies on a point, or as near as it can reach.</summary>
public static class LimbSolver
{
    /// <summary>
    /// The local turns of two bones that hang straight down at rest and hinge about X. The goal and the direction in
    /// which the joint sticks out are in the space of the limb's root. A knee folds backward, an elbow doesn't.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        float upper,
        float lower,
        Vector3 goal,
        Vector3 jointDirection,
        bool foldsBackward
    )
    {
        const float Slack = 1e-4f;
        var reach = Math.Clamp(goal.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        var swing = AngleOpposite(lower, upper, reach);
        var fold = 180 - AngleOpposite(reach, upper, lower);
        var sign = foldsBackward ? 1 : -1;

        // Facing() lays Z along the goal and Y toward its second argument; the limb then stands up into that frame.
        var aim = Quaternion.Facing(goal, jointDirection * sign);
        return (aim * Quaternion.FromAngles(-90 - swing * sign, 0, 0), Quaternion.FromAngles(fold * sign, 0, 0));
    }

    static float AngleOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));
}
