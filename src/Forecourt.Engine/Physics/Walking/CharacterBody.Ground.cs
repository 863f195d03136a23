namespace Forecourt.Engine.Physics;

public sealed partial class CharacterBody
{
    /// <summary>How far out the ground is felt for, as a share of the radius.</summary>
    const float Stance = 0.7f;

    /// <summary>Loose things lower than this are stepped over and not onto, or litter would make the view bob.</summary>
    const float LitterHeight = 0.25f;

    static readonly Vector3[] Toes = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>The highest ground under the body that can be stood on. Steeper ground turns the feet aside.</summary>
    RayHit? FindFooting(ref Vector3 feet, float reachBelow)
    {
        var best = Feel(feet, reachBelow);
        if (best is { } slope && !IsWalkable(slope))
        {
            var depth = (slope.Point.Y - feet.Y) * slope.Normal.Y;
            var outward = slope.Normal.Flat;
            if (depth > 0)
                feet += outward * (depth / outward.LengthSquared());
            best = null;
        }
        foreach (var toe in Toes)
            if (Feel(feet + toe * (Radius * Stance), reachBelow) is { } hit && IsWalkable(hit))
                if (best is null || hit.Point.Y > best.Value.Point.Y)
                    best = hit;
        return best;
    }

    RayHit? Feel(Vector3 point, float reachBelow) =>
        Probe.Ray(
            point + Vector3.Up * StepHeight,
            Vector3.Down,
            StepHeight + reachBelow,
            new GroundFilter(this),
            out var hit
        )
            ? hit
            : null;

    bool HasHeadroom(Vector3 feet) =>
        !Probe.Ray(
            feet + Vector3.Up * StepHeight,
            Vector3.Up,
            Height - StepHeight - Skin,
            new GroundFilter(this),
            out _
        );

    bool IsWalkable(in RayHit hit) => hit.Normal.Y >= Scalar.Cos(SlopeLimit);

    readonly struct GroundFilter(CharacterBody walker) : IColliderFilter
    {
        public bool Accepts(Collider collider) =>
            walker.IsStoppedBy(collider) && (collider.Body is null || collider.WorldBounds.Size.Y > LitterHeight);
    }
}
