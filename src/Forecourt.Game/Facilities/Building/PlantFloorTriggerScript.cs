namespace Forecourt.Game.Facilities;

/// <summary>On a placed floor: puts away the empty socket that the floor covers.</summary>
public sealed class PlantFloorTriggerScript : Component
{
    const float SettleSeconds = 0.3f;

    BuildingSocket? socket;

    protected override void Started() => After(SettleSeconds, Check);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.Get<BuildingSocket>() is not { } touched)
            return;
        socket = touched;
        Check();
    }

    void Check()
    {
        if (socket.Exists() && socket.Entity.Children.Count == 0)
            socket.Entity.Active = false;
    }
}
