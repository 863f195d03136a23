namespace Forecourt.Game.Facilities;

/// <summary>A place that takes a part. It counts only while it is active, so a building's level brings its own.</summary>
public sealed partial class BuildingSocket : Component, NPCIInteractable
{
    static readonly LayerMask Solids = LayerMask.Of(GameLayers.Terrain, GameLayers.Default);

    public static readonly List<BuildingSocket> sockets = [];

    /// <summary>Where each kind of part goes, by identifier.</summary>
    public required IReadOnlyDictionary<string, SnappingPointSettings> snappingPoints;

    /// <summary>The player can't place anything here.</summary>
    public bool IsDisabled;

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    public void NPCInteract() => AssignedWorker = null;

    /// <summary>How many sockets could take a part of this kind now.</summary>
    public static int CountFree(BuildingPart part) => sockets.Count(socket => socket.IsFree(part));

    /// <summary>The point that takes a part of this kind, if there is one.</summary>
    public SnappingPointSettings? GetOffset(BuildingPart part) => snappingPoints.GetValueOrDefault(part.Identifier);

    /// <summary>Whether it takes a part of this kind and nothing is in the way.</summary>
    public bool IsFree(BuildingPart part) =>
        GetOffset(part) is { } point && !IsBusy(part) && !IsObstructed(part, point);

    /// <summary>
    /// Whether a rival stands here: a placed part of the same kind, or of the same type when that part says that its
    /// type competes. It goes by position, since a loaded part has no link to its socket.
    /// </summary>
    public bool IsBusy(BuildingPart part)
    {
        var place = Entity.ToWorld(GetOffset(part)?.m_Position ?? Vector3.Zero);
        var range = part.m_GeneralSettings.m_socketCheckRange;
        foreach (var placed in BuildingPart.parts)
            if (placed.IsPlaced && placed.IsRivalOf(part) && placed.CheckPosition.DistanceTo(place) < range)
                return true;
        return false;
    }

    /// <summary>Places a new part of a kind that this socket takes.</summary>
    public BuildingPart Place(BuildingPart part)
    {
        var point = GetOffset(part) ?? throw new ArgumentException($"{this} takes no {part.Name}.", nameof(part));
        return part.Place(Entity.ToWorld(point.m_Position), RotationAt(point), point.m_Scale);
    }

    /// <summary>Moves a placed part onto a point.</summary>
    public void Snap(BuildingPart part, SnappingPointSettings point)
    {
        part.Entity.SetPose(Entity.ToWorld(point.m_Position), RotationAt(point));
        part.Entity.LocalScale = point.m_Scale;
    }

    protected override void Enabled() => sockets.Add(this);

    protected override void Disabled()
    {
        sockets.Remove(this);
        ClearPreview();
    }

    Quaternion RotationAt(SnappingPointSettings point) => Entity.Rotation * Quaternion.FromAngles(point.m_Rotation);

    bool IsObstructed(BuildingPart part, SnappingPointSettings point)
    {
        var settings = part.m_GeneralSettings;
        if (!settings.m_CheckPhysics)
            return false;
        var offset = settings.m_CheckPhysicsOffset;
        var centre =
            Entity.ToWorld(point.m_Position)
            + Entity.Right * offset.X
            + Vector3.Up * offset.Y
            + Entity.Forward * offset.Z;
        using var touched = Scratch<Collider>.Rent();
        return Probe
            .Sphere(centre, settings.m_CheckPhysicsRange, Solids, touched.Items)
            .Exists(static collider =>
                collider.Entity.Name != "Ground"
                && collider.Entity.GetInParents<BuildingPart>() is null or { IsPlaced: true }
            );
    }

    /// <summary>A part's pose in the socket's own space.</summary>
    public sealed class SnappingPointSettings
    {
        public Vector3 m_Position;
        public Vector3 m_Rotation;
        public Vector3 m_Scale = Vector3.One;
    }
}
