using System.Reflection;

namespace Forecourt.Game.Services;

/// <summary>The game's tuning values and switches: their defaults, overridden by the configuration service.</summary>
[OutlivesScene]
public sealed partial class RemoteConfig(IConfigurationService service) : Component
{
    const float RefreshSeconds = 10;
    const long MostNumber = 1_000_000_000;

    static readonly FieldInfo[] Keys = typeof(RemoteConfig).GetFields(BindingFlags.Instance | BindingFlags.Public);

    public static RemoteConfig? instance;

    public void FetchFireBase() => service.Fetch(FetchComplete);

    /// <summary>One read pass. A value of the wrong kind costs only its own key.</summary>
    public void FetchKeysFromFirebase()
    {
        var defaults = new RemoteConfig(service);
        foreach (var key in Keys)
        {
            if (!service.Active.TryGetValue(key.Name, out var value))
            {
                Log.Info($"RemoteRC: {key.Name} Key Doen't exists");
                key.SetValue(this, key.GetValue(defaults));
            }
            else if (
                (key.FieldType == typeof(bool) ? value.AsSwitch : (object?)(float?)InRange(value.AsWholeNumber)) is
                { } read
            )
            {
                Log.Info(
                    $"RemoteRC: {(key.Name == nameof(show_Ad_On_Low_Devices) ? "Ad_On_Low_Devices" : key.Name)} {read}"
                );
                key.SetValue(this, read);
            }
            else
                Log.Warning($"RemoteRC: {key.Name} is of the wrong kind or out of range, and was skipped.");
        }
    }

    /// <summary>
    /// Every number here is an amount, a count of days or a length of time, so one below zero or past all reason is
    /// a mistake in the file: a negative shipping cost would pay the player for each order.
    /// </summary>
    static long? InRange(long? number) => number is >= 0 and <= MostNumber ? number : null;

    /// <summary>Reads the values again every ten seconds, for tuning a running game.</summary>
    public IEnumerable<Wait> RefreshValues()
    {
        while (true)
        {
            Log.Info("Assigning Values");
            yield return Wait.RealSeconds(RefreshSeconds);
            FetchKeysFromFirebase();
        }
    }

    protected override void Created()
    {
        if (instance.Exists())
            RemoveFromEntity();
        else
            instance = this;
    }

    void FetchComplete(FetchResult result)
    {
        if (result.Status != FetchStatus.Success)
        {
            Log.Info(result.Reason);
            return;
        }
        Log.Info("Fetch completed successfully!");
        service.Activate(() =>
        {
            Log.Info($"Remote data loaded and ready (last fetch time {Clock.DeviceDate}).");
            FetchKeysFromFirebase();
        });
    }
}
