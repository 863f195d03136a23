namespace Forecourt.Game.Stations;

/// <summary>The machine that pumps tyres up. It serves the inflation point of its station that lies nearest it.</summary>
public sealed class InflateTool : Component
{
    const float StationReach = 200;

    public Disableable? disableable;

    /// <summary>How fast it fills a tyre.</summary>
    public float speedMultiplier = 1;

    /// <summary>The hiss of air while a tyre fills.</summary>
    public SoundSource? audioSource;

    InflatePoint? point;
    InflateHand? hose;

    protected override void Started()
    {
        disableable = Entity.GetInParents<Disableable>();
        audioSource = Entity.Get<SoundSource>();
        hose = Entity.GetInChildren<InflateHand>();
        if (StationManager.GetNearest(Position, StationReach) is not { } station)
            return;
        point = station
            .inflatePoints.Where(free => !free.inflateTool.Exists())
            .MinBy(free => free.positionReference.DistanceTo(Position));
        point?.inflateTool = this;
    }

    protected override void Tick()
    {
        if (audioSource is null)
            return;
        var filling = hose is { inflatable: { isDamaged: true } tyre } && tyre.Exists();
        if (filling != audioSource.IsPlaying)
            audioSource.IsPlaying = filling;
    }

    // A machine taken away no longer draws cars to its point, and its hose goes with it, even off a tyre's valve.
    protected override void Destroyed()
    {
        if (point?.inflateTool == this)
            point.inflateTool = null;
        if (hose is not { } end || !end.Exists() || end.Entity.GetInParents<InflateTool>() == this)
            return;
        if (end.inflatable is { } tyre && tyre.inflateHand == end)
            tyre.inflateHand = null;
        end.Entity.Destroy();
    }
}
