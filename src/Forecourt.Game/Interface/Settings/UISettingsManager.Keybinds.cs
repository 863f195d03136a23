/*
 * Lists the player's actions as rows for keyboard and gamepad, and keeps changed keys as one
 * string in the preferences. LoadKeybinds applies the stored overrides before it builds the rows,
 * so that they show the player's own keys. Each row's Updated event leads back to SaveRebinds.
 */
namespace Forecourt.Game.Interface;

public sealed partial class UISettingsManager
{
    const string RebindsKey = "rebinds";

    /// <summary>A row of the lists, which carries a <see cref="RebindRow"/>.</summary>
    public Template rebindUIObject = null!;
    public Entity rebindContent = null!;
    public Entity rebindGamepadContent = null!;
    public Entity noGamepadNote = null!;
    public Entity rebindOverlayUI = null!;
    public Label rebindPromptText = null!;

    public void RefreshKeybinds()
    {
        // Both lists are emptied first, so a repeated call doesn't double the rows.
        rebindContent.Clear();
        rebindGamepadContent.Clear();
        noGamepadNote.Active = !Devices.HasGamepad;
        foreach (var action in PlayerActions.Map.Actions.Where(action => action.Name is not ("Look" or "Scroll")))
        {
            AddRow(rebindContent, action, InputScheme.KeyboardMouse);
            if (Devices.HasGamepad)
                AddRow(rebindGamepadContent, action, InputScheme.Gamepad);
        }
    }

    /// <summary>
    /// Writes the overrides of the whole action map, whichever row changed.
    /// </summary>
    static void SaveRebinds() => Preferences.SetString(RebindsKey, PlayerActions.Map.SaveOverrides());

    void LoadKeybinds()
    {
        if (Preferences.GetString(RebindsKey) is not "" and var overrides)
            PlayerActions.Map.LoadOverrides(overrides);
        RefreshKeybinds();
    }

    void AddRow(Entity list, InputAction action, InputScheme scheme)
    {
        var row = rebindUIObject.Instantiate(list).Require<RebindRow>();
        row.Bind(action.Name, action.BindingFor(scheme), rebindOverlayUI, rebindPromptText);
        row.Updated += SaveRebinds;
    }
}
