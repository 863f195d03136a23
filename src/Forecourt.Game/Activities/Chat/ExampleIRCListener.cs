namespace Forecourt.Game.Activities;

/// <summary>Brings the viewers of a live stream into the game.</summary>
public sealed partial class ExampleIRCListener : Component
{
    public static ExampleIRCListener? instance;

    // TODO: ask the chat client
    public bool IsConnected => false;

    public void OnTwitchEventStarted()
    {
        // TODO: open the vote on the next event
    }
}
