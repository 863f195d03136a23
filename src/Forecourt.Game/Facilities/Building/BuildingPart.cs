namespace Forecourt.Game.Facilities;

/// <summary>
/// A piece of equipment that goes onto a socket. One that is alive in the scene is always a placed one: previews are
/// bare models, and catalogue entries and boxes refer to the part on the template's prototype.
/// </summary>
public sealed partial class BuildingPart : Component
{
    /// <summary>The placed parts.</summary>
    public static readonly List<BuildingPart> parts = [];

    public required GeneralSettings m_GeneralSettings;

    /// <summary>A part has been placed, by anyone or by the load, or has gone.</summary>
    public static event Action? PartsChanged;

    public string Name => m_GeneralSettings.m_Name;
    public string Identifier => m_GeneralSettings.m_Identifier;

    /// <summary>Standing finished in the world: not yet gone, nor on a level that is put away.</summary>
    public bool IsPlaced => this.Exists() && IsEnabled && Entity.ActiveInHierarchy;

    /// <summary>Whether this part keeps the other kind off a socket that it stands on.</summary>
    public bool IsRivalOf(BuildingPart other) =>
        Identifier == other.Identifier
        || (m_GeneralSettings.m_CheckType && m_GeneralSettings.m_Type == other.m_GeneralSettings.m_Type);

    /// <summary>Where a socket looks for it: the middle of its models when it asks for that, else its origin.</summary>
    public Vector3 CheckPosition
    {
        get
        {
            if (!m_GeneralSettings.m_CheckBounds)
                return Position;
            var bounds = Bounds.Empty;
            foreach (var model in Entity.GetAllInChildren<ModelRenderer>())
                bounds = bounds.Including(model.WorldBounds);
            return bounds.IsEmpty ? Position : bounds.Center;
        }
    }

    /// <summary>Places a new part of this one's kind. Its <c>Created</c> and <c>Enabled</c> hooks have run on return.</summary>
    public BuildingPart Place(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        Entity
            .Template!.Instantiate(position, rotation, prepare: entity => entity.LocalScale = scale ?? Vector3.One)
            .Require<BuildingPart>();

    /// <summary>Notes in a box what is worth keeping when the part is taken down.</summary>
    public void Pack(Box box)
    {
        foreach (var state in Entity.GetAllInChildren<IBoxedState>(includeInactive: true))
            state.Pack(box);
    }

    /// <summary>Gives a part that has just been placed the state that its box carried: its own, not its children's.</summary>
    public void Unpack(Box box)
    {
        foreach (var state in Entity.GetAll<IBoxedState>())
            state.Unpack(box);
    }

    protected override void Enabled()
    {
        parts.Add(this);
        PartsChanged?.Invoke();
    }

    protected override void Disabled()
    {
        parts.Remove(this);
        PartsChanged?.Invoke();
    }

    /// <summary>What all parts of one kind have in common.</summary>
    public sealed class GeneralSettings
    {
        /// <summary>The name of its catalogue entry.</summary>
        public required string m_Name;

        /// <summary>Stored in slots, to find the template again.</summary>
        public required string m_Identifier;

        /// <summary>Parts of one type compete for the same sockets.</summary>
        public required string m_Type;

        public bool m_CantBreakable;
        public bool m_UpdateNavmesh;

        /// <summary>A rival part nearer than this to a socket's point makes the socket busy.</summary>
        public float m_socketCheckRange = 0.25f;

        /// <summary>Whether every part of the same type is a rival on a socket, not only one of the same kind.</summary>
        public bool m_CheckType;

        /// <summary>Whether a socket measures to the middle of the part's models rather than to its origin.</summary>
        public bool m_CheckBounds;

        /// <summary>Whether a sphere at the socket has to be clear of anything solid.</summary>
        public bool m_CheckPhysics;
        public Vector3 m_CheckPhysicsOffset;
        public float m_CheckPhysicsRange;
    }
}
