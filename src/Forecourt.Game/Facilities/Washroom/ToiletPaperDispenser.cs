/*
 * Gives the shared dispenser code what is particular to toilet paper, and keeps the enabled
 * instances in a static list from which GetNearest picks one that is not empty.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of toilet paper.</summary>
public sealed partial class ToiletPaperDispenser : Dispenser
{
    public static readonly List<ToiletPaperDispenser> toiletPaperDispensers = [];

    protected override string Supply => "Toilet Paper";
    protected override BuildingPart.IntField Field => BuildingPart.IntField.ToiletPaper;
    protected override bool HoldsRefill => Pickable.current is { pickableType: PickableType.ToiletPaper } || HaveBox();

    /// <summary>The nearest with paper left.</summary>
    public static ToiletPaperDispenser? GetNearest(Vector3 point, float tolerance) =>
        toiletPaperDispensers.Nearest(point, tolerance, static roll => roll.remaining > 0);

    protected override (int Least, int Most) Handful(bool angry) => angry ? (3, 6) : (1, 4);

    /// <summary>
    /// The base class answers false here, so without this override a loose roll in the hand would
    /// refill nothing.
    /// </summary>
    protected override bool IsRefill(Pickable carried) => carried.pickableType == PickableType.ToiletPaper;

    protected override void Enabled() => toiletPaperDispensers.Add(this);

    protected override void Disabled() => toiletPaperDispensers.Remove(this);
}
