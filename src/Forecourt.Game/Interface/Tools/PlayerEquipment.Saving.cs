namespace Forecourt.Game.Interface;

public sealed partial class PlayerEquipment
{
    const float RestoreDelay = 0.5f;
    const float HiddenToolDurability = 50;

    static string KeyOf(int index) => $"Equipped_{index}";

    void Save(SlotCopy slot)
    {
        for (var i = 0; i < equipments.Length; i++)
            slot.Set(KeyOf(i), equipments[i].realWorldObject.Exists());
    }

    void Restore()
    {
        for (var i = 0; i < equipments.Length; i++)
            if (Slots.Read(KeyOf(i), false) && FindToolFor(i) is { } tool)
                OnUse(i, tool.Entity);
        OnDeselect(drop: false);
    }

    static Equippable? FindToolFor(int index)
    {
        var tools = Equippable.equippables.FindAll(tool => tool.index == index);
        if (tools.Find(tool => tool.Entity.Active) is { } lying)
            return lying;
        var hidden = tools.FirstOrDefault();
        hidden?.durability = HiddenToolDurability;
        return hidden;
    }
}
