namespace Forecourt.Game.Facilities;

/// <summary>A loose piece of the office computer, which counts once it is set down near the desk.</summary>
public sealed class ComputerPart : Component, IInteractable
{
    const float LinkSeconds = 1;
    public const string TableName = "Table";

    public static readonly List<ComputerPart> computerParts = [];

    public ComputerPartType computerPartType;

    /// <summary>How far from the computer it may lie and still count.</summary>
    public float maxDistance = 3;

    public Body rb => field ??= Entity.Require<Body>();

    /// <summary>On a monitor: where the view goes while the computer is used.</summary>
    public Entity? cameraPositionReference;

    /// <summary>On a chair: where the manager sits while ordering.</summary>
    public Entity? managerPositionReference;

    /// <summary>On a monitor: the screen shown while the computer is used.</summary>
    public Entity? canvasObject;

    public ComputerPartMain? connectedComputer;

    /// <summary>The catalogue entry that it is made again from when a game is loaded.</summary>
    public string partName = "Default";

    public int InteractKey => 1;

    public bool Usable =>
        computerPartType == ComputerPartType.Monitor
        && connectedComputer is { isCompleted: true } computer
        && computer.Exists()
        && !Hammer.Active;

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    public void Interact() => connectedComputer?.IfExists()?.Interact();

    protected override void Started()
    {
        computerParts.Add(this);
        if (partName != TableName)
            Every(LinkSeconds, CheckConnectedComputer, firstAfter: LinkSeconds);
    }

    protected override void Destroyed() => computerParts.Remove(this);

    public void CheckConnectedComputer() =>
        connectedComputer = ComputerPartMain.computerPartMains.Find(computer =>
            computer.Exists() && Array.Exists(computer.computerPartRequirements, slot => slot.found == this)
        );

    /// <summary>Whether it may fill an empty slot: at rest, not in anyone's hands unless locked there, and not carried.</summary>
    public bool IsSetDown => (!rb.IsKinematic || Entity.Get<Pickable>() is { locked: true }) && rb.UsesGravity;
}
