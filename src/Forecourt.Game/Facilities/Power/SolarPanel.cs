using System.Globalization;

namespace Forecourt.Game.Facilities;

/// <summary>Makes electricity by day, more at every level.</summary>
public sealed class SolarPanel : Component, IInteractable
{
    public const float UnitsPerLevel = 0.3f;

    public UpgradeablePump? upgradeablePump;
    public float generatedElectricity;

    readonly ProducedToday produced = new();

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    public void Interact() { }

    public void Show()
    {
        Prompt.Show(SkyClock.IsNight ? "Does Not Produce Electricity" : "Generates Electricity", InteractKey);
        produced.Show(generatedElectricity);
    }

    public void OnDayPassed() => generatedElectricity = 0;

    protected override void Created() => upgradeablePump ??= Entity.Get<UpgradeablePump>();

    protected override void Started() => SkyClock.DayPassed += OnDayPassed;

    protected override void Destroyed() => SkyClock.DayPassed -= OnDayPassed;

    protected override void PhysicsTick()
    {
        if (SkyClock.IsNight)
            return;
        var made = UnitsPerLevel * ((upgradeablePump?.currentUpgrade ?? 0) + 1) * Clock.Delta;
        generatedElectricity += made;
        Electricity.Produce(Position, made);
    }
}

/// <summary>Where the electricity that the station makes goes.</summary>
public static class Electricity
{
    /// <summary>The share of what is made that a battery keeps.</summary>
    public const float StoredShare = 0.25f;

    /// <summary>First it pays off what the station has used; after that a quarter of it charges the nearest battery with room.</summary>
    public static void Produce(Vector3 at, float units)
    {
        var battery = Battery.GetNearest(at);
        if (BillsManager.instance is { electricUsage: > 0 } bills)
            bills.electricUsage -= units;
        else
            battery?.Charge(StoredShare * units);
    }
}

/// <summary>The second line of a producer's prompt: what it has made since the day began.</summary>
sealed class ProducedToday
{
    (string Locale, float Amount) described = ("", -1);
    string text = "";

    public void Show(float generated)
    {
        var rounded = MathF.Round(generated, 1);
        if (described != (Strings.Locale, rounded))
        {
            described = (Strings.Locale, rounded);
            text = $"{Strings.Get("UI", "Electricity Produced Today")} {Numbers.Of(rounded, "F1")}";
        }
        Prompt.Write(PromptLine.Second, text);
    }
}
