/*
 * Answers ray and overlap queries from the simulation's dynamic tree, after a sync. Rays pass
 * through a filter held in a static slot, and the hit is turned from a shape into its collider.
 * Volumes take two steps: the tree gives the shapes whose bounds meet a box around the solid, then
 * a narrow test keeps those that really touch it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

/// <summary>
/// Asks what lies along a ray or within a volume, as things stand this instant. Triggers are left out unless asked for,
/// and a ray doesn't find a collider that it starts inside.
/// </summary>
public static class Probe
{
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit,
        bool triggers = false
    ) => Ray(origin, direction, length, new LayerFilter(layers, triggers), out hit);

    /// <summary>
    /// Length and hit distance are in world units, whatever the length of the direction, because it
    /// is normalised first. A zero direction finds nothing.
    /// </summary>
    public static bool Ray<TFilter>(Vector3 origin, Vector3 direction, float length, TFilter filter, out RayHit hit)
        where TFilter : struct, IColliderFilter
    {
        PhysicsWorld.Sync();
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;
        // Must be set before the cast, because the delegate reads this slot each time the tree
        // offers a shape.
        RayFilter<TFilter>.Current = filter;
        var tree = PhysicsWorld.Simulation.DynamicTree;
        if (
            !tree.RayCast(
                origin,
                direction,
                length,
                RayFilter<TFilter>.Accepts,
                StartsOutside,
                out var shape,
                out var normal,
                out var distance
            )
        )
            return false;
        hit = new RayHit(
            ((IColliderShape)shape!).Collider,
            origin + direction * distance,
            ((Vector3)normal).Normalized,
            distance
        );
        return true;
    }

    /// <summary>
    /// From (0, 0, 0) to (0, 0, 4) the direction is normalised to (0, 0, 1) and the length is 4.
    /// Equal points give a zero direction, and so no hit.
    /// </summary>
    public static bool Line(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit, bool triggers = false) =>
        Ray(from, to - from, from.DistanceTo(to), layers, out hit, triggers);

    /// <summary>Appends the colliders that a sphere touches to the caller's list.</summary>
    public static List<Collider> Sphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        List<Collider> results,
        bool triggers = false
    ) =>
        Overlap(
            SupportPrimitives.CreateSphere(radius),
            center,
            Quaternion.Identity,
            radius,
            new(layers, triggers),
            results
        );

    public static bool SphereTouches(Vector3 center, float radius, LayerMask layers, bool triggers = false)
    {
        // The count below answers for this query only if the rented list starts empty.
        using var found = Scratch<Collider>.Rent();
        return Sphere(center, radius, layers, found.Items, triggers).Count > 0;
    }

    /// <summary>Appends the colliders that a turned box touches to the caller's list.</summary>
    public static List<Collider> Box(
        Vector3 center,
        Vector3 size,
        Quaternion rotation,
        LayerMask layers,
        List<Collider> results,
        bool triggers = false
    ) =>
        Overlap(
            SupportPrimitives.CreateBox(size / 2),
            center,
            rotation,
            size.Length() / 2,
            new(layers, triggers),
            results
        );

    /// <summary>Appends the shapes whose bounds meet the given ones.</summary>
    internal static List<RigidBodyShape> ShapesNear(Bounds bounds, List<RigidBodyShape> results)
    {
        PhysicsWorld.Sync();
        var sink = new ShapeSink(results);
        PhysicsWorld.Simulation.DynamicTree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return results;
    }

    /// <summary>
    /// The position and rotation are the solid's; the shape's own come from its rigid body.
    /// </summary>
    internal static bool Touches<T>(this RigidBodyShape shape, in T solid, JVector position, JQuaternion rotation)
        where T : ISupportMappable =>
        NarrowPhase.Overlap(solid, shape, rotation, shape.RigidBody.Orientation, position, shape.RigidBody.Position);

    /// <summary>
    /// The reach must cover the solid from its centre at any rotation, or shapes are lost before
    /// the exact test. A box of 2 by 2 by 1 has a diagonal of 3, so its reach is 1.5.
    /// </summary>
    static List<Collider> Overlap<T>(
        T solid,
        Vector3 center,
        Quaternion rotation,
        float reach,
        LayerFilter filter,
        List<Collider> results
    )
        where T : ISupportMappable
    {
        using var near = Scratch<RigidBodyShape>.Rent();
        foreach (var shape in ShapesNear(new Bounds(center, center).Grown(reach), near.Items))
        {
            // A mesh can turn up once for each triangle, so a collider already in the list, even
            // from an earlier query, is skipped before the costlier narrow test.
            var collider = ((IColliderShape)shape).Collider;
            if (filter.Accepts(collider) && !results.Contains(collider) && shape.Touches(solid, center, rotation))
                results.Add(collider);
        }
        return results;
    }

    /// <summary>
    /// A ray that starts inside a cuboid comes back with a zero normal, which is rejected here.
    /// </summary>
    static bool StartsOutside(DynamicTree.RayCastResult result) => result.Normal.LengthSquared() > 0;

    readonly struct LayerFilter(LayerMask layers, bool triggers) : IColliderFilter
    {
        public bool Accepts(Collider collider) =>
            layers.Contains(collider.Entity.Layer) && (triggers || !collider.IsTrigger);
    }

    /// <summary>
    /// The tree takes the sink by reference, but the results land in the caller's list, which the
    /// struct only refers to.
    /// </summary>
    readonly struct ShapeSink(List<RigidBodyShape> shapes) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => shapes.Add((RigidBodyShape)item);
    }

    /// <summary>Hands a filter to the tree, which takes only a delegate, without a closure.</summary>
    static class RayFilter<TFilter>
        where TFilter : struct, IColliderFilter
    {
        /// <summary>
        /// Each filter type has its own slot, overwritten by every ray that uses the type.
        /// </summary>
        public static TFilter Current;

        public static readonly DynamicTree.RayCastFilterPre Accepts = shape =>
            Current.Accepts(((IColliderShape)shape).Collider);
    }
}
