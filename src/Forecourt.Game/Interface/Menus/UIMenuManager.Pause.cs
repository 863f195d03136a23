/*
 * Resumes the game from the pause menu, saves it, or moves it to another slot. Both ways of saving
 * first call TeaseGamblers, which jokes with a player near a poker table.
 */
namespace Forecourt.Game.Interface;

// What only the pause menu has.
public sealed partial class UIMenuManager
{
    const float CardTableReach = 15;

    public Label? saveNameText;
    public Entity? saveAsMenu;
    public TextField? saveAsInputField;

    public static void Resume()
    {
        UIManager.instance.menuObject.Active = false;
        MyAdsScript.Instance?.HideMrecAD();
    }

    public static void Save()
    {
        TeaseGamblers();
        SaveManager.instance.Save(force: true);
        MyAdsScript.Instance?.ShowBannerAD();
    }

    /// <summary>Moves the game to a new slot. The old one stays as it was last written.</summary>
    public void SaveAs()
    {
        var name = saveAsInputField?.Text.Trim() ?? "";
        var path = Slots.PathFor(name);
        // The slot in use skips the check, which would refuse its name as already taken. Saving
        // under the current name therefore just writes that slot again.
        if (path != Slots.CurrentPath && SlotNames.RefusalOf(name) is { } refusal)
        {
            Toasts.Show(Strings.Get("Menu", refusal), ToastKind.Success);
            return;
        }
        TeaseGamblers();
        // A failed save leaves the panel open and the shown name as it was.
        if (!SaveManager.instance.SaveAs(path))
            return;
        saveNameText?.Text = name;
        saveAsMenu?.Active = false;
        Toasts.Show(Strings.Get("Menu", "Saved as", name), ToastKind.Success);
    }

    static void TeaseGamblers()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var table in Scene.FindAll<Poker>())
            if (table.Position.DistanceTo(camera.Position) < CardTableReach)
                Notice.Show("Afraid of losing your money? :D");
    }
}
