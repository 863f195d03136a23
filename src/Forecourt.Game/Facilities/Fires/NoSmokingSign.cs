/*
 * Keeps the enabled signs in a shared list, so that a caller can ask for the nearest one within a
 * tolerance of a point.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A sign near which nobody lights up.</summary>
public sealed class NoSmokingSign : Component
{
    public static readonly List<NoSmokingSign> noSmokingSigns = [];

    public static NoSmokingSign? GetNearest(Vector3 point, float tolerance) => noSmokingSigns.Nearest(point, tolerance);

    protected override void Enabled() => noSmokingSigns.Add(this);

    protected override void Disabled() => noSmokingSigns.Remove(this);
}
