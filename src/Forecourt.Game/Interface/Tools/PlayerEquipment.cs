namespace Forecourt.Game.Interface;

/// <summary>The player's tool slots.</summary>
public sealed partial class PlayerEquipment : Component
{
    public static int current = -1;

    // TODO: the slots
}
