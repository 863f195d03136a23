namespace Forecourt.Game.Interface;

/// <summary>An on-off setting: its preference, and the switch and the word that show it.</summary>
/// <param name="onlyZeroIsOff">Otherwise only 1 is on.</param>
public sealed class SettingSwitch(string key, bool byDefault, bool onlyZeroIsOff = false)
{
    public Toggle? toggle;
    public Label? label;

    public string Key => key;

    public bool IsOn =>
        Preferences.GetInt(key, byDefault ? 1 : 0) is var stored && onlyZeroIsOff ? stored != 0 : stored == 1;

    /// <summary>Shows the stored state, and gives it back.</summary>
    public bool Load()
    {
        var on = IsOn;
        toggle?.SetSilently(on);
        label?.Bind("Menu", on ? "ON" : "OFF");
        return on;
    }

    public bool Store(bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        return Load();
    }

    public bool Flip() => Store(!IsOn);
}
