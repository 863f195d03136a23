namespace Forecourt.Game.Services;

/// <summary>Tells the ads when the settings panel opens and closes.</summary>
public sealed class SettingAdHandler : Component
{
    protected override void Enabled() => MyAdsScript.Instance?.ShowMRecAD();

    protected override void Disabled() => MyAdsScript.Instance?.HideMrecAD();
}
