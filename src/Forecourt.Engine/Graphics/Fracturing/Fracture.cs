/*
 * Turns the visible triangles under an entity into separate physical chunks. Shatter gathers them
 * into one shard in the space of a new holder, Split cuts that shard up with random planes, and
 * AddChunk makes each shard a child with a model, a hull and a body. One Dice, seeded from the
 * settings, serves the cuts first and the burst speeds after, so adding or reordering a draw
 * changes every later result for the same seed. An original with nothing solid to show yields a
 * holder without children.
 */
namespace Forecourt.Engine.Graphics;

/// <summary>Breaks what an entity looks like into solid chunks.</summary>
public static class Fracture
{
    const float LeastMass = 0.2f;
    const float BurstSpeed = 1.5f;

    /// <summary>Chunks collide as if a little smaller, so that they don't start out jammed together.</summary>
    const float HullScale = 0.95f;

    /// <summary>Returns a new entity with the chunks as its children. The original is left for the caller to remove.</summary>
    public static Entity Shatter(Entity original, FractureSettings settings)
    {
        var holder = new Entity($"{original.Name} Chunks") { Layer = original.Layer };
        holder.SetPose(original.Position, original.Rotation);
        var whole = Gather(original, holder);
        var dice = new Dice(settings.Seed);
        foreach (var shard in Split(whole, settings.Chunks, dice))
            AddChunk(holder, shard, whole.Bounds, settings, dice);
        return holder;
    }

    /// <summary>Cuts the largest piece across its longest side, roughly, until there are enough.</summary>
    internal static List<Shard> Split(Shard whole, int count, Dice dice)
    {
        List<Shard> shards = whole.IsEmpty ? [] : [whole];
        // A cut that fails still uses up a try, so a shape that won't divide ends the loop after 4
        // * count tries, with fewer pieces than asked for.
        for (var tries = 0; shards.Count > 0 && shards.Count < count && tries < 4 * count; tries++)
        {
            var largest = shards.MaxBy(shard => shard.Bounds.Size.Length())!;
            var size = largest.Bounds.Size;
            var longest =
                size.X >= size.Y && size.X >= size.Z ? Vector3.Right
                : size.Y >= size.Z ? Vector3.Up
                : Vector3.Forward;
            var normal = (longest + dice.InsideSphere() * 0.6f).Normalized;
            var distance = Vector3.Dot(normal, largest.Bounds.Center + dice.InsideSphere() * size * 0.15f);
            // Both planes are the same cut facing opposite ways, so the two calls give its two
            // sides.
            var (near, far) = (
                largest.Behind(new Plane(normal, -distance)),
                largest.Behind(new Plane(-normal, distance))
            );
            // The largest piece stays in the list, and the next try cuts it with newly drawn
            // numbers.
            if (near.IsEmpty || far.IsEmpty)
                continue;
            shards.Remove(largest);
            shards.AddRange(near, far);
        }
        return shards;
    }

    /// <summary>
    /// Corners go through the world into the holder's space, three to a triangle, so scale and
    /// child poses are baked in.
    /// </summary>
    static Shard Gather(Entity original, Entity holder)
    {
        List<Vector3> corners = [];
        foreach (var renderer in original.GetAllInChildren<ModelRenderer>())
        foreach (var (mesh, material) in renderer.Model.Pieces)
            if (material.Blending is not (Blending.Decal or Blending.Additive))
                corners.AddRange(
                    mesh.Indices.Select(i => holder.ToLocal(renderer.Entity.ToWorld(mesh.Vertices[i].Position)))
                );
        return new Shard(corners, []);
    }

    static void AddChunk(Entity holder, Shard shard, Bounds whole, FractureSettings settings, Dice dice)
    {
        var middle = shard.Bounds.Center;
        var chunk = holder.AddChild("Chunk", middle);
        chunk.Add(new ModelRenderer(shard.ToModel(middle, settings.Outside, settings.Inside)));
        // Points are taken relative to the middle, the chunk's own origin, so the scale shrinks
        // the hull towards it.
        chunk.Add(new HullCollider(shard.Extremes().Select(point => (point - middle) * HullScale)));
        var body = chunk.Add(
            new Body
            {
                Mass = MathF.Max(LeastMass, shard.Volume * settings.Density),
                IsKinematic = (SidesTouched(shard.Bounds, whole) & settings.Anchor) != 0,
            }
        );
        if (body.IsKinematic)
            chunk.Add(new AnchoredChunk(body, settings.Strength));
        else
            body.Velocity =
                holder.Rotation
                * ((middle - whole.Center).Normalized + dice.InsideSphere().Flat.Normalized)
                * BurstSpeed;
    }

    static FractureAnchor SidesTouched(Bounds part, Bounds whole)
    {
        const float Touching = 0.01f;
        var sides = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            // Each axis has two bits, X first: touching the high side of Y gives Right << 2.
            // FractureAnchor must keep that layout.
            if (part.Min[axis] - whole.Min[axis] < Touching)
                sides |= (int)FractureAnchor.Left << 2 * axis;
            if (whole.Max[axis] - part.Max[axis] < Touching)
                sides |= (int)FractureAnchor.Right << 2 * axis;
        }
        return (FractureAnchor)sides;
    }
}
