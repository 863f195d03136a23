namespace Forecourt.Game.Interface;

/// <summary>The toolbelt: a row of slots, of which one at most is in the player's hand.</summary>
public sealed partial class PlayerEquipment : Component
{
    public const int HammerSlot = 0;
    public const int MopSlot = 1;
    public const int SpongeSlot = 2;
    public const int HoseSlot = 3;
    public const int PlungerSlot = 4;
    public const int SpraySlot = 5;
    public const int CoffeeSlot = 6;
    public const int BeerSlot = 7;
    public const int BatSlot = 8;

    const float DropLift = 2;

    public static PlayerEquipment instance = null!;

    /// <summary>The slot in the hand, or -1.</summary>
    public static int current = -1;

    public required Equipment[] equipments;
    public double lastInteractTime;
    public Label nameText = null!;

    static UIManager Ui => UIManager.instance;

    /// <summary>The tool in the hand. A drink has none.</summary>
    public Equippable? GetCurrent() =>
        current < 0 ? null : equipments[current].realWorldObject.IfExists()?.Get<Equippable>();

    /// <summary>Takes a slot into the hand, first putting a tool from the world into it when one is given.</summary>
    public void OnUse(int index, Entity? worldObject = null)
    {
        lastInteractTime = Clock.Now;
        OnDeselect(drop: false);
        var slot = equipments[index];
        if (worldObject is not null)
        {
            worldObject.Active = false;
            slot.realWorldObject = worldObject;
        }
        slot.visualObject.Active = true;
        Pickable.current?.OnThrow(0);
        current = index;
        OnHover(index);
        ShowEquipUseBtn(index);
    }

    /// <summary>The choice made on the toolbelt panel; below 0 is the empty hand.</summary>
    public void OnSelect(int index)
    {
        if (index < 0)
        {
            OnDeselect(drop: false);
            Ui.equipmentInventoryPanelObject.TryClose();
            return;
        }
        if (!equipments[index].realWorldObject.Exists())
        {
            Notice.Show("Not have this item");
            return;
        }
        if (index == current)
            Notice.Show("Already Selected");
        OnUse(index);
        Ui.equipmentInventoryPanelObject.TryClose();
        FirebaseHandler.instance?.CustomEvents($"{equipments[index].eventName}_selected");
    }

    /// <summary>Empties the hand, onto the ground or back into the slot.</summary>
    public void OnDeselect(bool drop)
    {
        if (current >= 0)
        {
            var slot = equipments[current];
            if (drop)
                Drop(slot);
            slot.visualObject.Active = false;
            StarterAssetsInputs.instance.confirm = false;
        }
        current = -1;
        HideButtons();
        OnHover(-1);
    }

    /// <summary>Names a slot under the caption; while the pointer rests on a card, the caption names that card's tool.</summary>
    public void OnHover(int index)
    {
        var pointed = Array.FindIndex(equipments, slot => slot.selectButton is { IsHovered: true, IsShown: true });
        if (pointed >= 0)
            index = pointed;
        nameText.Text = Strings.Get("Items", index < 0 ? "Empty" : equipments[index].name);
    }

    public static void ShowEquipUseBtn(int index)
    {
        for (var i = 0; i < Ui.wheelButtons.Length; i++)
            Ui.wheelButtons[i].Active = i == index && index != PlungerSlot;
    }

    public static void HideButtons() => ShowEquipUseBtn(-1);

    protected override void Created()
    {
        instance = this;
        SaveManager.OnSave += Save;
        SaveManager.OnLoad += () => After(RestoreDelay, Restore);
    }

    static void Drop(Equipment slot)
    {
        if (slot.realWorldObject.IfExists() is not { } tool)
            return;
        SoundManager.PlaySound(
            current == PlungerSlot ? SoundManager.SoundType.EquipmentDrop : SoundManager.SoundType.Drop
        );
        var hand = slot.visualObject;
        tool.SetPose(hand.Position, hand.Rotation);
        tool.Active = true;
        slot.realWorldObject = null;
        if (tool.Get<Body>() is not { } body)
            return;
        body.Carry(PlayerController.instance.playerCamera.Position, hand.Position, hand.Rotation);
        body.Velocity = Vector3.Up * DropLift;
    }
}
