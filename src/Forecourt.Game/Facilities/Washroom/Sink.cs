/*
 * Ties a basin to the nearest station when it starts, which makes it one of that station's sinks,
 * and runs its water while a customer uses it.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A wash basin.</summary>
public sealed partial class Sink : CustomerFixture, IServesCustomers
{
    const float StationReach = 200;

    public Entity sitPosition = null!;
    public StationManager? stationManager;

    public bool IsAnyCustomer => customer.Exists();

    protected override Vector3 Approach => sitPosition.Position;

    public override void ShowInUse(bool inUse)
    {
        var water = Entity.GetInChildren<ParticleEmitter>();
        if (inUse)
            water?.Play();
        else
            water?.Stop();
    }

    protected override void Started()
    {
        // A basin with no station within reach removes itself, and returns before it could be
        // added to a station's list.
        if (StationManager.GetNearest(Position, StationReach) is not { } station)
        {
            Entity.Destroy();
            return;
        }
        stationManager = station;
        station.sinks.Add(this);
    }
}
