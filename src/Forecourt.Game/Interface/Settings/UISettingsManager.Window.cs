namespace Forecourt.Game.Interface;

public sealed partial class UISettingsManager
{
    public const string ResolutionKey = "Resolution";
    public const string FullScreenKey = "FullScreen";
    public const string ColorblindKey = "Colorblind";
    public const string UIScaleKey = "UIScale";

    /// <summary>Real seconds that the interface waits after its size was last changed, so that a drag ends first.</summary>
    const float UIScaleWait = 0.7f;

    static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1366, 768),
        (1600, 900),
        (1920, 1080),
        (2560, 1440),
        (3840, 2160),
    ];

    /// <summary>The smallest window the game lays out in, and the largest screen it is played on; a stored size
    /// outside them is damage, and the window keeps its own.</summary>
    static readonly (int Width, int Height) LeastWindow = (640, 360);
    static readonly (int Width, int Height) MostWindow = (7680, 4320);

    static readonly string[] ScreenModes = ["Windowed", "Full Screen"];
    static readonly string[] ColorblindNames = ["None", "Protanopia", "Deuteranopia", "Tritanopia"];

    public Dropdown resolutionDropdown = null!;
    public Dropdown fullscreenDropdown = null!;
    public Dropdown colorblindDropdown = null!;
    public Slider uiScaleFactorSlider = null!;

    /// <summary>The choice of language, where the panel has one.</summary>
    public Dropdown? languageDropdown;

    /// <summary>The native names of the languages, in the order of <see cref="LanguageHandler.Locales"/>.</summary>
    public IReadOnlyList<string> languageNames = [];

    public Routine? uiScaleCoroutine;

    (int Width, int Height)[] offeredSizes = [];

    /// <summary>Sizes the window to the chosen option.</summary>
    public void Resolution(int index)
    {
        if (index < 0 || index >= offeredSizes.Length)
            return;
        var (width, height) = offeredSizes[index];
        Preferences.SetString(ResolutionKey, $"{width}x{height}");
        Display.WindowedSize = new Vector2(width, height);
    }

    /// <summary>Index 0 is a window, 1 the whole screen.</summary>
    public void FullScreen(int index)
    {
        Preferences.SetInt(FullScreenKey, index == 1 ? 1 : 0);
        Display.FullScreen = index == 1;
        resolutionDropdown.Interactable = !Display.FullScreen;
    }

    public void Colorblind(int index)
    {
        var filter = Enum.IsDefined((ColourFilter)index) ? (ColourFilter)index : ColourFilter.None;
        Preferences.SetInt(ColorblindKey, (int)filter);
        RenderSettings.ColourFilter = filter;
    }

    public void UIScaleFactor(float value)
    {
        Preferences.SetFloat(UIScaleKey, value);
        uiScaleCoroutine?.Stop();
        uiScaleCoroutine = Run(ChangeUIScale());
    }

    public void Language(int index)
    {
        if (Scene.Find<LanguageHandler>() is not { } handler || index == LanguageHandler.Current)
            return;
        handler.ChangeLocale(index);
        handler.ChangeLocaleFun();
    }

    IEnumerable<Wait> ChangeUIScale()
    {
        yield return Wait.RealSeconds(UIScaleWait);
        ScaleCanvases(uiScaleFactorSlider.Value);
        uiScaleCoroutine = null;
    }

    /// <summary>
    /// Sizes every screen of the scene, shown or not, and those made later: notices, dialogs, the ads' badges. Panels
    /// that stand in the world keep their size.
    /// </summary>
    static void ScaleCanvases(float scale)
    {
        Canvas.ScreenScale = scale;
        foreach (var canvas in Scene.FindAll<Canvas>(includeInactive: true))
            if (canvas is not WorldPanel)
                canvas.Scale = scale;
    }

    void LoadWindow()
    {
        ShowWindowSizes();
        ShowScreenModes();
        var fullScreen = Preferences.GetInt(FullScreenKey) == 1;
        fullscreenDropdown.SetSilently(fullScreen ? 1 : 0);
        Display.FullScreen = fullScreen;
        resolutionDropdown.Interactable = !fullScreen;
        if (StoredSize() is var (width, height))
            Display.WindowedSize = new Vector2(width, height);

        ShowColorblindNames();
        var filter = Preferences.GetInt(ColorblindKey);
        RenderSettings.ColourFilter = Enum.IsDefined((ColourFilter)filter) ? (ColourFilter)filter : ColourFilter.None;
        colorblindDropdown.SetSilently((int)RenderSettings.ColourFilter);

        ScaleCanvases(Load(uiScaleFactorSlider, UIScaleKey, 1));

        if (languageDropdown is { } languages)
        {
            languages.Options = languageNames;
            languages.SetSilently(LanguageHandler.Current);
        }
    }

    /// <summary>The sizes that fit on the monitor, and the stored or present size when it is none of them.</summary>
    void ShowWindowSizes()
    {
        var fitting = WindowSizes.Where(size =>
            size.Width <= Display.MonitorSize.X && size.Height <= Display.MonitorSize.Y
        );
        var shown = StoredSize() ?? ((int)Display.Size.X, (int)Display.Size.Y);
        offeredSizes = [.. fitting.Append(shown).Distinct().OrderBy(size => size.Width * size.Height)];
        resolutionDropdown.Options = [.. offeredSizes.Select(size => $"{size.Width} × {size.Height}")];
        resolutionDropdown.SetSilently(Array.IndexOf(offeredSizes, shown));
    }

    void ShowScreenModes() => fullscreenDropdown.Options = [.. ScreenModes.Select(mode => Strings.Get("Menu", mode))];

    void ShowColorblindNames() =>
        colorblindDropdown.Options = [.. ColorblindNames.Select(name => Strings.Get("Menu", name))];

    static (int Width, int Height)? StoredSize() =>
        Preferences.GetString(ResolutionKey, "").Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && width >= LeastWindow.Width
        && width <= MostWindow.Width
        && height >= LeastWindow.Height
        && height <= MostWindow.Height
            ? (width, height)
            : null;
}
