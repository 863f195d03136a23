/*
 * Classes the machine by the rules of a settings document and copies the matching blocks of
 * switches into the static AdConstants. ApplyDeviceSettings takes the fetched document if it can
 * be read, then CheckDevice picks the rules, Test compares each with the device and SetAdsControl
 * applies the blocks. The model list and the low-memory block come in by calls of their own that
 * write over the same switches, so the order of calls decides what holds.
 */
using System.Text.Json.Nodes;

namespace Forecourt.Game.Services;

/// <summary>Classes the device once, when the ads start, and sets the ad switches to match.</summary>
public sealed class DeviceSettingsManager(DeviceFacts device) : Component
{
    /// <summary>The level of a battery that can't be read, which is below every threshold.</summary>
    const float UnknownBattery = -1;

    public required AdsSettings _adsSettings;

    /// <summary>The fetched document; empty when the local one holds.</summary>
    public string deviceSettingsJson = "";

    /// <summary>
    /// The rule tested last, whether or not any of its thresholds was met.
    /// </summary>
    public DeviceRule<AndroidOS>? currentAndroidDevice;

    // What was decided, for a developer to read.
    public bool showProperity;
    public bool lowEndDeviceSettings;
    public bool LimitAdsDeviceSettings;
    public bool LowMemoryAdsSettings;
    public bool ShowBanner;
    public bool ShowNativeBanner;
    public bool ShowStatic;
    public bool ShowInterstitial;
    public bool ShowRewarded;
    public bool ShowRewardedInterstitial;
    public bool showAppOpenAd;

    DeviceSettings Settings => _adsSettings.deviceSettings;

    /// <summary>
    /// Builds the text to look for in the system description: Android_7_1 gives "Android OS 7.1".
    /// JSON can hold a number that is no member, and slicing digits such as "99" from index 8 would
    /// throw, hence the IsDefined test.
    /// </summary>
    public static string GetAndroidOSName(AndroidOS os) =>
        os == AndroidOS.Any || !Enum.IsDefined(os)
            ? ""
            : "Android OS " + $"{os}"["Android_".Length..].Replace('_', '.');

    /// <summary>
    /// IOS_14 gives "iPadOS 14" when the system description mentions ipados, otherwise "IOS 14".
    /// </summary>
    public static string GetIOSOSName(IOSOS os, string operatingSystem) =>
        os == IOSOS.Any || !Enum.IsDefined(os)
            ? ""
            : (operatingSystem.Contains("ipados", StringComparison.OrdinalIgnoreCase) ? "iPadOS " : "IOS ")
                + $"{os}"["IOS_".Length..];

    /// <summary>The local settings as a document, without the block for every device.</summary>
    public string SaveJson()
    {
        var document = JsonNode.Parse(AdsSettings.ToJson(Settings))!.AsObject();
        document.Remove(nameof(DeviceSettings.allDevicesSettings));
        var json = document.ToJsonString();
        Log.Info("Json String: " + json + "\n ============= Json Ends here ==============");
        return json;
    }

    /// <summary>Reads a document into the settings and names its first system, testing nothing.</summary>
    public void GetJsonText(string json)
    {
        if (AdsSettings.FromJson<DeviceSettings>(json) is not { } read)
            return;
        // A document from SaveJson lacks this block and would read back with its switches off, so
        // the local one is carried over. This must come before the swap, after which Settings is
        // the new document.
        read.allDevicesSettings = Settings.allDevicesSettings;
        _adsSettings.deviceSettings = read;
        Log.Info("Device settings are: " + (read.androidSettings.FirstOrDefault()?.os.ToString() ?? ""));
    }

    public void ApplyDeviceSettings()
    {
        // An unreadable document gives null and the local settings stay; a readable one replaces
        // them whole, allDevicesSettings included.
        if (deviceSettingsJson != "" && AdsSettings.FromJson<DeviceSettings>(deviceSettingsJson) is { } fetched)
            _adsSettings.deviceSettings = fetched;
        CheckDevice();
    }

    /// <summary>Classes the device as low-end when its model is on a list.</summary>
    public void ApplyDeviceModelSettings(string json)
    {
        // An unreadable list counts as empty. A listed name may match any part of the model, in
        // either case.
        var models = AdsSettings.FromJson<LowEndDevicesRoot>(json)?.Devices ?? [];
        Banner($"Current Device: {device.Model}{json}");
        if (!models.Any(model => device.Model.Contains(model, StringComparison.OrdinalIgnoreCase)))
            return;
        Banner($"{device.Model} Falls in low End Devices");
        SetAdsControl(new DeviceLowMemorySettings(lowEndDevice: true, limitAds: false));
    }

    /// <summary>
    /// Does nothing when the document has no such block. The Show fields keep what the last
    /// CheckDevice copied.
    /// </summary>
    public void ApplyLowMemorySettings()
    {
        if (Settings.lowMemorySettings is not { } block)
            return;
        Banner("Applying Low Memory Ads Settings");
        LowMemoryAdsSettings = true;
        block.ApplyForClass();
    }

    static void Banner(string line) => Log.Info($"========== {line} =============");

    void CheckDevice()
    {
        Settings.platform = DeviceType.Android;
        // OfType drops null entries, which a JSON array may hold.
        var rules = Settings.androidSettings.OfType<DeviceRule<AndroidOS>>().ToList();

        var classed = false;
        foreach (var rule in rules)
        {
            var name = GetAndroidOSName(rule.os);
            if (name == "" || !device.OperatingSystem.Contains(name, StringComparison.Ordinal))
                continue;
            Banner($"{name} Detected");
            classed |= Test(rule, name);
        }
        // Rules for Any are a fallback, for when no named rule matched or the matching ones found
        // nothing low.
        if (!classed)
            foreach (var rule in rules.Where(rule => rule.os == AndroidOS.Any))
                Test(rule, nameof(AndroidOS.Any));

        // Unless both flags are up, the block for every device goes on last and replaces the
        // shared switches. Apply leaves showAdaptiveBannerAd and showSecondAppOpenAd as a class
        // block set them.
        if (!(AdConstants.isLowEndDevice && AdConstants.limitAds))
            ApplyAllAdsSettings();
        ShowReadOnlyProperties();
    }

    void ShowReadOnlyProperties()
    {
        showProperity = true;
        (lowEndDeviceSettings, LimitAdsDeviceSettings) = (AdConstants.isLowEndDevice, AdConstants.limitAds);
        (ShowBanner, ShowNativeBanner, ShowStatic) = (
            AdConstants.showBannerAd,
            AdConstants.showNativeBannerAd,
            AdConstants.showStaticAd
        );
        (ShowInterstitial, ShowRewarded, ShowRewardedInterstitial, showAppOpenAd) = (
            AdConstants.showInterstitialAd,
            AdConstants.showRewardedAd,
            AdConstants.showRewardedInterstitialAd,
            AdConstants.showAppOpenAd
        );
        Log.Info(
            $"""
            ========== Device Ads Settings =============
            Low end: {lowEndDeviceSettings}
            Limit ads: {LimitAdsDeviceSettings}
            Low memory settings: {LowMemoryAdsSettings}
            Banner: {ShowBanner}
            Native banner: {ShowNativeBanner}
            Static: {ShowStatic}
            Interstitial: {ShowInterstitial}
            Rewarded: {ShowRewarded}
            Rewarded interstitial: {ShowRewardedInterstitial}
            App open: {showAppOpenAd}
            ========== End of Device Ads Settings =============
            """
        );
    }

    /// <summary>Runs all three tests of a rule, and tells whether any passed.</summary>
    bool Test(DeviceRule<AndroidOS> rule, string name)
    {
        currentAndroidDevice = rule;
        var limits = rule.deviceHardware;
        // The single | runs all three checks, since each may raise a different flag; || would stop
        // at the first low resource. Null graphics memory compares as false. A threshold of 20
        // becomes 0.2, so a level of exactly 0.2 is low, and so is the -1 of an unreadable
        // battery.
        return Check(device.MemoryMegabytes <= limits.threshold_SystemMemory, "Ram", limits.onLowMemorySettings)
            | Check(
                device.GraphicsMegabytes <= limits.threshold_GraphicsMemory,
                "Graphics",
                limits.onlowGraphicsMemorySettings
            )
            | Check(
                (device.BatteryLevel ?? UnknownBattery) <= rule.threshold_BatteryLevel / 100f,
                "Battery",
                limits.onLowBatterySettings
            );

        bool Check(bool isLow, string resource, DeviceLowMemorySettings flags)
        {
            if (!isLow)
                return false;
            Banner($"{name} Has low {resource} than threshold");
            SetAdsControl(flags);
            return true;
        }
    }

    /// <summary>
    /// Flags only go up here: a later call with false clears nothing. With both up, the limit block
    /// is applied second, so its switches win.
    /// </summary>
    void SetAdsControl(DeviceLowMemorySettings flags)
    {
        AdConstants.isLowEndDevice |= flags.lowEndDevice;
        AdConstants.limitAds |= flags.limitAds;
        if (AdConstants.isLowEndDevice)
        {
            Banner("Applying Low End Settings");
            Settings.lowEndDeviceSettings.ApplyForClass();
        }
        if (AdConstants.limitAds)
        {
            Banner("Applying limit Ads Settings");
            Settings.limitadsettings.ApplyForClass();
            AdConstants.showSecondAppOpenAd = Settings.limitadsettings.AdmobAppOpenAd;
        }
    }

    void ApplyAllAdsSettings()
    {
        Log.Info("applying all settings");
        Settings.allDevicesSettings.Apply();
        Log.Info("applied all settings");
    }
}
