/*
 * Represents a tool in the world, its durability and the prompt for picking it up. Interact either
 * refuses with a notice, selects a slot that is already filled, or calls Take, which has
 * PlayerEquipment hide this entity and keep it in the slot at index. From there OnUse lowers
 * durability until Break empties the hand and destroys the entity. Started enters the tool in the
 * shared equippables list and Destroyed removes it, so that list also holds the hidden tools.
 */
namespace Forecourt.Game.Interface;

/// <summary>A tool as it lies in the world. It stays behind the hand model, hidden, to carry the wear.</summary>
public sealed partial class Equippable : Component, IInteractable, NPCIInteractable
{
    const string HammerName = "Hammer";
    public const float FullDurability = 100;
    const float DurabilityCheckDelay = 3;
    const float ContinuousWear = 0.4f;
    const float SecondsBetweenWear = 1;
    const int LastWearingMasterLevel = 3;

    public static readonly List<Equippable> equippables = [];

    public string itemName = "Item";
    public int index;
    /// <summary>
    /// Runs from FullDurability down; at 0 or less OnUse breaks the tool.
    /// </summary>
    public float durability = FullDurability;

    /// <summary>Set on the tools that the scene holds, which save themselves under their entity's name.</summary>
    public bool manualSave;

    /// <summary>
    /// Negative infinity lets the very first use count, however early in the game it comes.
    /// </summary>
    public double lastOnUseTime = double.NegativeInfinity;
    public Outline? outlinable;

    (string Locale, float Durability) described;
    string description = "";

    public int InteractKey => 0;
    /// <summary>
    /// Nothing can be picked up while PumpHand.current is set.
    /// </summary>
    public bool Usable => IsEnabled && PumpHand.current is null;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => IsEnabled;

    public void NPCInteract() => AssignedWorker = null;

    public void Interact()
    {
        var belt = PlayerEquipment.instance;
        // During the tutorial, picking up is refused except while the EquipHammer step is active.
        if (!TutorialManager.IsCompleted() && !TutorialManager.IsActive(TutorialType.EquipHammer))
            Notice.Show("Complete Tutorial First");
        else if (PlayerEquipment.current == index)
            Notice.Show("Already Selected");
        else if (belt.equipments[index].realWorldObject.Exists())
        {
            // The slot already holds another tool of this kind, so that one is taken in hand and
            // this one stays where it lies.
            Notice.Show("You already have it in your inventory");
            belt.OnSelect(index);
        }
        else
            Take();
    }

    public void Show()
    {
        // The text is built again only when the language or the durability has changed, since the
        // prompt may be shown over and over.
        if (described != (Strings.Locale, durability))
        {
            described = (Strings.Locale, durability);
            description =
                $"{Strings.Get("Items", itemName)}\n{Strings.Get("UI", "Durability")} {Numbers.Of(durability, "F1")}";
        }
        Prompt.Show("Press To Pick", InteractKey, description);
    }

    /// <summary>Wears the tool. An amount of 100 or more uses it up, whatever the player's skill and without a fuss.</summary>
    public void OnUse(float amount)
    {
        var master = UpgradeManager.GetUpgradeLevel("Master");
        var ordinary = amount < FullDurability;
        // Amounts up to 0.4 are meant for steady use and skip the one-second pause; larger ones,
        // such as the bat's 1, count at most once a second.
        var tooSoon = amount > ContinuousWear && Clock.Now < lastOnUseTime + SecondsBetweenWear;
        // From Master level 4 on, ordinary use causes no wear at all.
        if (ordinary && (tooSoon || master > LastWearingMasterLevel))
            return;
        lastOnUseTime = Clock.Now;
        // Each Master level adds one to the divisor: an amount of 1 costs 1 at level 0, 0.5 at
        // level 1 and 0.25 at level 3.
        durability -= amount / (master + 1);
        if (durability <= 0)
            Break(announce: ordinary);
    }

    /// <summary>
    /// Runs once, three seconds after the start, and gives a tool that still exists with nothing
    /// left its full durability.
    /// </summary>
    public void CheckDurability()
    {
        if (durability <= 0)
            durability = FullDurability;
    }

    /// <summary>One step of the hammer's blinking, while the tutorial asks for it.</summary>
    public void DisableOutline()
    {
        if (itemName == HammerName && TutorialManager.IsActive(TutorialType.EquipHammer))
            outlinable?.IsEnabled = !outlinable.IsEnabled;
    }

    protected override void Started()
    {
        outlinable = Entity.Get<Outline>();
        equippables.Add(this);
        After(DurabilityCheckDelay, CheckDurability);
        if (!manualSave)
            return;
        SaveManager.OnSave += Save;
        SaveManager.OnLoad += Load;
    }

    protected override void Destroyed()
    {
        equippables.Remove(this);
        // Removing a handler that was not added does nothing, so tools without manualSave need no
        // check here.
        SaveManager.OnSave -= Save;
        SaveManager.OnLoad -= Load;
    }

    void Take()
    {
        // The blinking may have left the outline on, so it is switched off before the tool is
        // hidden.
        outlinable?.IsEnabled = false;
        PlayerEquipment.instance.OnUse(index, Entity);
        if (itemName == HammerName)
            TutorialManager.Complete(TutorialType.EquipHammer);
        FirebaseEventHandler.instance?.ShowEquipItemEvent(itemName);
        SoundManager.PlaySound(SoundManager.SoundType.Pick);
    }

    void Break(bool announce)
    {
        if (announce)
        {
            Notice.Show("Item Broken", ToastKind.Warning);
            SoundManager.PlaySound(SoundManager.SoundType.Break);
        }
        UIManager.instance.smellCanvasGroup.Alpha = 0;
        var belt = PlayerEquipment.instance;
        // Only the tool in the hand empties its slot. The reference is cleared while current still
        // names the slot, because OnDeselect sets it to -1.
        if (belt.GetCurrent() == this)
        {
            belt.equipments[index].realWorldObject = null;
            belt.OnDeselect(drop: false);
        }
        Entity.Destroy();
    }
}
