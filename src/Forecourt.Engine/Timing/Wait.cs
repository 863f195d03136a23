namespace Forecourt.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        NextTick,
        EndOfFrame,
        PhysicsStep,
        GameTime,
        RealTime,
        Condition,
        Routine,
        Steps,
    }

    internal readonly Kinds Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    Wait(Kinds kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextTick => new(Kinds.NextTick);

    /// <summary>After this tick's <c>LateTick</c>, or the next tick's when that has passed.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public static Wait PhysicsStep => new(Kinds.PhysicsStep);

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    /// <summary>Tests the condition once a tick. One that already holds is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Until a running routine ends or is stopped.</summary>
    public static Wait For(Routine? routine) => new(Kinds.Routine, subject: routine);

    /// <summary>Runs further steps as part of this routine, so that they stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);
}
