namespace Forecourt.Game.Facilities;

/// <summary>A wash basin.</summary>
public sealed partial class Sink : CustomerFixture
{
    public Entity sitPosition = null!;

    // TODO: joining its station
    protected override Vector3 Approach => sitPosition.Position;

    public override void ShowInUse(bool inUse)
    {
        var water = Entity.GetInChildren<ParticleEmitter>();
        if (inUse)
            water?.Play();
        else
            water?.Stop();
    }
}
