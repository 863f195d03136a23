namespace Forecourt.Game.Stations;

/// <summary>Shows the player's hand round a nozzle while one is carried.</summary>
public sealed class NozzleGrip : Component
{
    public required Entity hand;

    protected override void LateTick() => hand.Active = PumpHand.current.Exists();
}
