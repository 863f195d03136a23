namespace Forecourt.Engine.Graphics;

/// <summary>
/// The inside of a room: an upright box, evenly lit at every hour and free of snow and rain. Lamps inside rooms light
/// only rooms, and lamps outside only the outdoors. Let it reach from the floor to the ceiling and from wall to wall.
/// What stands wholly inside it can be seen from elsewhere only through its <see cref="Openings"/>, and the renderer
/// leaves it out when none of them shows it. A room walled off inside another, such as a bedroom in a house, names that
/// one as <see cref="Within"/>: it hides what it holds as any room does, and shares the other's even light.
/// </summary>
public sealed class InteriorVolume : Component
{
    /// <summary>How far into its walls, floor and ceiling a thing may reach and still count as inside.</summary>
    public const float WallReach = 0.08f;

    static readonly List<InteriorVolume> Running = [];

    public static IReadOnlyList<InteriorVolume> All => Running;

    /// <summary>The middle of the box, in the entity's space.</summary>
    public Vector3 Center { get; set; }

    public required Vector3 Size { get; set; }
    public Color Color { get; set; } = new(1, 0.96f, 0.88f);

    /// <summary>1 is a well-lit shop; 0.3 a room with its lamps off.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Every way to see in or out, in the entity's space. A room that lists none hides nothing.</summary>
    public IReadOnlyList<RoomOpening> Openings { get; set; } = [];

    /// <summary>
    /// The room that this one is walled off inside, whose light it shares: the lamps and the light of the picture know
    /// only that one, and this one serves only to hide what stands in it.
    /// </summary>
    public InteriorVolume? Within { get; set; }

    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Entity.WorldMatrix);

    /// <summary>The box in the entity's space, reaching a little into its walls.</summary>
    public Bounds ReachBounds => Bounds.Around(Center, Size).Grown(WallReach);

    /// <summary>The lit room that wholly holds a box in the world, if any.</summary>
    public static InteriorVolume? Holding(in Bounds world)
    {
        foreach (var room in Running)
            if (room.Within is null && Matrix4x4.Invert(room.Entity.WorldMatrix, out var toLocal))
                if (room.ReachBounds.Encloses(world.Transformed(toLocal)))
                    return room;
        return null;
    }

    /// <summary>The lit room that a point lies in, if any.</summary>
    public static InteriorVolume? At(Vector3 point)
    {
        foreach (var room in Running)
            if (room.Within is null && Bounds.Around(room.Center, room.Size).Contains(room.Entity.ToLocal(point)))
                return room;
        return null;
    }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}
