namespace Forecourt.Game.Facilities;

/// <summary>A heap of junk.</summary>
public sealed partial class ConvertToTrash : Component
{
    // TODO: bagging it
}
