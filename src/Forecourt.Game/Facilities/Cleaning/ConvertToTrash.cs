namespace Forecourt.Game.Facilities;

/// <summary>
/// A heap of junk left by the station's last owner. A hold spills the trash pieces inside it, and the heap is gone for
/// good. Heaps belong to the first day of a game.
/// </summary>
public sealed partial class ConvertToTrash : Component, IInteractable
{
    const int ClearedExperience = 3;
    const int FramesBetweenOutlineChecks = 30;

    /// <summary>Its key in the slot, which no other saved thing shares.</summary>
    public string uniqueName = "";

    Outline? outline;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hold.IsRunning(this);

    public void Show() => Prompt.Show("Press to Clear", InteractKey);

    // The upgrade that speeds other holds doesn't apply to this one.
    public void Interact() => Hold.Begin(this, Spill, rate: 1);

    protected override void Created()
    {
        outline = Entity.Get<Outline>();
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
        if (outline is not null && Clock.EveryNthFrame(FramesBetweenOutlineChecks))
            outline.IsEnabled = TutorialManager.IsActive(TutorialType.ClearStation);
    }

    void Spill()
    {
        foreach (var piece in Entity.Children.ToArray())
        {
            if (piece.Get<Pickable>() is null)
                continue;
            piece.SetParent(Entity.Parent);
            piece.Active = true;
        }
        VFXManager.instance?.OnPoof(Position);
        SoundManager.PlaySound(SoundManager.SoundType.ConvertToTrash);
        ReputationManager.instance.OnGainExp(ClearedExperience, "Clear Point");
        Entity.Active = false;
    }

    void OnSave(SlotCopy slot)
    {
        if (!Entity.Active)
            slot.Set(uniqueName, true);
    }

    void OnLoad()
    {
        if (Slots.Read(uniqueName, false) || SkyClock.Day > 1)
            Entity.Active = false;
    }
}
