namespace Forecourt.Game.Activities;

/// <summary>A vote of the chat on the next station event: three candidates and a count for each.</summary>
public sealed class GlobalEvent
{
    public const int Candidates = 3;

    public List<EventManager.EventType> globalEventTypes = [];
    public List<int> votes = [0, 0, 0];
}
