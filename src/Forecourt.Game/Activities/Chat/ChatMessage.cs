namespace Forecourt.Game.Activities;

/// <summary>A line of the live stream's chat.</summary>
public sealed partial class ChatMessage
{
    // TODO: the rest of the sender
    public string displayName = "";
    public string message = "";
    public int star;
}
