/*
 * Gives the scene tests a component that records its own hooks: most append the entity's name and
 * the hook to a journal that several spies may share, so a test can compare order across entities,
 * while the two tick hooks only count.
 */
namespace Forecourt.Engine.Tests.Scenes;

interface IProbe;

/// <summary>Writes down its life cycle, and runs whatever a test hangs on it.</summary>
sealed class HookSpy(List<string>? journal = null) : Component, IProbe
{
    public Action? OnCreated { get; init; }
    public Action? OnTick { get; set; }
    public int Ticks { get; private set; }
    public int PhysicsTicks { get; private set; }

    protected override void Created()
    {
        Note("created");
        OnCreated?.Invoke();
    }

    protected override void Enabled() => Note("enabled");

    protected override void Started() => Note("started");

    protected override void PhysicsTick() => PhysicsTicks++;

    protected override void Tick()
    {
        // Counted before the callback runs, so a tick whose callback throws still counts.
        Ticks++;
        OnTick?.Invoke();
    }

    protected override void Disabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    void Note(string hook) => journal?.Add($"{Entity.Name} {hook}");
}
