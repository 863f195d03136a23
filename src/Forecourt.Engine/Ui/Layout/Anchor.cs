/*
 * Says where a child sits along each axis of the room it gets. Arrangement reads both types:
 * WidthIn and HeightIn turn an Align into a size, and Lead turns it into an offset.
 */
namespace Forecourt.Engine.Ui;

public enum Align
{
    /// <summary>
    /// Being first, it is what a default Align or Anchor holds. It fills the room up to the child's
    /// maximum size.
    /// </summary>
    Stretch,
    Start,
    Centre,
    End,
}

/// <summary>Pins an element to a place in its parent, outside the parent's flow and padding.</summary>
public readonly record struct Anchor(Align Across, Align Down)
{
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Centre, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Centre);
    public static readonly Anchor Centre = new(Align.Centre, Align.Centre);
    public static readonly Anchor Right = new(Align.End, Align.Centre);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Centre, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
}
