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

    public abstract string OpeningState { get; }
    public abstract string ClosingState { get; }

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
    public override string OpeningState => "ClosetOpening";
    public override string ClosingState => "ClosetClosing";
}

public sealed class Drawer_Pull_X : Opener
{
    public override string OpeningState => "openpull_01";
    public override string ClosingState => "closepush_01";
}

public sealed class Drawer_Pull_Z : Opener
{
    public override string OpeningState => "openpull";
    public override string ClosingState => "closepush";
}

public sealed class Drawer_Pull_Zopp : Opener
{
    public override string OpeningState => "openpullopp";
    public override string ClosingState => "closepushopp";
}

/// <summary>A room door, which an automatic door may also open and close.</summary>
public sealed class opencloseDoor : Opener
{
    public override string OpeningState => "Opening";
    public override string ClosingState => "Closing";

    public void Open() => Opening();

    public void Close() => Closing();
}

public sealed class opencloseDoor1 : Opener
{
    public override string OpeningState => "Opening 1";
    public override string ClosingState => "Closing 1";
}

/// <summary>A door moved by two clips for opening, the second of which not every door has.</summary>
public sealed class opencloseDoorAnimation : Opener
{
    public override string OpeningState => "Open";
    public override string ClosingState => "Close";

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
    public override string OpeningState => "OpeningStall";
    public override string ClosingState => "ClosingStall";
}

public sealed class opencloseWindow : Opener
{
    public override string OpeningState => "Openingwindow";
    public override string ClosingState => "Closingwindow";
}

public sealed class opencloseWindow1 : Opener
{
    public override string OpeningState => "Openingwindow 1";
    public override string ClosingState => "Closingwindow 1";
}

public sealed class opencloseWindowApt : Opener
{
    public override string OpeningState => "Openingwindow";
    public override string ClosingState => "Closingwindow";
}

public sealed class OvenFlip : Opener
{
    public override string OpeningState => "OpenOven";
    public override string ClosingState => "ClosingOven";
}
