namespace Forecourt.Game.Interface;

public sealed partial class Equippable
{
    /// <summary>A tool that was left further from its place than this is found back there.</summary>
    const float StrayDistance = 60;

    /// <summary>
    /// Enough to clear the floor it lay on. A higher drop sets a round handle rolling, so the tool crept with every load.
    /// </summary>
    const float RestoreLift = 0.05f;

    string DurabilityKey => $"Equippable_{Entity.Name}";
    string PositionKey => $"{DurabilityKey}_Position";
    string RotationKey => $"{DurabilityKey}_Rotation";

    void Save(SlotCopy slot)
    {
        slot.Set(DurabilityKey, durability);
        slot.Set(PositionKey, Position);
        slot.Set(RotationKey, Entity.Rotation);
    }

    void Load()
    {
        // A tool worn past nothing is saved so, and is gone on the next load.
        durability = Slots.Read(DurabilityKey, durability, -FullDurability, FullDurability);
        var saved = Slots.Read(PositionKey, Position);
        if (durability <= 0)
            Entity.Destroy();
        else if (saved.DistanceTo(Position) < StrayDistance)
        {
            // Stood upright where it had lain on its side, a tool would fall over and slide on every load.
            Entity.Rotation = Slots.Read(RotationKey, Entity.Rotation);
            Position = saved + Vector3.Up * RestoreLift;
        }
    }
}
