/*
 * Checks how a configuration file changes the game's values and the ads allowed on a device.
 * StartServices writes the file and starts the services on it, after which the tests read the
 * resulting values. Broken input must fall back to defaults key by key, and the device rules must
 * pick the right limits from system and battery.
 */
namespace Forecourt.Game.Tests.Services;

public sealed class ConfigurationTests : ServiceTest
{
    const string LowBatteryLimitsAds = """
        {"Device_Settings": {"platform": "Ios", "allDevicesSettings": {"RewardedAd": true}, "androidSettings": [
          {"os": "Android_11", "threshold_BatteryLevel": 0},
          {"os": 0, "deviceHardware": {"onLowBatterySettings": {"lowEndDevice": true, "limitAds": true}}}]}}
        """;

    /// <summary>
    /// Without a file the values are 10000 and 50. Text that is not a complete JSON object leaves
    /// both, while one bad key loses just itself: total_cash does not accept 2.5e4 or "lots", yet
    /// shipping_Cost still becomes 5.
    /// </summary>
    [Theory]
    [InlineData(null, 10000, 50)]
    [InlineData("{\"total_cash\": 25", 10000, 50)]
    [InlineData("", 10000, 50)]
    [InlineData("[1, 2]", 10000, 50)]
    [InlineData("\"total_cash\"", 10000, 50)]
    [InlineData("{\"total_cash\": 2.5e4, \"shipping_Cost\": 5}", 10000, 5)]
    [InlineData("{\"total_cash\": 25000}", 25000, 50)]
    [InlineData("{\"total_cash\": \"lots\", \"shipping_Cost\": 5}", 10000, 5)]
    [InlineData("{\"Device_Settings\": \"not a document\", \"shipping_Cost\": 5}", 10000, 5)]
    [InlineData("{\"Device_Settings\": {\"allDevicesSettings\": null}}", 10000, 50)]
    public void A_bad_file_or_key_costs_only_itself_and_the_ads_still_start(string? file, float cash, float shipping)
    {
        StartServices(file);

        Assert.Equal((cash, shipping), (RemoteConfig.instance!.total_cash, RemoteConfig.instance.shipping_Cost));
        // The local device settings allow rewarded ads, so they must remain when the fetched
        // settings cannot be used.
        Assert.True(MyAdsScript.Instance!.IsRewardedAdAvailable());
    }

    // The rule for the named system passes its battery test without flags, which keeps the catch-all rule from
    // being tried; a system that no rule names goes straight to the catch-all.
    [Theory]
    [InlineData("Android OS 11", 0.15f, false)]
    [InlineData("Android OS 11", 0.25f, true)]
    [InlineData("Android OS 11", null, true)]
    [InlineData("Linux", 0.15f, false)]
    [InlineData("Linux", 0.5f, true)]
    [InlineData("Linux", null, false)]
    public void A_fetched_document_classes_the_device_and_an_unknown_battery_is_low(
        string system,
        float? battery,
        bool rewarded
    )
    {
        // At 0.15 both systems lose rewarded ads, and with enough charge both keep them. They
        // differ when the battery is unknown: Linux is then treated as low, the named system is
        // not.
        StartServices(LowBatteryLimitsAds, new DeviceFacts(system, "Phone", 4096, 1024, battery));

        Assert.Equal(rewarded, MyAdsScript.Instance!.IsRewardedAdAvailable());
    }
}
