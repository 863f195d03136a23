namespace Forecourt.Game.Interface;

/// <summary>Lets the player send a thing that is far from where it belongs to the station or the house.</summary>
public sealed class TeleportIT : Component, IInteractable
{
    const float WalkingDistance = 60;

    public bool teleportToStation = true;

    public int InteractKey => 1;
    public bool Usable => IsEnabled && Target?.DistanceTo(Position) > WalkingDistance;

    Entity? Target =>
        teleportToStation
            ? StationManager.GetNearest(Position)?.orderSpawnPointReference
            : GameManager.instance.houseItemPositionReference;

    public void Interact() => Hold.Begin(this, Send);

    public void Show() =>
        Prompt.Show("Hold to Send", InteractKey, Strings.Get("UI", teleportToStation ? "Station" : "House"));

    void Send()
    {
        if (Target is not { } target)
            return;
        Position = target.Position;
        Entity.Get<Body>()?.Halt();
    }
}
