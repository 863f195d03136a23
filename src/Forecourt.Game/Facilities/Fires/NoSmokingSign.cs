namespace Forecourt.Game.Facilities;

/// <summary>A sign near which nobody smokes.</summary>
public sealed partial class NoSmokingSign : Component
{
    // TODO: the registry
    public static NoSmokingSign? GetNearest(Vector3 point, float tolerance) => null;
}
