namespace Forecourt.Game.Interface;

public sealed partial class Equippable
{
    /// <summary>A tool that was left further from its place than this is found back there.</summary>
    const float StrayDistance = 60;

    string DurabilityKey => $"Equippable_{Entity.Name}";
    string PositionKey => $"{DurabilityKey}_Position";

    void Save(SlotCopy slot)
    {
        slot.Set(DurabilityKey, durability);
        slot.Set(PositionKey, Position);
    }

    void Load()
    {
        durability = Slots.Read(DurabilityKey, durability);
        var saved = Slots.Read(PositionKey, Position);
        if (durability <= 0)
            Entity.Destroy();
        else if (saved.DistanceTo(Position) < StrayDistance)
            Position = saved + Vector3.Up;
    }
}
