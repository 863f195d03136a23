/*
 * Gives the shared dispenser code what is particular to paper towels, and keeps the enabled
 * instances in a static list from which GetNearest picks one that is not empty.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of paper towels.</summary>
public sealed partial class PaperTowelDispenser : Dispenser
{
    public static readonly List<PaperTowelDispenser> paperTowelDispensers = [];

    protected override string Supply => "Paper Towel";
    protected override BuildingPart.IntField Field => BuildingPart.IntField.PaperTowels;
    /// <summary>
    /// Either the loose item or a box whose order is named like Supply will do, matching the two
    /// ways in which the base class refills.
    /// </summary>
    protected override bool HoldsRefill => Pickable.current is { pickableType: PickableType.PaperTowel } || HaveBox();

    /// <summary>The nearest with towels left.</summary>
    public static PaperTowelDispenser? GetNearest(Vector3 point, float tolerance) =>
        paperTowelDispensers.Nearest(point, tolerance, static towels => towels.remaining > 0);

    protected override (int Least, int Most) Handful(bool angry) => angry ? (2, 6) : (1, 4);

    protected override bool IsRefill(Pickable carried) => carried.pickableType == PickableType.PaperTowel;

    protected override void Enabled() => paperTowelDispensers.Add(this);

    protected override void Disabled() => paperTowelDispensers.Remove(this);
}
