namespace Forecourt.Game.Interface;

/// <summary>The tablet's screen and its pages.</summary>
public sealed partial class TabletPanel : Component
{
    public static TabletPanel? instance;

    public bool AnyPanelOpened() => false;

    public void Back() { }

    // TODO: the pages
}
