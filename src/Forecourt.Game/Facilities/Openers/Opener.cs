namespace Forecourt.Game.Facilities;

/// <summary>
/// A closet, drawer, window or oven door that the player opens and closes. Each press flips it at once, even while the
/// last movement is still playing. Every piece starts closed and nothing is saved.
/// </summary>
public abstract class Opener : Component, IInteractable
{
    public bool open;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    protected abstract string OpeningState { get; }
    protected abstract string ClosingState { get; }

    /// <summary>What plays the piece's movements.</summary>
    protected Animator? Player => field ??= Entity.GetInChildren<Animator>(includeInactive: true);

    public void Show() => Prompt.Show(open ? "Press to Close" : "Press to Open", InteractKey);

    public void Interact()
    {
        if (open)
            Closing();
        else
            Opening();
    }

    protected override void Started() => open = false;

    protected virtual void Opening()
    {
        Player?.Play(OpeningState, fade: 0.1f);
        open = true;
    }

    protected void Closing()
    {
        Player?.Play(ClosingState, fade: 0.1f);
        open = false;
    }
}

public sealed class ClosetopencloseDoor : Opener
{
    protected override string OpeningState => "ClosetOpening";
    protected override string ClosingState => "ClosetClosing";
}

public sealed class Drawer_Pull_X : Opener
{
    protected override string OpeningState => "openpull_01";
    protected override string ClosingState => "closepush_01";
}

public sealed class Drawer_Pull_Z : Opener
{
    protected override string OpeningState => "openpull";
    protected override string ClosingState => "closepush";
}

public sealed class Drawer_Pull_Zopp : Opener
{
    protected override string OpeningState => "openpullopp";
    protected override string ClosingState => "closepushopp";
}

/// <summary>A room door, which an automatic door may also open and close.</summary>
public sealed class opencloseDoor : Opener
{
    protected override string OpeningState => "Opening";
    protected override string ClosingState => "Closing";

    public void Open() => Opening();

    public void Close() => Closing();
}

public sealed class opencloseDoor1 : Opener
{
    protected override string OpeningState => "Opening 1";
    protected override string ClosingState => "Closing 1";
}

/// <summary>A door moved by two clips for opening, the second of which not every door has.</summary>
public sealed class opencloseDoorAnimation : Opener
{
    protected override string OpeningState => "Open";
    protected override string ClosingState => "Close";

    public void Open() => Opening();

    public void Close() => Closing();

    protected override void Opening()
    {
        base.Opening();
        Player?.Play("Open ");
    }
}

public sealed class opencloseStallDoor : Opener
{
    protected override string OpeningState => "OpeningStall";
    protected override string ClosingState => "ClosingStall";
}

public sealed class opencloseWindow : Opener
{
    protected override string OpeningState => "Openingwindow";
    protected override string ClosingState => "Closingwindow";
}

public sealed class opencloseWindow1 : Opener
{
    protected override string OpeningState => "Openingwindow 1";
    protected override string ClosingState => "Closingwindow 1";
}

public sealed class opencloseWindowApt : Opener
{
    protected override string OpeningState => "Openingwindow";
    protected override string ClosingState => "Closingwindow";
}

public sealed class OvenFlip : Opener
{
    protected override string OpeningState => "OpenOven";
    protected override string ClosingState => "ClosingOven";
}
