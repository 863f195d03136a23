/*
 * Switches between a first screen, an options canvas with seven panels and a question that guards
 * the ways out. Leaving takes two steps: ReturnToMenu or QuitGame stores its action through Ask
 * and opens the question, then AreYouSureYes runs what was stored, while ReturnMenu only hides the
 * question. Panels go through ShowOnly, so at most one of them is active after a call. Disabling
 * the component puts the screens back to their starting state.
 */
namespace Forecourt.Game.Interface;

/// <summary>The shell round the main menu and the pause menu: which of their screens is shown, and the ways out.</summary>
public sealed partial class UIMenuManager : Component
{
    const float LoadDelay = 0.5f;

    /// <summary>The first screen, which makes way for the options.</summary>
    public Entity firstMenu = null!;

    /// <summary>The question before leaving.</summary>
    public Entity exitMenu = null!;
    public Entity optionsCanvas = null!;

    public Entity PanelControls = null!;
    public Entity PanelVideo = null!;
    public Entity PanelGame = null!;
    public Entity PanelSound = null!;
    public Entity PanelTwitch = null!;
    public Entity PanelAccesibility = null!;
    public Entity PanelKeybinds = null!;

    public required SoundSource hoverSound;
    public required SoundSource sliderSound;
    public required SoundSource swooshSound;

    /// <summary>
    /// What a yes will run. Ask overwrites it, so the latest question counts; it is null until the
    /// first one, and a no leaves it in place.
    /// </summary>
    Action? areYouSureAction;

    public void Options()
    {
        optionsCanvas.Active = true;
        firstMenu.Active = false;
    }

    public void Return()
    {
        optionsCanvas.Active = false;
        firstMenu.Active = true;
    }

    public void GamePanel() => ShowOnly(PanelGame);

    public void SoundPanel() => ShowOnly(PanelSound);

    public void VideoPanel() => ShowOnly(PanelVideo);

    public void ControlsPanel() => ShowOnly(PanelControls);

    public void TwitchPanel() => ShowOnly(PanelTwitch);

    public void AccesibilityPanel() => ShowOnly(PanelAccesibility);

    public void KeybindsPanel() => ShowOnly(PanelKeybinds);

    public void DisablePanels() => ShowOnly(null);

    public void PlayHover() => hoverSound.Play();

    /// <summary>A dragged slider asks on every tick, which makes a steady ticking of it.</summary>
    public void PlaySFXHover() => sliderSound.IsPlaying = true;

    public void PlaySwoosh() => swooshSound.Play();

    public void LoadScene(string scene)
    {
        // An empty name, or a scene without a load manager, makes the call do nothing.
        if (scene == "" || LoadManager.instance is not { } loader)
            return;
        loader.ShowScreen();
        // The loading screen goes up at once and the load follows half a second later.
        After(LoadDelay, () => loader.Load(scene));
    }

    /// <summary>
    /// The load manager is looked up when the player answers, not when the question is put.
    /// </summary>
    public void ReturnToMenu() => Ask(() => LoadManager.instance?.Load(SceneNames.Menu));

    public void QuitGame() => Ask(Runtime.Quit);

    /// <summary>The answer no.</summary>
    public void ReturnMenu() => exitMenu.Active = false;

    public void AreYouSureYes()
    {
        // Leaving is refused while a save is being written. The stored action is kept and the
        // question stays open, so a second yes works once the save is done.
        if (SaveManager.saving)
        {
            Log.Info("saving");
            DisablePanels();
            Notice.Show("Saving");
            return;
        }
        if (areYouSureAction is null)
            return;
        Log.Info("Return to home");
        areYouSureAction();
        MyAdsScript.Instance?.HideMrecAD();
        if (TutorialManager.instance.Exists())
            FirebaseHandler.instance?.CustomEvents(
                TutorialManager.IsCompleted() ? "Pause_Home_clk" : "Tutorial_Home_clk"
            );
    }

    public static void OAUTHLink() => WebLink.ChatToken.Open();

    protected override void Started()
    {
        exitMenu.Active = false;
        firstMenu.Active = true;
        saveNameText?.Text = SlotNames.Of(Slots.CurrentPath);
    }

    protected override void Disabled()
    {
        // Resets the screens on the way out, so that the next opening begins at the first one and
        // not in the options or at an old question.
        Return();
        exitMenu.Active = false;
        saveAsMenu?.Active = false;
    }

    void Ask(Action onYes)
    {
        areYouSureAction = onYes;
        exitMenu.Active = true;
    }

    void ShowOnly(Entity? shown)
    {
        Entity[] panels =
        [
            PanelControls,
            PanelVideo,
            PanelGame,
            PanelSound,
            PanelTwitch,
            PanelAccesibility,
            PanelKeybinds,
        ];
        // Each panel is set, not just the shown one, so no earlier state needs tracking. With null
        // none matches and all seven close.
        foreach (var panel in panels)
            panel.Active = panel == shown;
    }
}
