namespace Forecourt.Engine.Physics;

/// <summary>A shape in the simulation that stands for a collider, or for one triangle of it.</summary>
interface IColliderShape
{
    Collider Collider { get; }

    /// <summary>Fixed for the life of the shape, because the broad phase remembers what it was told.</summary>
    ShapeRole Role { get; }
}

enum ShapeRole
{
    /// <summary>Found by probes and triggers, but never in contact with a body.</summary>
    Intangible,

    /// <summary>Solid, and without a body.</summary>
    Scenery,

    /// <summary>A solid part of a body.</summary>
    BodyPart,
}
