namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of toilet paper.</summary>
public sealed partial class ToiletPaperDispenser : Component
{
    public static readonly List<ToiletPaperDispenser> toiletPaperDispensers = [];

    public int remaining;

    // TODO: its supply, and the registry
    public static ToiletPaperDispenser? GetNearest(Vector3 point, float tolerance) => null;

    public void OnUsed() { }
}
