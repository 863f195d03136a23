namespace Forecourt.Content.World;

public enum DoorwayKind
{
    Hinged,
    Automatic,
    Cubicle,
}

/// <summary>An opening left for a door.</summary>
/// <param name="Point">On the floor in the middle of the opening, facing out; active while the opening exists.</param>
public sealed record Doorway(DoorwayKind Kind, Entity Point, float Width, float Height, Structure Owner);
