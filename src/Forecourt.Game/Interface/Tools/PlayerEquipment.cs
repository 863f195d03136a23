namespace Forecourt.Game.Interface;

/// <summary>The player's tool slots.</summary>
public sealed partial class PlayerEquipment : Component
{
    public static PlayerEquipment instance = null!;
    public static int current = -1;

    public void OnDeselect(bool drop) { }

    // TODO: the slots
}
