namespace Forecourt.Game.Interface;

/// <summary>The tablet in the player's hands; it is open while its entity is active.</summary>
public sealed partial class Tablet : Component
{
    // TODO: the device and its apps
}
