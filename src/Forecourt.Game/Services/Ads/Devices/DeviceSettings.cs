namespace Forecourt.Game.Services;

/// <summary>The document that fits the ad formats to the device: rules that class it, and a block of switches for each class.</summary>
public sealed class DeviceSettings
{
    public DeviceType platform;
    public DeviceRule<AndroidOS>[] androidSettings = [];

    /// <summary>Read and kept, but never tested.</summary>
    public DeviceRule<IOSOS>[] iosSettings = [];

    public AdsControl allDevicesSettings = new();
    public AdsControl lowEndDeviceSettings = new();
    public AdsControl limitadsettings = new();
    public AdsControl? lowMemorySettings;
}

public sealed class DeviceRule<TSystem>
    where TSystem : struct, Enum
{
    public TSystem os;
    public DeviceHardwareSettings deviceHardware = new();

    /// <summary>In percent.</summary>
    public int threshold_BatteryLevel = 20;
}

/// <summary>Thresholds in megabytes, and the classes that a device at or below each falls into.</summary>
public sealed class DeviceHardwareSettings
{
    public int threshold_SystemMemory = 2048;
    public DeviceLowMemorySettings onLowMemorySettings;
    public int threshold_GraphicsMemory = 512;
    public DeviceLowMemorySettings onlowGraphicsMemorySettings;
    public DeviceLowMemorySettings onLowBatterySettings;
}

public record struct DeviceLowMemorySettings(bool lowEndDevice, bool limitAds);

public sealed record LowEndDevicesRoot(string[] Devices);

public enum DeviceType
{
    Android,
    Ios,
}

public enum AndroidOS
{
    Any,
    Android_5_0,
    Android_5_1,
    Android_6_0,
    Android_7_0,
    Android_7_1,
    Android_8_0,
    Android_8_1,
    Android_9_0,
    Android_10,
    Android_11,
    Android_12,
}

public enum IOSOS
{
    Any,
    IOS_11,
    IOS_12,
    IOS_13,
    IOS_14,
    IOS_15,
    IOS_16,
}
