namespace Forecourt.Game.Facilities;

/// <summary>A piece of equipment that is placed on a socket.</summary>
public sealed partial class BuildingPart : Component
{
    // TODO: placing and saving
}
