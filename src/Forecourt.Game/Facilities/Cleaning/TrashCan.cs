namespace Forecourt.Game.Facilities;

/// <summary>A station's dumpster.</summary>
public sealed partial class TrashCan : Component
{
    const float Reach = 5;

    public static readonly List<TrashCan> trashCans = [];

    public Outline? bodyOutline;

    public static bool HasNearest(Vector3 point) => trashCans.Nearest(point, Reach) is not null;

    // TODO: joining the registry, filling and emptying
}
