/*
 * Opens the main menu in a scene of its own and writes save slots for it to list.
 */
namespace Forecourt.Content.Tests.Menus;

/// <summary>The menus' screens without the station behind them.</summary>
public abstract class MenuTest : ContentTest
{
    protected static MenuManager Menu => MenuManager.instance!;
    protected static UISettingsManager Settings => UISettingsManager.instance!;

    /// <summary>
    /// The extra content is added after the menu, so it can rely on the menu's entities.
    /// </summary>
    protected static void OpenMenu(Action<Entity>? extend = null)
    {
        Scene.Open(
            new SceneDefinition(SceneNames.Menu, stage => [() => MainMenu.Add(stage), () => extend?.Invoke(stage)])
        );
        Tick(2);
    }

    /// <summary>
    /// Only the date of last play is stored; a higher day makes a newer slot.
    /// </summary>
    protected static void WriteSlot(string name, int dayOfMonth = 1) =>
        Slots.WriteDirectly(SaveManager.LastPlayDateKey, new DateTime(2030, 5, dayOfMonth), Slots.PathFor(name));
}
