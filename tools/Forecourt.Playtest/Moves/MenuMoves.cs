namespace Forecourt.Playtest;

/// <summary>The ways through the main menu and the pause menu.</summary>
static class MenuMoves
{
    internal const float LoadSeconds = 20;

    extension(Tester me)
    {
        /// <summary>Starts the app if need be, sits through the splash, and accepts the language when asked.</summary>
        public void ReachMainMenu()
        {
            if (Scene.Name == "")
                me.OpenApp();
            me.WaitForMainMenu();
            if (MenuManager.instance!.languagePanel.Active)
                me.Click("Done");
        }

        public void WaitForMainMenu()
        {
            me.WaitUntil(() => MenuManager.instance is not null && !LoadManager.IsLoading, LoadSeconds);
            me.Wait(1.1f);
        }

        /// <summary>Waits until the loading screen has gone and the game has faded in, and reads the tutorial's card if one is up.</summary>
        public void WaitForGame()
        {
            me.WaitUntil(
                () => Scene.Name == SceneNames.Game && !LoadManager.IsLoading && FadeController.Instance!.IsFinish,
                LoadSeconds
            );
            me.ReadLesson();
        }

        public void StartNewGame(DifficultyManager.Difficulty difficulty = DifficultyManager.Difficulty.Medium)
        {
            me.ReachMainMenu();
            me.Click("New Game");
            var choice = MenuManager.instance!.difficultyDropdown;
            if (choice.Value != (int)difficulty)
            {
                me.Click(choice);
                me.Click(choice.Options[(int)difficulty]);
            }
            me.Click("Start");
            me.WaitForGame();
        }

        /// <summary>Continues the slot that was played last.</summary>
        public void ContinueGame()
        {
            me.ReachMainMenu();
            me.Click("Continue");
            me.WaitForGame();
        }

        /// <summary>Pauses, saves, waits for the save to end, and resumes.</summary>
        public void SaveFromPauseMenu()
        {
            // A save that follows another too closely is refused.
            me.Wait(0.6f);
            me.Press("Menu");
            me.Click("Save");
            me.Expect(SaveManager.saving);
            me.WaitUntil(() => !SaveManager.saving, LoadSeconds);
            me.Click("Resume");
        }
    }
}
