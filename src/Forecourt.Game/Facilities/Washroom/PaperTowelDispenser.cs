namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of paper towels.</summary>
public sealed partial class PaperTowelDispenser : Component
{
    public static readonly List<PaperTowelDispenser> paperTowelDispensers = [];

    public int remaining;

    // TODO: its supply, and the registry
    public static PaperTowelDispenser? GetNearest(Vector3 point, float tolerance) => null;

    public void OnUsed() { }
}
