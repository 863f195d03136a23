namespace Forecourt.Game.Facilities;

/// <summary>A cigarette butt, which may set the ground alight before it goes out.</summary>
public sealed class Cigarette : Component
{
    /// <summary>Within this of a sprinkler a butt never catches.</summary>
    public const float SprinklerReach = 12;

    /// <summary>No fire starts until the day after this one.</summary>
    public const int LastSafeDay = 4;

    const float Around = 10;
    const int ShortestWait = 10;
    const int LongestWaitLimit = 30;

    public static readonly List<Cigarette> cigarettes = [];

    /// <summary>Whether it has burnt down, and lies there cold.</summary>
    public bool isOut;

    /// <summary>The child that glows while it burns.</summary>
    public const string EmberName = "Ember";

    public static int HasNearest(Vector3 point) => cigarettes.CountWithin(point, Around);

    /// <summary>Whether a butt lying here now would set it alight, for the draw of 0 to 99 given.</summary>
    public static bool WouldCatch(Vector3 point, int draw) =>
        DifficultyManager.instance.GetFireChanceMultiplier() > draw
        && Sprinkler.GetNearest(point, SprinklerReach) is null
        && SkyClock.Day > LastSafeDay
        && EventManager.instance?.IsEventActive(EventManager.EventType.ExtremeColdness) != true;

    protected override void Enabled() => cigarettes.Add(this);

    protected override void Disabled() => cigarettes.Remove(this);

    protected override void Started() => Run(Smoulder());

    IEnumerable<Wait> Smoulder()
    {
        yield return Wait.Seconds(Chance.Below(ShortestWait, LongestWaitLimit));
        if (Pickable.current != Entity.Get<Pickable>() && WouldCatch(Position, Chance.Percentile()))
        {
            GameManager.instance.fire?.Instantiate(Position, GameManager.instance.fire.Prototype.Rotation);
            Entity.Destroy();
            yield break;
        }
        GoOut();
    }

    /// <summary>The ember darkens and the smoke stops; it stays where it lies, to be picked up.</summary>
    void GoOut()
    {
        isOut = true;
        if (Entity.GetInChildren<ParticleEmitter>(includeInactive: true) is { } smoke)
        {
            smoke.Stop();
            smoke.IsEnabled = false;
        }
        if (Entity.FindChild(EmberName) is { } ember)
            ember.Active = false;
    }
}
