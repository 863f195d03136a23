/*
 * Saves which slots hold a tool and where that tool's entity is, then refills the slots after a
 * load. Restore looks up each tool in Equippable.equippables, so it depends on the tools having
 * started by then.
 */
namespace Forecourt.Game.Interface;

public sealed partial class PlayerEquipment
{
    const float RestoreDelay = 0.5f;
    const float HiddenToolDurability = 50;

    static string KeyOf(int index) => $"Equipped_{index}";

    /// <summary>Where the slot's tool was taken from, which tells it from others of its kind after a load.</summary>
    static string PositionKeyOf(int index) => $"{KeyOf(index)}_Position";

    void Save(SlotCopy slot)
    {
        for (var i = 0; i < equipments.Length; i++)
        {
            var tool = equipments[i].realWorldObject.IfExists();
            slot.Set(KeyOf(i), tool is not null);
            if (tool is not null)
                slot.Set(PositionKeyOf(i), tool.Position);
        }
    }

    void Restore()
    {
        for (var i = 0; i < equipments.Length; i++)
            if (Slots.Read(KeyOf(i), false) && FindToolFor(i) is { } tool)
                OnUse(i, tool.Entity);
        // OnUse takes each restored tool into the hand in turn, so the last one is put away here
        // and the game resumes empty-handed.
        OnDeselect(drop: false);
    }

    static Equippable? FindToolFor(int index)
    {
        var tools = Equippable.equippables.FindAll(tool => tool.index == index);
        // Tools lying visible are preferred, the one nearest the saved position first; without a
        // saved position the first in the list serves.
        var lying = tools.FindAll(tool => tool.Entity.Active);
        if (lying.Count > 0)
            return lying.Nearest(Slots.Read(PositionKeyOf(index), lying[0].Position));
        var hidden = tools.FirstOrDefault();
        // Only hidden tools are left, so the first is taken with its durability set to 50; with
        // none at all the slot stays as it is.
        hidden?.durability = HiddenToolDurability;
        return hidden;
    }
}
