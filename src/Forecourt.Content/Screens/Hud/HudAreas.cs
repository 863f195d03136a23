namespace Forecourt.Content.Screens;

/// <summary>The columns at the edges of the HUD. What features add to one stacks up, so nothing overlaps.</summary>
public sealed class HudAreas(Element hud)
{
    /// <summary>Under the current task.</summary>
    public Element TopLeft { get; } = hud.Column(8, Align.Start).At(Anchor.TopLeft);

    /// <summary>Under the money and the clock: the station's stars and gauges.</summary>
    public Element Right { get; } = hud.Column(8, Align.End).At(Anchor.TopRight).Shifted(0, 56);

    /// <summary>The tool belt and the close-up views' buttons.</summary>
    public Element Bottom { get; } = hud.Column(8, Align.Centre).At(Anchor.Bottom);

    /// <summary>Key hints.</summary>
    public Element BottomRight { get; } = hud.Column(8, Align.End).At(Anchor.BottomRight);
}
