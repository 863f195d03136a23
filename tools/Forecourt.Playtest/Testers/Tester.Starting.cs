namespace Forecourt.Playtest;

sealed partial class Tester
{
    /// <summary>Starts where a player does.</summary>
    public void OpenApp()
    {
        ForecourtApp.OpenFirstScene();
        Tick();
    }

    /// <summary>Skips the menus and opens the game scene on the current slot, and waits until the slot is loaded.</summary>
    public void OpenGame()
    {
        Scene.Open(SceneNames.Game);
        WaitUntil(() => SaveManager.IsLoaded);
        Wait(1);
    }

    public void OpenGame(PreparedSlot slot)
    {
        slot.Write();
        OpenGame();
    }
}
