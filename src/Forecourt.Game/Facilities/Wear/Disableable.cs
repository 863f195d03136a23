/*
 * Lets the player close and reopen a machine by holding a key with the hammer out. Interact starts
 * the hold, and Switch flips the flag when it is done. Switching, loading and restoring a part all
 * go through Set, so the sign follows the flag each time.
 */
namespace Forecourt.Game.Facilities;

/// <summary>The switch that takes a finished, undamaged machine out of service and back.</summary>
public sealed class Disableable : Component, IInteractable, IPartState
{
    const float HoldRate = 2;

    public bool isDisabled;
    public WorldText? disabledText;

    /// <summary>A built-in machine saves the switch under its own name; a placed one saves it with its part.</summary>
    public bool manualSave;
    public string manualSaveName = "";
    public UpgradeablePump? upgradeablePump;

    public int InteractKey => 1;

    public bool Usable
    {
        get
        {
            if (!IsEnabled || !Hammer.Active || !TutorialManager.IsCompleted())
                return false;
            // Looks below first, then above, and keeps the pump found earlier if neither search
            // finds one.
            upgradeablePump =
                Entity.GetInChildren<UpgradeablePump>() ?? Entity.GetInParents<UpgradeablePump>() ?? upgradeablePump;
            // Each pattern refuses only a component that is present and in the wrong state. A
            // machine with no Durability above it, for instance, passes that test.
            return upgradeablePump is not { IsNotFull: true }
                && Entity.GetInParents<Durability>() is not { IsDamaged: true }
                && Entity.GetInChildren<GasPump>() is not { isUnlocked: false }
                && Entity.Get<UpgradeablePump>() is not { IsRepair: true };
        }
    }

    /// <summary>
    /// An empty name gives no key of its own, as such machines would all share the bare prefix.
    /// </summary>
    bool HasOwnKey => manualSave && manualSaveName != "";
    string SaveKey => "Disableable_" + manualSaveName;

    public void Show() => Prompt.Show(isDisabled ? "Hold to Open" : "Hold to Close", InteractKey);

    public void Interact() => Hold.Begin(this, Switch, HoldRate);

    /// <summary>Brings the sign in line with the switch.</summary>
    public void HandleDisableText()
    {
        disabledText?.Text = isDisabled ? Strings.Get("Menu", "Disabled") : "";
        disabledText?.Entity.Active = isDisabled;
    }

    void IPartState.Save(BuildingPart.SaveSettings record) => record.disabled = isDisabled;

    void IPartState.Restore(BuildingPart.SaveSettings record) => Set(record.disabled);

    protected override void Started() => HandleDisableText();

    protected override void Enabled()
    {
        if (!HasOwnKey)
            return;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Disabled()
    {
        // Removing a handler that was not added does nothing, so this needs no test of HasOwnKey.
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    void Switch()
    {
        // The hammer may have been put away since the hold began, so it is checked again.
        if (!Hammer.Active)
            return;
        Set(!isDisabled);
        Hammer.Wear();
    }

    void Set(bool disabled)
    {
        isDisabled = disabled;
        HandleDisableText();
    }

    void OnSave(SlotCopy slot) => slot.Set(SaveKey, isDisabled);

    void OnLoad() => Set(Slots.Read(SaveKey, false));
}
