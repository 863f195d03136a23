namespace Forecourt.Game.Facilities;

/// <summary>A candy dispenser.</summary>
public sealed partial class CandyMachine : CustomerMachine
{
    public static readonly List<CandyMachine> candyMachines = [];

    public int current;

    // TODO: the registry, stocking and visuals
    public static CandyMachine? Get(Vector3 point) => null;

    public void OnUsed() => current--;
}
