namespace Forecourt.Game.Facilities;

/// <summary>
/// The office computer on its desk. It counts the parts set down nearby, shows a checklist of the missing ones, and once
/// it is complete the player can use it and a manager orders and pays bills at it.
/// </summary>
public sealed partial class ComputerPartMain : Component, IInteractable, NPCIInteractable
{
    const float SearchSeconds = 0.5f;
    const float AlwaysSearchSeconds = 20;
    const float SearchNearPlayer = 10;
    const float ManagerReach = 300;
    const float SeatReach = 5;

    public static readonly List<ComputerPartMain> computerPartMains = [];

    /// <summary>The computer the player is using.</summary>
    public static ComputerPartMain? IsUsing;

    public bool isCompleted;
    public ComputerPartRequirement[] computerPartRequirements = [];

    /// <summary>A checklist row, which carries a <see cref="UIContent"/> with an image and a text.</summary>
    public required Template uiObject;
    public required Entity content;

    /// <summary>The checklist over the desk.</summary>
    public required Entity checklistCanvas;

    public Worker? manager;
    public Worker? AssignedWorker { get; set; }

    public bool IsCompleted => isCompleted;

    /// <summary>A complete computer within reach that is nobody else's, each as likely as the others.</summary>
    public static ComputerPartMain? Get(Vector3 point, Worker? forWho)
    {
        var free = computerPartMains.FindAll(computer =>
            computer.Exists()
            && computer.isCompleted
            && computer.Position.DistanceTo(point) < ManagerReach
            && (!computer.manager.Exists() || computer.manager == forWho)
        );
        return free.Count == 0 ? null : Chance.Pick(free);
    }

    public ComputerPart? GetChair() => Found(ComputerPartType.Chair);

    public ComputerPart? GetMonitor() => Found(ComputerPartType.Monitor);

    ComputerPart? Found(ComputerPartType type) =>
        Array.Find(computerPartRequirements, slot => slot.computerPartType == type)?.found?.IfExists();

    public Vector3 NavmeshPosition() =>
        Walkable.Nearest(GetChair()?.Position ?? Position, SeatReach) is { } ground
        && ground.DistanceTo(Position) < SeatReach
            ? ground
            : Vector3.Zero;

    public bool NPCCanInteract => true;

    public void NPCInteract() => AssignedWorker = null;

    public int InteractKey => 1;

    public bool Usable => isCompleted && !Hammer.Active && IsUsing is null;

    // The desk's prompt stands on the main line, though the second input uses it.
    public void Show() =>
        Prompt.Show(PromptLine.Main, "Press to Use", StarterAssetsInputs.GetInteractName(InteractKey));

    public void Interact()
    {
        IsUsing = this;
        SoundManager.PlaySound(SoundManager.SoundType.ComputerStartup);
    }

    protected override void Started()
    {
        computerPartMains.Add(this);
        Every(SearchSeconds, SearchForParts, firstAfter: SearchSeconds);
    }

    protected override void Destroyed()
    {
        computerPartMains.Remove(this);
        if (IsUsing == this)
            OnClose();
    }

    public void SearchForParts()
    {
        if (
            Clock.SinceSceneLoad > AlwaysSearchSeconds
            && PlayerController.instance.IfExists() is { } player
            && player.walker.Position.DistanceTo(Position) > SearchNearPlayer
        )
            return;
        foreach (var slot in computerPartRequirements)
        {
            if (slot.found is { } kept && kept.Exists() && Reaches(kept))
                continue;
            slot.found = FindPart(slot.computerPartType);
        }
        isCompleted = Array.TrueForAll(computerPartRequirements, slot => slot.found is not null);
        ShowChecklist();
    }

    bool Reaches(ComputerPart part) => part.Position.DistanceTo(Position) <= part.maxDistance;

    ComputerPart? FindPart(ComputerPartType type) =>
        ComputerPart.computerParts.Find(part =>
            part.Exists() && part.computerPartType == type && Reaches(part) && part.IsSetDown
        );
}
