namespace Forecourt.Game.Interface;

/// <summary>One slot of the toolbelt.</summary>
public sealed class Equipment
{
    /// <summary>The model in the player's hand.</summary>
    public required Entity visualObject;

    /// <summary>The tool's own object, hidden for as long as it is in the slot.</summary>
    public Entity? realWorldObject;

    public Button? selectButton;

    /// <summary>Its key in the "Items" table.</summary>
    public required string name;

    public required string eventName;
}
