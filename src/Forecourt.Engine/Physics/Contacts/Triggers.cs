/*
 * Turns changes in what colliders overlap into calls of the trigger hooks. Review queues a
 * collider, and Update empties the queue through Compare, which sets the overlaps found now
 * against the collider's Overlapping list. Begin and End record the differences in both colliders'
 * lists and in the shared pair lists. Only after the whole queue is done does Update call the
 * hooks, from those pair lists.
 */
using Jitter2.Collision.Shapes;

namespace Forecourt.Engine.Physics;

/// <summary>Tracks what overlaps each trigger. Only colliders that have changed are tested again.</summary>
static class Triggers
{
    static readonly Queue<Collider> Unreviewed = new();
    static readonly List<(Collider, Collider)> Lasting = [];
    static readonly List<(Collider, Collider)> Begun = [];
    static readonly List<(Collider, Collider)> Ended = [];
    static int reviews;

    public static void Review(Collider collider)
    {
        // The flag keeps a collider from being queued twice; Compare clears it.
        if (!collider.AwaitsReview)
            Unreviewed.Enqueue(collider);
        collider.AwaitsReview = true;
    }

    public static void Update()
    {
        while (Unreviewed.TryDequeue(out var collider))
            Compare(collider);

        // Exits are told without asking whether both still run, so a collider that was disabled
        // still gets its exit.
        foreach (var (first, second) in Ended)
            TellBoth(first, second, Hook.TriggerExited);
        // Runs before the new pairs join Lasting, so a pair is told that it entered in one update
        // and that it stayed from the next.
        TellRunning(Lasting, Hook.TriggerStayed);
        TellRunning(Begun, Hook.TriggerEntered);

        Lasting.AddRange(Begun);
        Begun.Clear();
        Ended.Clear();
    }

    public static void Reset()
    {
        Unreviewed.Clear();
        Lasting.Clear();
    }

    static void Compare(Collider collider)
    {
        collider.AwaitsReview = false;
        using var now = Scratch<Collider>.Rent();
        // A collider without a shape finds nothing, which ends all its old overlaps.
        if (collider is ConvexCollider { Shape: { } shape })
            FindOverlaps(shape, now.Items);

        // Marks instead of searching the lists, since a big trigger overlaps hundreds of things.
        var review = ++reviews;
        // In review 7, what is found now is marked 7, and those already known turn to -7. Whatever
        // still bears 7 after that is new.
        foreach (var other in now.Items)
            other.FoundInReview = review;
        // Goes backwards because End removes the entry at i.
        for (var i = (collider.Overlapping?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = collider.Overlapping![i];
            if (other.FoundInReview == review)
                other.FoundInReview = -review;
            else
                End(collider, other);
        }
        foreach (var other in now.Items)
            if (other.FoundInReview == review)
            {
                // Flipping the mark also keeps a collider that was found twice from beginning
                // twice.
                other.FoundInReview = -review;
                Begin(collider, other);
            }
    }

    static void FindOverlaps(ConvexShape shape, List<Collider> results)
    {
        using var near = Scratch<RigidBodyShape>.Rent();
        var bounds = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max);
        foreach (var candidate in Probe.ShapesNear(bounds, near.Items))
            if (candidate is ConvexShape other && CanSense(shape, other) && Overlap(shape, other))
                results.Add(other.Collider);
    }

    static bool CanSense(ConvexShape first, ConvexShape second) =>
        (first.Collider.IsTrigger || second.Collider.IsTrigger)
        && first.RigidBody != second.RigidBody
        && first.Collider.Entity != second.Collider.Entity
        && (first.Collider.IsMobile || second.Collider.IsMobile);

    // Always asked the same way round, so that two shapes that barely touch get one answer.
    static bool Overlap(ConvexShape first, ConvexShape second) =>
        first.ShapeId > second.ShapeId
            ? Overlap(second, first)
            : first.Touches(second, second.RigidBody.Position, second.RigidBody.Orientation);

    /// <summary>
    /// Each side lists the other, so a review of either can end the pair, but the pair itself is
    /// stored once, in the order of the review that found it.
    /// </summary>
    static void Begin(Collider first, Collider second)
    {
        (first.Overlapping ??= []).Add(second);
        (second.Overlapping ??= []).Add(first);
        Begun.Add((first, second));
    }

    static void End(Collider first, Collider second)
    {
        first.Overlapping!.Remove(second);
        second.Overlapping!.Remove(first);
        // Either side's review may have stored the pair, so both orders are tried. If it isn't
        // lasting, the other collider's review began it in this same update; it is dropped, and
        // neither entering nor leaving is told.
        if (Lasting.Remove((first, second)) || Lasting.Remove((second, first)))
            Ended.Add((first, second));
        else
            Begun.Remove((second, first));
    }

    static void TellRunning(List<(Collider, Collider)> pairs, Hook hook)
    {
        // Checked pair by pair, since an earlier hook may have stopped one of the two.
        foreach (var (first, second) in pairs)
            if (first.IsRunning && second.IsRunning && (Hears(first, hook) || Hears(second, hook)))
                TellBoth(first, second, hook);
    }

    // Most overlaps last a long time and are heard by nobody: goods in a shelf's volume, people in a room.
    static bool Hears(Collider collider, Hook hook) =>
        collider.Entity.Hears(hook) || collider.Body?.Entity.Hears(hook) == true;

    static void TellBoth(Collider first, Collider second, Hook hook)
    {
        new Collision(second).Tell(first, hook);
        new Collision(first).Tell(second, hook);
    }
}
