using Forecourt.Content.Tests.Stations;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>Whatever lands on the dumpster ends inside it, where nobody picks it up again by mistake.</summary>
public sealed class DumpsterTests : StationTest
{
    static TrashCan Dumpster => TrashCan.trashCans.Nearest(Station.Position)!;

    static Template[] Kinds => [TrashTemplates.TrashBag, .. LitterTemplates.All];

    /// <summary>On the four walls' tops, at the corners, over the closed lid and over the open half.</summary>
    static IEnumerable<Vector3> OnTheTop()
    {
        var (w, d, h) = (
            TrashModels.DumpsterWidth / 2 - 0.025f,
            TrashModels.DumpsterDepth / 2 - 0.025f,
            TrashModels.DumpsterHeight
        );
        foreach (var x in new[] { -w, -w / 2, 0, w / 2, w })
        foreach (var z in new[] { -d, 0, d })
            yield return new(x, h, z);
    }

    /// <summary>
    /// A little past the far wall and over the rim, where a throw a little too long crosses the opening on its way to
    /// the screen behind. Only a throw comes from there.
    /// </summary>
    static IEnumerable<Vector3> JustPastTheTop()
    {
        var (w, d, h) = (TrashModels.DumpsterWidth / 2, TrashModels.DumpsterDepth / 2, TrashModels.DumpsterHeight);
        foreach (var x in new[] { -w / 2, 0, w / 2 })
        foreach (var over in new[] { 0.3f, 0.6f })
            yield return new(x, h + over, -d - 0.5f);
    }

    /// <summary>From above the height where the dumpster starts to take things in, as from a raised hand.</summary>
    const float DropHeight = 1.2f;

    /// <summary>Dropped from above, or thrown from the front, near and far, and from an end, to come down there.</summary>
    static readonly (bool thrown, Vector3 from, float flight)[] Throws =
    [
        (false, default, 0),
        (true, new(0, 1.4f, 2.5f), 0.5f),
        (true, new(0, 1.4f, 6), 0.9f),
        (true, new(-3, 1.4f, 0.5f), 0.6f),
    ];

    static bool Inside(Entity piece)
    {
        var local = Dumpster.Entity.ToLocal(piece.Position);
        return MathF.Abs(local.X) < TrashModels.DumpsterWidth / 2
            && MathF.Abs(local.Z) < TrashModels.DumpsterDepth / 2
            && local.Y < TrashModels.DumpsterHeight;
    }

    [Fact]
    public void LitterDroppedOrThrownOntoAnyPartOfTheTopOrJustOverItEndsInside()
    {
        var dumpster = Dumpster.Entity;
        List<string> outside = [];
        Entity? last = null;
        var i = 0;
        var past = JustPastTheTop().ToHashSet();
        foreach (var target in OnTheTop().Concat(past))
        foreach (var kind in Kinds)
        foreach (var (thrown, from, flight) in Throws)
        {
            // A throw from the end that passes behind the dumpster misses it.
            if (past.Contains(target) && (!thrown || from.X != 0))
                continue;
            // One piece at a time, so that none lands on another.
            last?.Destroy();
            var start = thrown
                ? from + new Vector3(target.X * 0.5f, 0, target.Z * 0.5f)
                : target + Vector3.Up * DropHeight;
            var piece = kind.Instantiate(dumpster.ToWorld(start), Quaternion.FromYaw(i++ * 47));
            if (thrown)
            {
                var local = (target - start) / flight + Vector3.Up * (9.81f * flight / 2);
                piece.Require<Body>().Velocity = dumpster.Rotation * local;
            }
            TickSeconds(4);
            var rests = dumpster.ToLocal(piece.Position);
            if (!Inside(piece) || !TrashCan.HasNearest(piece.Position))
                outside.Add(
                    $"{kind.Name} {(thrown ? $"thrown from {from}" : "dropped")} onto {target} rests at {rests}"
                );
            last = piece;
        }
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    [Fact]
    public void NoHeapSpillsAPieceOntoOrBehindADumpster()
    {
        var heaps = Station
            .convertToTrash.Concat(OtherStation.convertToTrash)
            .Where(heap => heap.Entity.Active)
            .ToArray();
        Assert.NotEmpty(heaps);
        List<Entity> pieces = [];
        foreach (var heap in heaps)
        {
            pieces.AddRange(heap.Entity.Children.Where(child => child.Get<Pickable>() is not null));
            heap.Interact();
            TickUntil(() => !heap.Entity.Active, 10);
        }
        TickSeconds(4);

        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        foreach (var dumpster in TrashCan.trashCans)
        {
            var local = dumpster.Entity.ToLocal(piece.Position);
            var onOrBehind =
                MathF.Abs(local.X) < TrashModels.DumpsterWidth / 2 + 1 && local.Z < TrashModels.DumpsterDepth / 2;
            Assert.False(onOrBehind, $"{piece.Name} lies at {local} from {dumpster.Entity.Name}");
        }
    }
}
