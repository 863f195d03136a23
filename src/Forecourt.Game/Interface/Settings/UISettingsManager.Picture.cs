/*
 * Stores the picture settings and applies them to RenderSettings, at startup through LoadPicture
 * and afterwards through a handler for each control. Quality and grass are linked in one
 * direction: picking a quality in QualityVal resets the grass, while moving the grass slider
 * leaves the quality alone.
 */
namespace Forecourt.Game.Interface;

public sealed partial class UISettingsManager
{
    public const string QualityKey = "QualityLevel";
    public const string GrassKey = "Grass";

    const float GrassPerQualityLevel = 0.4f;

    /// <summary>
    /// The position in this list is the number that is stored and cast to RenderQuality, so the
    /// order must match that enum.
    /// </summary>
    static readonly string[] QualityNames = ["LOW", "MEDIUM", "HIGH"];

    public readonly SettingSwitch vsynctext = new("Vsync", true, onlyZeroIsOff: true);
    public readonly SettingSwitch cameraeffectstext = new("CameraEffects", true);
    public readonly SettingSwitch fogText = new("Fog", true);
    public readonly SettingSwitch tonemappingToggle = new("Tonemapping", true);
    public readonly SettingSwitch motionBlurToggle = new("MotionBlur", true);
    public Dropdown qualityDropdown = null!;
    public Slider grassSlider = null!;

    /// <summary>Picks a quality level, and with it the grass that suits it.</summary>
    public void QualityVal(int level)
    {
        StoreQuality((RenderQuality)level);
        GrassSlider(GrassFor(RenderSettings.Quality));
    }

    /// <summary>
    /// Level 2 gives a density of 0.8, and level 0 gives none.
    /// </summary>
    public static float GrassFor(RenderQuality quality) => (int)quality * GrassPerQualityLevel;

    /// <summary>
    /// Leaves the grass as it is; QualityVal is the one that changes both. The preference is
    /// written first, because ShowQuality reads the level back from it.
    /// </summary>
    public void StoreQuality(RenderQuality quality)
    {
        Preferences.SetInt(QualityKey, (int)quality);
        RenderSettings.Quality = quality;
        ShowQuality();
    }

    public void GrassSlider(float value)
    {
        Preferences.SetFloat(GrassKey, value);
        // The value may come from QualityVal and not from the slider, which then has to be moved
        // to match.
        grassSlider.SetSilently(value);
        RenderSettings.GrassDensity = value;
    }

    public void vsync() => RenderSettings.VerticalSync = vsynctext.Flip();

    public void CameraEffects() => RenderSettings.CameraEffects = cameraeffectstext.Flip();

    public void Fog() => RenderSettings.Fog = fogText.Flip();

    public void Tonemapping(bool value) => RenderSettings.ToneMapping = tonemappingToggle.Store(value);

    public void MotionBlur(bool value) => RenderSettings.MotionBlur = motionBlurToggle.Store(value);

    void LoadPicture()
    {
        // Must come first: the next line takes the quality from the dropdown, which this call
        // fills and sets from the preference.
        ShowQuality();
        RenderSettings.Quality = (RenderQuality)qualityDropdown.Value;
        RenderSettings.VerticalSync = vsynctext.Load();
        RenderSettings.CameraEffects = cameraeffectstext.Load();
        RenderSettings.ToneMapping = tonemappingToggle.Load();
        RenderSettings.MotionBlur = motionBlurToggle.Load();
        RenderSettings.Fog = fogText.Load();
        // The stored grass is used as it stands and not worked out from the quality, so a density
        // the player chose survives a restart. With nothing stored, the present density is kept
        // within the slider's range.
        RenderSettings.GrassDensity = Load(grassSlider, GrassKey, RenderSettings.GrassDensity);
    }

    void ShowQuality()
    {
        // The options are rebuilt in the present language, and the level is then selected again
        // from the preference, or Medium when there is none.
        qualityDropdown.Options = [.. QualityNames.Select(name => Strings.Get("Menu", name))];
        qualityDropdown.SetSilently(Preferences.GetInt(QualityKey, (int)RenderQuality.Medium));
    }
}
