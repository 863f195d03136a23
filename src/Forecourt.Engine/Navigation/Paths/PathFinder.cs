/*
 * Runs an A* search over patches joined by portals, then shortens the route in stages that hand on
 * their work in portals and crossings. Search leaves notes in each patch's Visit, TraceBack reads
 * them from the goal back, Tighten shifts the crossings, and CutCorners drops those that a
 * straight walk can skip. Queue, lists and notes are reused, so searches over the same patches
 * must not overlap.
 */
namespace Forecourt.Engine.Navigation;

/// <summary>Finds the shortest chain of patches between two footholds, and pulls it straight.</summary>
sealed class PathFinder
{
    const int TighteningPasses = 6;

    /// <summary>How many hidden crossings in a row end the look for a short cut.</summary>
    const int MostMisses = 8;

    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Portal> portals = [];
    readonly List<Foothold> crossings = [];
    int search;

    /// <summary>Lists the corners after the start. The goal must be on the start's island.</summary>
    public void Find(Foothold start, Foothold goal, List<Corner> corners)
    {
        Search(start, goal);
        TraceBack(start, goal);
        Tighten();
        CutCorners(corners);
    }

    void Search(Foothold start, Foothold goal)
    {
        // Notes from earlier searches carry another number and count as unset, so no patch needs
        // clearing.
        search++;
        open.Clear();
        start.Patch.Visit = new Visit(search, null, default, start.Point, 0);
        open.Enqueue(start.Patch, 0);
        while (open.TryDequeue(out var patch, out _) && patch != goal.Patch)
        {
            // A patch is queued again when a better way to it turns up; its leftover entries end
            // here.
            if (patch.Visit.IsClosed)
                continue;
            patch.Visit.IsClosed = true;
            foreach (var portal in patch.Portals)
                Consider(patch, portal, goal.Point);
        }
    }

    void Consider(Patch from, Portal portal, Vector2 goal)
    {
        ref var known = ref portal.To.Visit;
        if (known.Search == search && known.IsClosed)
            return;
        var entry = portal.Crossing(from.Visit.Entry, goal);
        var walked = from.Visit.Walked + Vector2.Distance(from.Visit.Entry, entry);
        var estimate = walked + Vector2.Distance(entry, goal);
        // Totals are compared, as the two ways may enter at different points: 6 walked with 2 to
        // go beats 5 with 4.
        if (known.Search == search && known.Walked + Vector2.Distance(known.Entry, goal) <= estimate)
            return;
        known = new Visit(search, from, portal, entry, walked);
        open.Enqueue(portal.To, estimate);
    }

    void TraceBack(Foothold start, Foothold goal)
    {
        portals.Clear();
        crossings.Clear();
        crossings.Add(goal);
        for (var patch = goal.Patch; patch != start.Patch; patch = patch.Visit.From!)
        {
            portals.Add(patch.Visit.Through);
            crossings.Add(new Foothold(patch, patch.Visit.Entry));
        }
        // Once reversed, crossings[i + 1] lies on portals[i], with the start before them all and
        // the goal after.
        crossings.Add(start);
        portals.Reverse();
        crossings.Reverse();
    }

    /// <summary>Slides each crossing along its portal. Neighbours share a patch, so the way stays walkable.</summary>
    void Tighten()
    {
        for (var pass = 0; pass < TighteningPasses; pass++)
        for (var n = 0; n < portals.Count; n++)
        {
            // Even passes carry the goal's pull back towards the start, odd ones the start's pull
            // forward, each using the neighbour just moved.
            var i = pass % 2 == 0 ? portals.Count - 1 - n : n;
            crossings[i + 1] = new Foothold(
                portals[i].To,
                portals[i].Crossing(crossings[i].Point, crossings[i + 2].Point)
            );
        }
    }

    void CutCorners(List<Corner> corners)
    {
        corners.Clear();
        for (var at = 0; at < crossings.Count - 1; )
        {
            var farthest = at + 1;
            // A hit moves the limit on: from 0 it looks as far as 9, but a hit at 5 extends that
            // to 13. Without one, the next crossing is taken, so the loop still advances.
            for (var i = at + 2; i < crossings.Count && i <= farthest + MostMisses; i++)
            {
                var (patch, point) = crossings[i];
                if (crossings[at].ReachesFreely(point.AtHeight(patch.RoughHeightAt(point))))
                    farthest = i;
            }
            at = farthest;
            corners.Add(new Corner(crossings[at], crossings[at].Position));
        }
    }

    /// <summary>How a search came to a patch.</summary>
    public record struct Visit(
        int Search,
        Patch? From,
        Portal Through,
        Vector2 Entry,
        float Walked,
        bool IsClosed = false
    );
}
