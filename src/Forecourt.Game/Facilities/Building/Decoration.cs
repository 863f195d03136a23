/*
 * Keeps a static list of ornaments, which each joins in Started and leaves in Destroyed, so that
 * GetNearest can search by position.
 */
namespace Forecourt.Game.Facilities;

/// <summary>An ornament that customers notice.</summary>
public sealed class Decoration : Component
{
    public static readonly List<Decoration> decorations = [];

    public static Decoration? GetNearest(Vector3 position, float tolerance) => decorations.Nearest(position, tolerance);

    protected override void Started() => decorations.Add(this);

    protected override void Destroyed() => decorations.Remove(this);
}
