namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of soap.</summary>
public sealed partial class SoapDispenser : Component
{
    public static readonly List<SoapDispenser> soapDispensers = [];

    public int remaining;

    // TODO: its supply, and the registry
    public static SoapDispenser? GetNearest(Vector3 point, float tolerance) => null;

    public void OnUsed() { }
}
