/*
 * Load runs one routine that shows the loading screen, fills the bar while the scene loads, and
 * then takes the screen away under a fade. With waitForInput set, the built scene is held until
 * AskForKey sees the key. The loading menu's Active flag is also the state behind IsLoading, which
 * other menus ask before they react to a key.
 */
namespace Forecourt.Game.Interface;

/// <summary>Changes the scene behind a loading screen. It waits in real time, since the pause menu may have sent it.</summary>
public sealed class LoadManager : Component
{
    const float LeadInSeconds = 1;
    const float FullBarProgress = 0.95f;

    /// <summary>The new scene reads its slot and settles behind the screen.</summary>
    const float SettleSeconds = 5;
    const float FadeSeconds = 1;
    const float CoveredSeconds = 2;

    public static LoadManager? instance;

    /// <summary>Holds the loaded scene back until <see cref="userPromptKey"/> is pressed.</summary>
    public bool waitForInput = true;
    public required Entity loadingMenu;
    public required ProgressBar loadingBar;
    public required Label loadPromptText;
    public Key userPromptKey = Key.Space;

    public static bool IsLoading => instance is { loadingMenu.Active: true };

    public void ShowScreen()
    {
        loadingBar.Value = 0;
        loadingMenu.Active = true;
    }

    public void Load(string sceneName) => Run(LoadAsynchronously(sceneName));

    protected override void Created()
    {
        if (Lasting.Keep(this, instance))
            instance = this;
    }

    IEnumerable<Wait> LoadAsynchronously(string sceneName)
    {
        ShowScreen();
        MyAdsScript.Instance?.ShowMRecAD();
        yield return Wait.RealSeconds(LeadInSeconds);
        var load = Scene.Load(sceneName);
        load.AllowActivation = !waitForInput;
        while (!load.IsDone)
        {
            // A progress of 0.95 already fills the bar: 0.475 shows as half, and more than 0.95 is
            // clamped to 1.
            loadingBar.Value = Scalar.Clamp01(load.Progress / FullBarProgress);
            if (load.IsBuilt && waitForInput)
                AskForKey(load);
            yield return Wait.EndOfFrame;
        }
        loadingBar.Value = 1;

        yield return Wait.RealSeconds(SettleSeconds);
        FadeController.Instance?.FadeOut(FadeSeconds);
        // Longer than the fade of 1 second, so the loading screen is taken away while the picture
        // is covered.
        yield return Wait.RealSeconds(CoveredSeconds);
        loadingMenu.Active = false;
        MyAdsScript.Instance?.HideMrecAD();
        FadeController.Instance?.FadeIn(FadeSeconds);
        Log.Info("Scene loaded now");
        if (Scene.Name == SceneNames.Game)
            GameManager.instance?.remoteConfigAd.Active = true;
    }

    void AskForKey(SceneLoad load)
    {
        loadPromptText.Text = $"Press {userPromptKey.Label.ToUpperInvariant()} to continue";
        loadingBar.Value = 1;
        // Runs every frame until the load is done. The |= keeps a press once seen, so a later
        // frame without the key can't take it back.
        load.AllowActivation |= Devices.WasPressed(userPromptKey);
    }
}
