namespace Forecourt.Game.Facilities;

/// <summary>
/// A closet, drawer, window or oven door that the player opens and closes. Each press flips it at once, even while the
/// last movement is still playing. Every piece starts closed and nothing is saved.
/// </summary>
public abstract class Opener(string openingState, string closingState) : Component, IInteractable
{
    public bool open;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public string OpeningState => openingState;
    public string ClosingState => closingState;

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

public sealed class ClosetopencloseDoor() : Opener("ClosetOpening", "ClosetClosing");

public sealed class Drawer_Pull_X() : Opener("openpull_01", "closepush_01");

public sealed class Drawer_Pull_Z() : Opener("openpull", "closepush");

public sealed class Drawer_Pull_Zopp() : Opener("openpullopp", "closepushopp");

/// <summary>A room door, which an automatic door may also open and close.</summary>
public sealed class opencloseDoor() : Opener("Opening", "Closing")
{
    public void Open() => Opening();

    public void Close() => Closing();
}

public sealed class opencloseDoor1() : Opener("Opening 1", "Closing 1");

/// <summary>A door moved by two clips for opening, the second of which not every door has.</summary>
public sealed class opencloseDoorAnimation() : Opener("Open", "Close")
{
    public void Open() => Opening();

    public void Close() => Closing();

    protected override void Opening()
    {
        base.Opening();
        Player?.Play("Open ");
    }
}

public sealed class opencloseStallDoor() : Opener("OpeningStall", "ClosingStall");

public sealed class opencloseWindow() : Opener("Openingwindow", "Closingwindow");

public sealed class opencloseWindow1() : Opener("Openingwindow 1", "Closingwindow 1");

public sealed class opencloseWindowApt() : Opener("Openingwindow", "Closingwindow");

public sealed class OvenFlip() : Opener("OpenOven", "ClosingOven");
