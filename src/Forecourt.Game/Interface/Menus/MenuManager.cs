/*
 * Starts the game from the main menu, for a new slot or the selected one. Both ways must set
 * Slots.CurrentPath before StartGame: CreateNewSaveSlot does so from the typed name, while a
 * continued game uses the path set on selection. Started fills the slot list, the difficulties and
 * the language panel, and CanCreateNewSave checks the name before a slot is made.
 */
namespace Forecourt.Game.Interface;

/// <summary>The main menu. A new game and a continued one load the same scene, and differ only in their slot.</summary>
public sealed partial class MenuManager : Component
{
    const int ProposedNumberLimit = 999999;

    public static MenuManager? instance;

    /// <summary>The difficulty of a slot that has none stored yet.</summary>
    [OutlivesScene]
    public static DifficultyManager.Difficulty difficulty = DifficultyManager.Difficulty.Medium;

    public UIMenuManager shell = null!;
    public TextField saveNameInputField = null!;
    public Dropdown difficultyDropdown = null!;
    public Label versionText = null!;
    public Button newGameBtn = null!;
    public Button continueBtn = null!;

    /// <summary>The fill of whichever of those two buttons a player most likely wants, and of the other.</summary>
    public (Color Likely, Color Other) swapSprite;

    /// <summary>
    /// Set by StartGame, so that a second click on either button can't start another load.
    /// </summary>
    bool loading;

    public static void OnClickRateUs()
    {
        WebLink.Store.Open();
        SendEvent("Rate_us_clk");
    }

    public static void OnClickPrivacy()
    {
        WebLink.Privacy.Open();
        SendEvent("Privacy_btn_clk");
    }

    public static void OnDiscord() => WebLink.Community.Open();

    public void OnCreateNewGame()
    {
        if (!loading && CanCreateNewSave())
            CreateNewSaveSlot();
    }

    public void OnLoadGame()
    {
        if (!loading && selectedSaveSlot is not null)
            StartGame(AdBreak.ContinueGame, "Continue_clk");
    }

    protected override void Started()
    {
        Log.Info("PPPP " + DataFolder.Root);
        instance = this;
        LoadSaveSlots();
        versionText.Text = AppInfo.Version;
        saveNameInputField.Text = $"Save_{Chance.Below(0, ProposedNumberLimit)}";
        Clock.Scale = 1;
        // The options must exist before the next line selects one of them. LanguageHandler has set
        // the locale in Created by now, and a later change of language names them again.
        NameDifficulties();
        difficultyDropdown.SetSilently((int)DifficultyManager.Difficulty.Medium);
        Log.Info("Version " + AppInfo.Version);
        HandleLanguagePanel();
        SendEvent("MainMenu");
        MyAdsScript.Instance?.ShowBannerAD();
    }

    public void ShowNative() => MyAdsScript.Instance?.ShowMRecAD();

    public void HideNative() => MyAdsScript.Instance?.HideMrecAD();

    static void SendEvent(string name) => FirebaseHandler.instance?.CustomEvents(name);

    /// <summary>
    /// Medium, for example, is looked up as "Difficulty_Medium", so each level needs such an entry
    /// in the "Menu" table.
    /// </summary>
    static string NameOf(DifficultyManager.Difficulty level) => Strings.Get("Menu", $"Difficulty_{level}");

    /// <summary>
    /// Trimmed here, so that the check and the path use the same name.
    /// </summary>
    string NewName => saveNameInputField.Text.Trim();

    /// <summary>
    /// CreateNewSaveSlot casts the chosen index straight to a Difficulty. That holds only while the
    /// enum's values run from 0 without gaps, in the order listed here.
    /// </summary>
    void NameDifficulties() =>
        difficultyDropdown.Options = [.. Enum.GetValues<DifficultyManager.Difficulty>().Select(NameOf)];

    bool CanCreateNewSave()
    {
        if (SlotNames.RefusalOf(NewName) is not { } refusal)
            return true;
        // The field has to be empty for its placeholder, which now gives the reason, to be seen.
        saveNameInputField.Text = "";
        saveNameInputField.Placeholder?.Bind("Menu", refusal);
        return false;
    }

    void CreateNewSaveSlot()
    {
        difficulty = (DifficultyManager.Difficulty)difficultyDropdown.Value;
        Slots.CurrentPath = Slots.PathFor(NewName);
        StartGame(AdBreak.NewGame, "NewGame_clk");
    }

    void StartGame(AdBreak adBreak, string eventName)
    {
        loading = true;
        shell.LoadScene(SceneNames.Game);
        adBreak.Request();
        SendEvent(eventName);
        MyAdsScript.Instance?.ShowMRecAD();
    }

    /// <summary>
    /// Reads saves, so it must run after the list is refilled. With a readable slot, Continue gets
    /// the likely fill and can be clicked; without one, New Game gets that fill and Continue is
    /// disabled.
    /// </summary>
    void SwapSprites()
    {
        var (likely, other) = swapSprite;
        (continueBtn.Fill, newGameBtn.Fill) = saves.Count > 0 ? (likely, other) : (other, likely);
        continueBtn.Interactable = saves.Count > 0;
    }
}
