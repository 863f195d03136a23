namespace Forecourt.Content.Screens;

/// <summary>The columns at the edges of the HUD. What features add to one stacks up, so nothing overlaps.</summary>
public sealed class HudAreas
{
    public HudAreas(Element hud)
    {
        var edges = hud.Stack().Named("Edges");
        AwayFromTablet = edges.Fading();
        OnFoot = edges.Stack().Named("On foot");
        Bottom = edges.Column(8, Align.Centre).At(Anchor.Bottom);
        Corner = edges.Column(6, Align.End).At(Anchor.BottomRight);
        BottomRight = Corner.Column(6, Align.End);

        var left = hud.Column(8, Align.Start).At(Anchor.TopLeft);
        Task = left.Row();
        TopLeft = left.Column(8, Align.Start).ShownWhile(() => AwayFromTablet.Alpha > 0);
        var right = hud.Column(8, Align.End).At(Anchor.TopRight);
        Status = right.Row();
        Right = right.Column(8, Align.End).ShownWhile(() => AwayFromTablet.Alpha > 0);
        // The sums and points that float up would slide under the open tablet's edge.
        Amounts = right.Column(4, Align.End).ShownWhile(() => AwayFromTablet.Alpha > 0);
    }

    /// <summary>Under the current task.</summary>
    public Element TopLeft { get; }

    /// <summary>Under the money and the clock: the station's stars.</summary>
    public Element Right { get; }

    /// <summary>The tool belt and the close-up views' buttons.</summary>
    public Element Bottom { get; }

    /// <summary>Key hints.</summary>
    public Element BottomRight { get; }

    /// <summary>All that the open tablet would half cover.</summary>
    internal FadeGroup AwayFromTablet { get; }

    /// <summary>What a close-up view hides.</summary>
    internal Element OnFoot { get; }

    internal Element Task { get; }
    internal Element Status { get; }
    internal Element Amounts { get; }
    internal Element Corner { get; }
}
