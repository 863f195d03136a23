/*
 * Tracks how whole a thing is, from the value it starts with down to zero, where it breaks with an
 * explosion and is destroyed. Damage comes in through OnTakeDamage. The player repairs by holding
 * the key with the hammer out: Interact checks the money and starts the hold, then Repair charges,
 * mends and wears the hammer. The condition travels with the part's save record and with a box
 * that the thing is packed into.
 */
using static Forecourt.Game.Facilities.BuildingPart;

namespace Forecourt.Game.Facilities;

/// <summary>The condition of a thing. Fire lowers it, a repair restores it, and at zero the thing is lost.</summary>
public sealed class Durability : Component, IInteractable, NPCIInteractable, IPartState, IBoxedState
{
    const float UncataloguedPrice = 160;
    const float BreakEffectHeight = 0.75f;

    public static readonly List<Durability> durabilities = [];

    public Entity? navmeshReference;
    public float durability = 100;
    public float maxDurability;
    public bool destroying;
    public double lastTakeDamageTime;

    (string Locale, float Durability) described;
    string description = "";

    public bool IsDamaged => durability < maxDurability;

    /// <summary>Where a worker stands to repair it; zero when there is no such place.</summary>
    public Vector3 NavmeshPosition => WorkSpot.Near(Entity, navmeshReference);

    public int InteractKey => 0;
    public bool Usable => IsEnabled && IsDamaged;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    public static List<Durability> Get(Vector3 position, float tolerance) =>
        durabilities.CollectWithin([], position, tolerance);

    public void OnTakeDamage(float amount)
    {
        // Once the thing has begun to break, further damage is ignored, so the effects, the sound
        // and the destruction happen only once.
        if (destroying)
            return;
        durability -= amount;
        lastTakeDamageTime = Clock.Now;
        if (durability > 0)
            return;
        destroying = true;
        VFXManager.instance?.OnBreak(Position + Vector3.Up * BreakEffectHeight);
        SoundManager.PlaySound(SoundManager.SoundType.Explode, Position + Vector3.Up);
        Entity.Destroy();
    }

    /// <summary>The share of the catalogue price that has been lost.</summary>
    public float GetRepairPrice()
    {
        // The price is looked up by the template's name, or the entity's own if it has no
        // template. With no manager or no such order, UncataloguedPrice stands in.
        var price = OrderManager.instance?.GetOrder(Entity.Template?.Name ?? Entity.Name)?.price ?? UncataloguedPrice;
        // At a price of 160 with 25 of 100 left, 160 - 160 * 25 / 100 makes the repair cost 120.
        var cost = price - price * (durability / maxDurability * 100) / 100;
        return cost < 0 ? price : Math.Min(cost, price);
    }

    /// <summary>Makes it as good as new, with a puff. Whoever repairs pays.</summary>
    public void Mend()
    {
        VFXManager.instance?.OnPoof(Position + Vector3.Up);
        durability = maxDurability;
    }

    public void Show()
    {
        if (Hammer.Active)
        {
            PricedPrompt.Show(PromptLine.Fourth, "Hold to Repair", GetRepairPrice(), "N2");
            return;
        }
        // The text is built again only when the condition or the language has changed, since this
        // may be shown over and over.
        if (described != (Strings.Locale, durability))
        {
            described = (Strings.Locale, durability);
            description = $"{Strings.Get("UI", "Durability")} {Numbers.Of(durability, "F1")}";
        }
        Prompt.Write(PromptLine.Fourth, description);
    }

    public void Interact()
    {
        if (Hammer.Active && Spending.CanAfford(GetRepairPrice()))
            Hold.Begin(this, Repair);
    }

    public void NPCInteract() => AssignedWorker = null;

    void IPartState.Save(SaveSettings record) => record.Set(FloatField.Durability, durability);

    /// <summary>
    /// A record with no durability, or with zero, counts as undamaged, so a thing is not restored
    /// already broken.
    /// </summary>
    void IPartState.Restore(SaveSettings record) =>
        durability = record.Get(FloatField.Durability, 0) is > 0 and var saved ? saved : maxDurability;

    void IBoxedState.Pack(Box box) => box.durability = durability;

    void IBoxedState.Unpack(Box box)
    {
        // Zero in the box means that it holds no condition, and the present one stays.
        if (box.durability > 0)
            durability = box.durability;
    }

    /// <summary>
    /// The starting condition becomes the maximum, so this has to run before a save or a box
    /// changes durability.
    /// </summary>
    protected override void Created() => maxDurability = durability;

    protected override void Enabled() => durabilities.Add(this);

    protected override void Disabled() => durabilities.Remove(this);

    void Repair()
    {
        // The charge comes before Mend, as the price is worked out from the present condition and
        // would be zero afterwards.
        MoneyUI.instance.RemoveMoney(GetRepairPrice(), ExpenseSubType.Repair);
        Mend();
        Hammer.Wear();
    }
}
