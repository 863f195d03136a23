/*
 * Shows one key binding and lets the player change or reset it. Bind must come first, since it
 * supplies the binding and the overlay and prompt that the caller shares out. StartRebind hands
 * Finish to Rebinding as its callback, Tick keeps the prompt right while listening is set, and
 * both a rebind and a reset end in Finish.
 */
namespace Forecourt.Game.Interface;

/// <summary>One action in a list of key bindings.</summary>
public sealed class RebindRow : Component
{
    static readonly string[] Directions = ["Move forward", "Move left", "Move back", "Move right"];

    public required Label actionLabel;
    public required Button rebindButton;
    public required Button resetButton;

    string actionName = "";
    Binding binding = null!;
    Entity overlay = null!;
    Label prompt = null!;
    Rebinding? listening;

    public event Action? Updated;

    public void Bind(string action, Binding shown, Entity sharedOverlay, Label sharedPrompt)
    {
        (actionName, binding, overlay, prompt) = (action, shown, sharedOverlay, sharedPrompt);
        actionLabel.Bind("Menu", action);
        ShowBinding();
    }

    public void StartRebind()
    {
        overlay.Active = true;
        Rebinding.Begin(binding, Finish);
        listening = Rebinding.Current;
    }

    public void ResetToDefault()
    {
        binding.RestoreDefault();
        Finish(changed: true);
    }

    protected override void Tick()
    {
        if (listening is null)
            return;
        // A binding of several keys asks for one direction at a time, so KeyIndex 1 asks for "Move
        // left". Directions must keep the order of the binding's keys.
        var asked = binding.Keys.Count > 1 ? Directions[listening.KeyIndex] : actionName;
        // Binds the label only when the phrase differs, not on every tick.
        if (prompt.Phrase?.Key != asked)
            prompt.Bind("Menu", asked);
    }

    protected override void Disabled() => listening?.Cancel();

    void Finish(bool changed)
    {
        listening = null;
        overlay.Active = false;
        ShowBinding();
        // A rebind that changed nothing updates the row but doesn't raise Updated, so its
        // listeners have nothing to store.
        if (changed)
            Updated?.Invoke();
    }

    void ShowBinding()
    {
        rebindButton.Label?.Text = binding.Label;
        rebindButton.Interactable = binding.CanRebind;
        resetButton.Interactable = binding.IsChanged;
    }
}
