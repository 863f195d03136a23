namespace Forecourt.Game.Facilities;

/// <summary>On a placed floor: puts away the empty sockets that its collider covers.</summary>
public sealed class PlantFloorTriggerScript : Component
{
    const float SettleSeconds = 0.3f;
    const float Margin = 0.1f;

    protected override void Started() => After(SettleSeconds, Check);

    void Check()
    {
        if (Entity.GetInChildren<Collider>()?.WorldBounds.Grown(Margin) is not { } covered)
            return;
        foreach (var socket in BuildingSocket.sockets.FindAll(socket => covered.Contains(socket.Position)))
            if (BuildingPart.parts.Nearest(socket.Position, Margin) is null)
                socket.Entity.Active = false;
    }
}
