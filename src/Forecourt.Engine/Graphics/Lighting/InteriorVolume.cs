namespace Forecourt.Engine.Graphics;

/// <summary>
/// The inside of a room: an upright box, evenly lit at every hour and free of snow and rain. Lamps inside rooms light
/// only rooms, and lamps outside only the outdoors. Let it reach from the floor to the ceiling and from wall to wall.
/// </summary>
public sealed class InteriorVolume : Component
{
    static readonly List<InteriorVolume> Running = [];

    public static IReadOnlyList<InteriorVolume> All => Running;

    /// <summary>The middle of the box, in the entity's space.</summary>
    public Vector3 Center { get; set; }

    public required Vector3 Size { get; set; }
    public Color Color { get; set; } = new(1, 0.96f, 0.88f);

    /// <summary>1 is a well-lit shop; 0.3 a room with its lamps off.</summary>
    public float Brightness { get; set; } = 1;

    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Entity.WorldMatrix);

    /// <summary>The room that a point lies in, if any.</summary>
    public static InteriorVolume? At(Vector3 point)
    {
        foreach (var room in Running)
            if (Bounds.Around(room.Center, room.Size).Contains(room.Entity.ToLocal(point)))
                return room;
        return null;
    }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}
