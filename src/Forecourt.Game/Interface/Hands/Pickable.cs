namespace Forecourt.Game.Interface;

/// <summary>Something that can be picked up and carried.</summary>
public sealed partial class Pickable : Component
{
    public static readonly List<Pickable> pickables = [];

    public static Pickable? current;

    public string pickableName = "";
    public PickableType pickableType;

    // TODO: carrying, throwing and placing
}
