/*
 * Gives the shared dispenser code what is particular to soap, and keeps the enabled instances in a
 * static list from which GetNearest picks one that is not empty.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of soap.</summary>
public sealed partial class SoapDispenser : Dispenser
{
    public static readonly List<SoapDispenser> soapDispensers = [];

    protected override string Supply => "Soap";
    protected override BuildingPart.IntField Field => BuildingPart.IntField.Soap;
    protected override bool HoldsRefill => Pickable.current is { pickableType: PickableType.Soap } || HaveBox();

    /// <summary>The nearest with soap left.</summary>
    public static SoapDispenser? GetNearest(Vector3 point, float tolerance) =>
        soapDispensers.Nearest(point, tolerance, static soap => soap.remaining > 0);

    /// <summary>
    /// The base class floors the count at zero, so with 2 left a draw of 5 leaves 0 and not -3.
    /// </summary>
    protected override (int Least, int Most) Handful(bool angry) => angry ? (2, 7) : (1, 5);

    protected override bool IsRefill(Pickable carried) => carried.pickableType == PickableType.Soap;

    protected override void Enabled() => soapDispensers.Add(this);

    protected override void Disabled() => soapDispensers.Remove(this);
}
