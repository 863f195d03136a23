namespace Forecourt.Game.Interface;

public sealed partial class MenuManager
{
    const string AskedKey = "FirstTimeLangauge";

    public LanguageHandler languageHandler = null!;
    public Entity languagePanel = null!;

    /// <summary>The panel's cross. The first launch has none, since it wants an answer.</summary>
    public Entity closeOrigional = null!;

    // One of each for every locale.
    public Toggle[] languageImgs = [];
    public Sprite[] flagSprites = [];
    public string[] languageNames = [];

    // The language in use, on the button that opens the panel.
    public Picture flagImg = null!;
    public Label languageText = null!;

    int langageIdNew;

    public void LanguageSelected(int id)
    {
        langageIdNew = id >= 0 && id < languageImgs.Length ? id : LanguageHandler.English;
        languageImgs[langageIdNew].SetSilently(true);
        languageHandler.ChangeLocale(langageIdNew);
    }

    /// <summary>Closes the panel, and goes back to the language in use.</summary>
    public void LanguageSelectedClose()
    {
        LanguageSelected(Preferences.GetInt(LanguageHandler.MenuKey));
        CloseLanguagePanel();
    }

    /// <summary>Closes the panel, and speaks the highlighted language.</summary>
    public void LanguageSelectedFun()
    {
        languageHandler.ChangeLocaleFun();
        CloseLanguagePanel();
        NameDifficulties();
        LoadSaveSlots();
    }

    void CloseLanguagePanel()
    {
        flagImg.Sprite = flagSprites[langageIdNew];
        languageText.Text = languageNames[langageIdNew];
        languagePanel.Active = false;
        closeOrigional.Active = true;
    }

    void HandleLanguagePanel()
    {
        var firstLaunch = Preferences.GetInt(AskedKey) == 0;
        if (firstLaunch)
        {
            Preferences.SetInt(AskedKey, 1);
            Preferences.SetInt(LanguageHandler.MenuKey, LanguageHandler.English);
        }
        Log.Info($"LocaleKey {Preferences.GetInt(LanguageHandler.MenuKey)}");
        LanguageSelectedClose();
        languagePanel.Active = firstLaunch;
        closeOrigional.Active = !firstLaunch;
    }
}
