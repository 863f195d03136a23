using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The lamps and rooms in view, and a grid over the ground that lists for each cell those that reach it, so that a pixel
/// looks only at its own few. Mirrors <c>lamps.glsl</c>.
/// </summary>
sealed unsafe class LampGrid
{
    const int MostLamps = 64;
    const int MostRooms = 32;
    const int Cells = 96;
    const float CellSize = 2.25f;

    // A cell is sixteen bytes: the numbers of its lamps, then those of its rooms, each counted from 1.
    const int LampsPerCell = 12;
    const int RoomsPerCell = 4;
    const int CellBytes = LampsPerCell + RoomsPerCell;

    /// <summary>How much of an outdoor lamp shows against daylight.</summary>
    const float DayShare = 0.3f;

    /// <summary>How far the shader steps a point off its surface, along its normal and toward the eye, to find its room.</summary>
    const float RoomStep = 0.06f;

    /// <summary>How far outside its box a room still holds a stepped point, in the shader.</summary>
    const float RoomGrace = 0.04f;

    /// <summary>What a box must clear a room's side by, for the rounding of the driver's arithmetic.</summary>
    const float Rounding = 2e-3f;

    /// <summary>The most that a flat side's normals, as the driver interpolates them, may stray from its facing.</summary>
    const float NormalSlack = 0.03f;

    /// <summary>Normals that may point any way.</summary>
    public static readonly Bounds AnyNormal = new(-Vector3.One, Vector3.One);

    /// <summary>What a call whose pixels must each look for their own room hands the shader.</summary>
    public const int EachPixelLooks = 0;

    /// <summary>What a call whose every pixel lies outdoors hands the shader.</summary>
    public const int Outdoors = -1;

    readonly GpuTexture grid = new(Gl.Nearest, Gl.Nearest);
    readonly byte[] cells = new byte[Cells * Cells * CellBytes];
    readonly UniformBlock<Entry> block = new(ShaderProgram.LampsBlock);
    readonly Entry[] entries = new Entry[MostLamps + MostRooms];
    readonly List<(float Distance, Bounds Bounds, Entry Entry)> lamps = [];
    readonly List<(float Distance, Bounds Bounds, Entry Entry)> rooms = [];
    Vector3 corner;

    /// <summary>
    /// Finds the lamps and rooms in view, and lists each in the cells that it reaches, ready to be handed to the driver by
    /// <see cref="Upload"/>. From then on, <see cref="FeaturesWithin"/> may be asked from any thread.
    /// </summary>
    public void Find(in Shot shot, int mostLamps)
    {
        lamps.Clear();
        rooms.Clear();
        if (!shot.SceneryOnly)
            FindIn(shot);
        corner = (Vector3.Round(shot.View.Position / CellSize) - new Vector3(Cells / 2)) * CellSize;
        Array.Clear(cells);
        Enter(lamps, Math.Min(mostLamps, MostLamps), firstEntry: 0, firstByte: 0, LampsPerCell);
        Enter(rooms, MostRooms, firstEntry: MostLamps, firstByte: LampsPerCell, RoomsPerCell);
    }

    /// <summary>Hands what <see cref="Find"/> found to the driver.</summary>
    public void Upload(ref FrameUniforms frame)
    {
        block.Set(entries);
        grid.Store(
            Cells,
            Cells,
            MemoryMarshal.Cast<byte, uint>(cells),
            Gl.Rgba32Unsigned,
            Gl.RgbaInteger,
            Gl.UnsignedInt
        );
        Gl.Bind(TextureSlot.LightGrid, grid.Handle);
        frame.GridArea = new Vector4(corner.X, corner.Z, 1 / CellSize, Cells - 1);
    }

    /// <summary>What the shader of a surface inside a box has to look for.</summary>
    public SurfaceFeatures FeaturesWithin(in Bounds bounds) =>
        (Reaches(lamps, bounds) ? SurfaceFeatures.Lamps : 0) | (Reaches(rooms, bounds) ? SurfaceFeatures.Rooms : 0);

    static bool Reaches(List<(float Distance, Bounds Bounds, Entry Entry)> found, in Bounds bounds)
    {
        foreach (ref var each in CollectionsMarshal.AsSpan(found))
            if (each.Bounds.Intersects(bounds))
                return true;
        return false;
    }

    /// <summary>
    /// The room that the shader would find for every point of a surface within a box, stepped off as it steps them: the
    /// number of its entry, counted from 1; <see cref="Outdoors"/> where none holds any of them; or
    /// <see cref="EachPixelLooks"/> where they may differ.
    /// </summary>
    /// <param name="normals">The box that holds the surface's normals as its pixels turn them.</param>
    public int RoomOf(in Bounds box, Vector3 eye, in Bounds normals)
    {
        if (box.IsEmpty || rooms.Count == 0)
            return Outdoors;
        var (lowest, highest) = TowardEyeWithin(box, eye);
        var stepped = new Bounds(
            box.Min + RoomStep * (normals.Min + lowest),
            box.Max + RoomStep * (normals.Max + highest)
        );
        var found = Outdoors;
        for (var i = 0; i < rooms.Count; i++)
        {
            var entry = entries[MostLamps + i];
            switch (Holds(entry, stepped))
            {
                case null:
                    return EachPixelLooks;
                case true when found != Outdoors:
                    return EachPixelLooks;
                case true:
                    found = MostLamps + i + 1;
                    break;
            }
        }
        // A pixel looks only through the list of the cell that its surface lies in.
        return found == Outdoors || IsListedOver(box, (byte)found) ? found : EachPixelLooks;
    }

    /// <summary>The normals of a flat side that faces one way, as the driver's interpolation may turn them.</summary>
    public static Bounds NormalsAlong(Vector3 facing) =>
        new(facing - new Vector3(NormalSlack), facing + new Vector3(NormalSlack));

    /// <summary>The least and most that each part of the way from a point in a box to the eye may be, at unit length.</summary>
    static (Vector3 Low, Vector3 High) TowardEyeWithin(in Bounds box, Vector3 eye)
    {
        var nearest = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        if (nearest < 1e-3f)
            return (-Vector3.One, Vector3.One);
        var farthest = Vector3.Max(Vector3.Abs(eye - box.Min), Vector3.Abs(eye - box.Max)).Length();
        var (low, high) = (eye - box.Max, eye - box.Min);
        var lowest = new Vector3(
            low.X / (low.X >= 0 ? farthest : nearest),
            low.Y / (low.Y >= 0 ? farthest : nearest),
            low.Z / (low.Z >= 0 ? farthest : nearest)
        );
        var highest = new Vector3(
            high.X / (high.X >= 0 ? nearest : farthest),
            high.Y / (high.Y >= 0 ? nearest : farthest),
            high.Z / (high.Z >= 0 ? nearest : farthest)
        );
        return (Vector3.Clamp(lowest, -Vector3.One, Vector3.One), Vector3.Clamp(highest, -Vector3.One, Vector3.One));
    }

    /// <summary>Whether a room holds every point of a box (true), none of them (false), or some (null), as the shader tests.</summary>
    static bool? Holds(in Entry room, in Bounds box)
    {
        var (cos, sin) = (room.Place.W, room.Shape.W);
        var (middle, reach) = (box.Center - room.Place.AsVector3(), box.Size / 2);
        var across = new Vector3(
            MathF.Abs(cos * middle.X + sin * middle.Z),
            MathF.Abs(middle.Y),
            MathF.Abs(cos * middle.Z - sin * middle.X)
        );
        var spread = new Vector3(
            MathF.Abs(cos) * reach.X + MathF.Abs(sin) * reach.Z,
            reach.Y,
            MathF.Abs(sin) * reach.X + MathF.Abs(cos) * reach.Z
        );
        var limit = room.Shape.AsVector3() + new Vector3(RoomGrace);
        if (Vector3.LessThanAll(across + spread, limit - new Vector3(Rounding)))
            return true;
        if (Vector3.GreaterThanAny(across - spread, limit + new Vector3(Rounding)))
            return false;
        return null;
    }

    /// <summary>Whether every cell that a box may fall in lists the entry.</summary>
    bool IsListedOver(in Bounds box, byte entry)
    {
        var (from, to) = (CellOf(box.Min - new Vector3(Rounding)), CellOf(box.Max + new Vector3(Rounding)));
        for (var z = (int)from.Z; z <= to.Z; z++)
        for (var x = (int)from.X; x <= to.X; x++)
            if (cells.AsSpan((z * Cells + x) * CellBytes + LampsPerCell, RoomsPerCell).IndexOf(entry) < 0)
                return false;
        return true;
    }

    static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    static Entry Describe(Light light, float night)
    {
        var indoors = InteriorVolume.At(light.Position) is not null;
        var lit = light.NightOnly ? night : (indoors ? 1 : float.Lerp(DayShare, 1, night));
        // The cone's term is saturate(dot(away, axis) + offset), which for an all-round lamp is always 1.
        var cone = Vector4.UnitW;
        if (light.SpotAngle > 0)
        {
            var (outer, inner) = (Scalar.Cos(light.SpotAngle / 2), Scalar.Cos(light.SpotAngle / 4));
            cone = new Vector4(light.Entity.Forward, -outer) / (inner - outer);
        }
        var place = new Vector4(light.Position, 1 / (light.Range * light.Range));
        return new Entry(place, new Vector4(Linear(light.Color) * light.Intensity * lit, indoors ? 1 : 0), cone);
    }

    static Entry Describe(InteriorVolume room)
    {
        var right = room.Entity.Right;
        return new Entry(
            new Vector4(room.Entity.ToWorld(room.Center), right.X),
            new Vector4(Linear(room.Color) * room.Brightness, 0),
            new Vector4(room.Size * room.Entity.Scale / 2, right.Z)
        );
    }

    void FindIn(in Shot shot)
    {
        const float WallThickness = 0.25f;
        var (eye, frustum) = (shot.View.Position, new Frustum(shot.View.ViewProjection));
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            var bounds = Bounds.Around(light.Position, new Vector3(2 * light.Range));
            var isLit = light.Intensity > 0 && light.Range > 0 && (!light.NightOnly || shot.Sky.Night > 0);
            if (isLit && frustum.Touches(bounds))
                lamps.Add((light.Position.DistanceTo(eye) - light.Range, bounds, Describe(light, shot.Sky.Night)));
        }
        for (var i = 0; i < InteriorVolume.All.Count; i++)
        {
            // A room walled off inside another shares its light.
            if (InteriorVolume.All[i].Within is not null)
                continue;
            var bounds = InteriorVolume.All[i].WorldBounds.Grown(WallThickness);
            if (frustum.Touches(bounds))
                rooms.Add((bounds.ClosestPoint(eye).DistanceTo(eye), bounds, Describe(InteriorVolume.All[i])));
        }
    }

    /// <summary>Keeps the nearest of those found, and lists each in the cells that it covers while they have room.</summary>
    void Enter(
        List<(float Distance, Bounds Bounds, Entry Entry)> found,
        int most,
        int firstEntry,
        int firstByte,
        int room
    )
    {
        found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        CollectionsMarshal.SetCount(found, Math.Min(found.Count, most));
        for (var i = 0; i < found.Count; i++)
        {
            entries[firstEntry + i] = found[i].Entry;
            var (from, to) = (CellOf(found[i].Bounds.Min), CellOf(found[i].Bounds.Max));
            for (var z = (int)from.Z; z <= to.Z; z++)
            for (var x = (int)from.X; x <= to.X; x++)
            {
                var list = cells.AsSpan((z * Cells + x) * CellBytes + firstByte, room);
                if (list.IndexOf((byte)0) is >= 0 and var free)
                    list[free] = (byte)(firstEntry + i + 1);
            }
        }
    }

    Vector3 CellOf(Vector3 point) => Vector3.Clamp((point - corner) / CellSize, Vector3.Zero, new Vector3(Cells - 1));

    readonly record struct Entry(Vector4 Place, Vector4 Color, Vector4 Shape);
}
