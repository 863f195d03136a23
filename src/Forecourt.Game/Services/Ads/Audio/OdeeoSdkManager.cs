/*
 * Asks the service for an icon in Started, keeps what OnServiceStarted receives, and shows or
 * removes it on request. Until that callback arrives, or if it brings null, both requests leave
 * without effect.
 */
namespace Forecourt.Game.Services;

/// <summary>Starts the audio-ad service and owns its one icon.</summary>
[OutlivesScene]
public sealed class OdeeoSdkManager(IAudioAdService service) : Component
{
    const float IconSize = 70;
    static readonly Vector2 IconOffset = new(110, 20);

    public static OdeeoSdkManager? instance;

    IAudioIcon? icon;

    public void ShowIconAd()
    {
        // The pattern fails for a null icon as well as for one that isn't available, such as while
        // a jingle plays.
        if (icon is not { IsAvailable: true })
            return;
        icon.Show();
        Log.Info("Showed the audio icon.");
    }

    public void RemoveOdeeoAd()
    {
        if (icon is not { IsPlaying: true })
        {
            Log.Info("No ad is playing;");
            return;
        }
        icon.Remove();
        Log.Info("Removed the audio icon.");
        Log.Info("IsPlacementExist True");
        Log.Info($"IsAdPlaying {icon.IsPlaying}");
    }

    protected override void Created() => instance = instance.IfExists() ?? this;

    protected override void Started() => service.Start(IconOffset, IconSize, OnServiceStarted);

    void OnServiceStarted(IAudioIcon? created)
    {
        icon = created;
        // A null icon is logged once here and stays null, so later calls need no check for a
        // failed start.
        if (icon is null)
            Log.Error("The audio-ad service failed to start: there is no jingle to play.");
        else
            icon.Reported += (callback, details) => Log.Info($"{callback} callback {details}".TrimEnd());
    }
}
