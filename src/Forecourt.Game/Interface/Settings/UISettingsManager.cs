namespace Forecourt.Game.Interface;

/// <summary>The player's settings, and the panel on which they are changed. A change is stored and applied at once.</summary>
public sealed partial class UISettingsManager : Component
{
    const float MostSensitivity = 4;

    /// <summary>What a fresh install gets: the look as it is made, with no factor.</summary>
    const float DefaultSensitivity = 1;

    /// <summary>
    /// The smoothing that a fresh install has. The slider begins there, with no lag at all, since a look that trails
    /// the mouse is a taste to be chosen and not one to be met at the start.
    /// </summary>
    public const float DefaultSmoothing = 0.75f;

    public const float MostSmoothing = 1.75f;

    /// <summary>The view's lag, in seconds, for each step of the slider above its low end.</summary>
    const float LagPerSmoothing = 0.12f;

    /// <summary>How long the view takes to follow the mouse, in seconds.</summary>
    public static float LookLag => Math.Max(0, sliderValueSmoothing - DefaultSmoothing) * LagPerSmoothing;

    public Slider sensitivitySlider = null!;
    public Slider mouseSmoothSlider = null!;
    public Slider mainSlider = null!;
    public Slider musicSlider = null!;
    public Slider sfxSlider = null!;
    public Slider ambientSlider = null!;

    public void SensitivitySlider() =>
        Preferences.SetFloat("Sensitivity", sliderValueSensitivity = sensitivitySlider.Value);

    public void SensitivitySmoothing() =>
        Preferences.SetFloat("MouseSmoothing", sliderValueSmoothing = mouseSmoothSlider.Value);

    public void MainVolumeSlider(float value) => Preferences.SetFloat("Volume", Mixer.MasterVolume = value);

    public void MusicSlider(float value) => Preferences.SetFloat("MusicVolume", Mixer.Music.Decibels = value);

    public void SFXSlider(float value) => Preferences.SetFloat("SFXVolume", Mixer.Sfx.Decibels = value);

    public void AmbientSlider(float value) => Preferences.SetFloat("AmbientVolume", Mixer.Ambiance.Decibels = value);

    protected override void Enabled()
    {
        LanguageHandler.arabicLanguageSelected += UIDropdown;
        LanguageHandler.arabicLanguageUnselected += UIDropdown;
    }

    protected override void Disabled()
    {
        LanguageHandler.arabicLanguageSelected -= UIDropdown;
        LanguageHandler.arabicLanguageUnselected -= UIDropdown;
    }

    protected override void Started()
    {
        instance = this;
        LoadLook();
        LoadGameplay();
        LoadPicture();
        LoadWindow();
        LoadChatLink();
        LoadVolumes();
        LoadKeybinds();
        if (Scene.Name != SceneNames.Menu)
            Entity.Active = false;
    }

    // The look follows its sliders while the panel is open, whatever changed them.
    protected override void Tick()
    {
        sliderValueSensitivity = sensitivitySlider.Value;
        sliderValueSmoothing = mouseSmoothSlider.Value;
    }

    /// <summary>Shows a stored value, and gives it back as the slider's range limits it.</summary>
    static float Load(Slider slider, string key, float fallback)
    {
        slider.SetSilently(Preferences.GetFloat(key, fallback));
        return slider.Value;
    }

    void LoadLook()
    {
        sensitivitySlider.Max = MostSensitivity;
        sliderValueSensitivity = Load(sensitivitySlider, "Sensitivity", DefaultSensitivity);
        sliderValueSmoothing = Load(mouseSmoothSlider, "MouseSmoothing", DefaultSmoothing);
    }

    void LoadVolumes()
    {
        MainVolumeSlider(Load(mainSlider, "Volume", 1));
        MusicSlider(Load(musicSlider, "MusicVolume", -20));
        SFXSlider(Load(sfxSlider, "SFXVolume", 0));
        AmbientSlider(Load(ambientSlider, "AmbientVolume", -25));
    }

    /// <summary>Writes the lists' options in the present language.</summary>
    void UIDropdown()
    {
        ShowQuality();
        ShowAutoSaveDelay();
        ShowScreenModes();
        ShowColorblindNames();
    }
}
