using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Forecourt.Playtest;

/// <summary>
/// What the tick's figures are measured against: one step of a bare physics world, on one thread, with 300 boxes that
/// stand on a floor and are kept awake. It knows nothing of the game, so it tells how fast this machine is right now.
/// </summary>
static class PhysicsYardstick
{
    const int Boxes = 300;
    const int Columns = 20;
    const int WarmUpSteps = 120;
    const int MeasuredSteps = 600;

    /// <summary>The mean step, in milliseconds.</summary>
    public static double Measure()
    {
        using var world = new World { AllowDeactivation = false };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(60, 1, 60));
        floor.Position = new JVector(0, -0.5f, 0);
        floor.MotionType = MotionType.Static;
        for (var i = 0; i < Boxes; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            box.Position = new JVector((column - Columns / 2) * 1.5f, 0.5f, (row - Boxes / Columns / 2) * 1.5f);
        }
        for (var i = 0; i < WarmUpSteps; i++)
            world.Step(1 / 60f, multiThread: false);
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < MeasuredSteps; i++)
            world.Step(1 / 60f, multiThread: false);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredSteps;
    }
}
