namespace Forecourt.Game.Interface;

/// <summary>Lets buttons scroll a list, and opens an upright list at its middle.</summary>
public sealed class ScrollRectMover : Component
{
    public required ScrollList scrollRect;

    /// <param name="position">1 is the top.</param>
    public void MoveVerticalScrollbar(float position)
    {
        if (scrollRect.Flow != Flow.Row)
            scrollRect.Progress = 1 - Scalar.Clamp01(position);
    }

    /// <param name="position">0 is the left end.</param>
    public void MoveHorizontalScrollbar(float position)
    {
        if (scrollRect.Flow == Flow.Row)
            scrollRect.Progress = Scalar.Clamp01(position);
    }

    protected override void Enabled() => MoveVerticalScrollbar(0.5f);
}
