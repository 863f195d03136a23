namespace Forecourt.Game.Shop;

/// <summary>A piece of junk lying about on the first day, which the player sells once. A sold piece stays gone.</summary>
public sealed partial class Sellable : Component, IInteractable
{
    const float SaleRate = 1;
    const int OutlineEveryFrames = 30;

    public int price = 10;

    /// <summary>Its key in the slot, shared with no other object's.</summary>
    public required string uniqueName;
    public Outline? outlinable;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public void Show() => Prompt.Show("Hold to Sell", InteractKey, price);

    public void Interact() => Hold.Begin(this, Sell, SaleRate);

    protected override void Created()
    {
        outlinable = Entity.Get<Outline>();
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    protected override void Tick()
    {
        if (Clock.Frame % OutlineEveryFrames == 0)
            outlinable?.IsEnabled = TutorialManager.IsActive(TutorialType.ClearStation);
    }

    void OnSave(SlotCopy slot)
    {
        if (!Entity.Active)
            slot.Set(uniqueName, true);
    }

    // Junk belongs to the first day: after it, none is left.
    public void OnLoad()
    {
        if (Slots.Read(uniqueName, false) || SkyClock.Day > 1)
            Entity.Active = false;
    }

    void Sell()
    {
        MoneyUI.instance.AddMoney(price, IncomeSubType.Others);
        VFXManager.instance?.OnPoof(Position);
        Prompt.Hide(PromptLine.Main);
        Entity.Active = false;
    }
}
