namespace Forecourt.Game.Services;

/// <summary>The game's common way to send a named analytics event.</summary>
[OutlivesScene]
public sealed class FirebaseHandler : Component
{
    public static FirebaseHandler? instance;

    public void CustomEvents(string eventName) => KorvelAnalysisManager.instance?.CustomEvent(eventName);

    protected override void Created() => instance = instance.IfExists() ?? this;
}
