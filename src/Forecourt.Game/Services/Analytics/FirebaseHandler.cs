namespace Forecourt.Game.Services;

/// <summary>Forwards events to the analytics service.</summary>
public sealed partial class FirebaseHandler : Component
{
    public static FirebaseHandler? instance;

    public void CustomEvents(string eventName)
    {
        // TODO: send the event
    }
}
