namespace Forecourt.Game.Interface;

/// <summary>Selects the language by its index, and remembers it on the device.</summary>
public sealed class LanguageHandler : Component
{
    public const int Arabic = 0;
    public const int English = 1;
    public const string MenuKey = "MenuLangauge";

    const string LocaleKey = "LocaleKey";

    public static readonly IReadOnlyList<string> Locales = ["ar", Strings.English, "id", "pt", "ru", "es", "tr"];

    /// <summary>The index of the language in use.</summary>
    public static int Current
    {
        get
        {
            for (var index = 0; index < Locales.Count; index++)
                if (Locales[index] == Strings.Locale)
                    return index;
            return English;
        }
    }

    /// <summary>The language that the player has picked but not yet confirmed.</summary>
    public int languageId = English;

    public static event Action? arabicLanguageSelected;
    public static event Action? arabicLanguageUnselected;

    public void ChangeLocale(int id) => languageId = id;

    public void ChangeLocaleFun()
    {
        FirebaseEventHandler.instance?.LanguageEvent(languageId);
        SetLocale(languageId);
    }

    // This early, so that whatever writes its texts when it starts writes them in the right language.
    protected override void Created()
    {
        languageId = Preferences.GetInt(LocaleKey, English);
        Log.Info($"LocalesKey {languageId}");
        SetLocale(languageId);
    }

    static void SetLocale(int id)
    {
        if (id < 0 || id >= Locales.Count)
            return;
        Strings.Locale = Locales[id];
        Preferences.SetInt(LocaleKey, id);
        Preferences.SetInt(MenuKey, id);
        Guard.Raise(id == Arabic ? arabicLanguageSelected : arabicLanguageUnselected);
    }
}
