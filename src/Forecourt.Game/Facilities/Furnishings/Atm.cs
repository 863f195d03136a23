namespace Forecourt.Game.Facilities;

/// <summary>A cash machine.</summary>
public sealed partial class Atm : CustomerMachine
{
    // TODO: the registry
    public static Atm? Get(Vector3 point) => null;
}
