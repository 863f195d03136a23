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
