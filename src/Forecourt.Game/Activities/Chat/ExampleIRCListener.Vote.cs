/*
 * Runs one vote of the chat from draw to outcome. OnTwitchEventStarted draws the candidates and
 * opens the panel, PhysicsTick counts the time down and redraws the rows, and OnEventStarted
 * closes the vote and fires the winner. IsEventActive ties these together: CountVote adds to
 * currentEvent only while it is set.
 */
using System.Globalization;

namespace Forecourt.Game.Activities;

public sealed partial class ExampleIRCListener
{
    const float VoteSeconds = 90;
    const int HeadroomOverLeader = 10;
    const int FramesPerRefresh = 10;

    public GlobalEvent? currentEvent;
    public bool IsEventActive;
    public float eventCalculationTime;

    public Entity? eventUIParent;
    public Template? eventUIObject;
    public Entity? eventContent;
    public Label? eventTimeText;

    /// <summary>Lets the chat choose the next station event in place of chance.</summary>
    public void OnTwitchEventStarted()
    {
        // A vote that is running or a panel still on show blocks a new one, so the counts can't be
        // replaced midway.
        if (IsEventActive || !IsConnected || !UISettingsManager.twitchActive || eventUIParent is { Active: true })
            return;
        var left = Enum.GetValues<EventManager.EventType>().ToList();
        var drawn = new List<EventManager.EventType>();
        for (var i = 0; i < GlobalEvent.Candidates; i++)
        {
            // Each drawn type leaves the pool, so the candidates are all different.
            var index = Chance.Below(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        currentEvent = new GlobalEvent { globalEventTypes = drawn };
        eventCalculationTime = VoteSeconds;
        Refresh(currentEvent);
        eventUIParent?.Active = true;
        IsEventActive = true;
        Notice.Show("Voting has started!");
    }

    protected override void PhysicsTick()
    {
        // The countdown also stands still while the chat is disconnected, and goes on from the
        // same second afterwards.
        if (!IsEventActive || !IsConnected || currentEvent is null)
            return;
        if (Clock.EveryNthFrame(FramesPerRefresh))
            Refresh(currentEvent);
        eventCalculationTime -= Clock.FixedStep;
        eventTimeText?.Bind("UI", "Seconds Left", Numbers.Of(eventCalculationTime, "F1"));
        if (eventCalculationTime <= 0)
            OnEventStarted(currentEvent.globalEventTypes[GetMaxestIndex()]);
    }

    public void Refresh(GlobalEvent vote)
    {
        if (eventContent is null || eventUIObject is null)
            return;
        // The rows are rebuilt from nothing each time, so they must be cleared first or they would
        // pile up.
        eventContent.Clear();
        for (var i = 0; i < GlobalEvent.Candidates; i++)
        {
            var row = eventUIObject.Instantiate(eventContent).Require<UIContent>();
            row.nameText?.Bind("UI", $"EventTypeBasic_{vote.globalEventTypes[i]}");
            row.descriptionText?.Text = $"{i + 1}";
            if (row.Entity.GetInChildren<ProgressBar>() is { } bar)
                (bar.Max, bar.Value) = (GetMaxest(), vote.votes[i]);
        }
    }

    /// <summary>The first candidate with more votes than all before it: ties go to the lower number.</summary>
    public int GetMaxestIndex()
    {
        // Votes of 4, 7 and 7 give index 1, and a vote in which no one took part gives index 0, so
        // there is a winner even then.
        var best = 0;
        for (var i = 1; i < (currentEvent?.votes.Count ?? 0); i++)
            if (currentEvent!.votes[i] > currentEvent.votes[best])
                best = i;
        return best;
    }

    /// <summary>
    /// The shared top of the bars: with 7 votes leading it is 17, so the leader's bar is not full,
    /// and with no votes it is 10 rather than zero.
    /// </summary>
    public int GetMaxest() => (currentEvent?.votes.Max() ?? 0) + HeadroomOverLeader;

    public void OnEventStarted(EventManager.EventType type)
    {
        // Cleared before the event fires, so the next physics tick can't end the same vote again.
        IsEventActive = false;
        HideVote();
        Toasts.Show($"({Strings.Get("UI", $"EventTypeBasic_{type}")})", ToastKind.Success);
        EventManager.instance.OnEvent(type);
    }

    void HideVote() => eventUIParent?.Active = false;
}
