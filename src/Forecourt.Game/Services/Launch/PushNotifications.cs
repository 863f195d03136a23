namespace Forecourt.Game.Services;

public interface IPushService
{
    bool MayNotify { get; }

    void AskPermission();

    /// <summary>Starts listening, and tells whether the service is there at all.</summary>
    bool Listen(Action tokenReceived, Action<string> messageReceivedFrom);
}

/// <summary>The desktop has no push messages.</summary>
public sealed class NoPushService : IPushService
{
    public bool MayNotify => false;

    public void AskPermission() { }

    public bool Listen(Action tokenReceived, Action<string> messageReceivedFrom) => false;
}

/// <summary>Asks for leave to notify, and notes what the push service sends. The token itself is never logged.</summary>
public sealed class PushNotifications(IPushService service) : Component
{
    protected override void Started()
    {
        if (!service.MayNotify)
            service.AskPermission();
        var listening = service.Listen(
            () => Log.Info("Received a registration token."),
            sender => Log.Info("Received a new message from: " + sender)
        );
        if (!listening)
            Log.Info("Push messages are unavailable.");
    }
}
