/*
 * Keeps a static list of the enabled hand dryers, which each joins and leaves as it is enabled and
 * disabled, so GetNearest searches that list alone.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A hand dryer, which does for paper towels.</summary>
public sealed partial class HandDryer : Component
{
    public static readonly List<HandDryer> handDryers = [];

    public static HandDryer? GetNearest(Vector3 point, float tolerance) => handDryers.Nearest(point, tolerance);

    protected override void Enabled() => handDryers.Add(this);

    protected override void Disabled() => handDryers.Remove(this);
}
