namespace Forecourt.Game.Activities;

/// <summary>Brings the viewers of a live stream into the game.</summary>
public sealed partial class ExampleIRCListener : Component
{
    public static ExampleIRCListener? instance;

    public readonly List<ChatMessage> registeredNames = [];

    // TODO: take a viewer off the waiting lists
    public ChatMessage? GetRandomChatter() => null;

    public ChatMessage? GetRandomChatter(int rating) => null;

    // TODO: ask the chat client
    public bool IsConnected => false;

    public void OnTwitchEventStarted()
    {
        // TODO: open the vote on the next event
    }
}
