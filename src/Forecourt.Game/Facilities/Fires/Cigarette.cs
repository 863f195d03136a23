namespace Forecourt.Game.Facilities;

/// <summary>A cigarette butt.</summary>
public sealed partial class Cigarette : Component
{
    // TODO: the registry
    public static int HasNearest(Vector3 point) => 0;
}
