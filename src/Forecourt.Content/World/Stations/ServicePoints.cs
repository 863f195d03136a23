namespace Forecourt.Content.World;

/// <summary>Gives each station its places of service: the air island, the lift, the hand wash and the automatic wash.</summary>
public static class ServicePoints
{
    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            var station = site.Manager;
            station.inflatePoints = [new InflatePoint { positionReference = site.Points.Inflation }];
            station.repairingPoints = [Lift(site)];
            station.clearingPoints =
            [
                new ClearingPoint
                {
                    positionReference = site.Points.HandWash,
                    upgradeablePump = site.HandWash.Upgradeable,
                },
            ];
            var machine = site.AutoWash.Root.Add(
                new SoundSource(LoopSounds.Water)
                {
                    Loops = true,
                    IsSpatial = true,
                    Range = 24,
                }
            );
            // Each level of the tunnel has a record of its own, which only that level offers.
            station.autoClearingPoints =
            [
                .. Enumerable
                    .Range(1, site.AutoWash.TopLevel)
                    .Select(level => new AutoClearingPoint
                    {
                        positionReference = site.Points.AutoWashStart,
                        exitPositionReference = site.Points.AutoWashEnd,
                        upgradeablePump = site.AutoWash.Upgradeable,
                        requiredLevel = level,
                        audioSource = machine,
                    }),
            ];
        }
    }

    /// <summary>The platform stands flush with the floor from the garage's first level on, and carries the car up.</summary>
    static RepairingPoint Lift(StationSite site)
    {
        var stop = site.Points.Lift;
        var fitted = site.Lift.From(1);
        fitted.AddChild("Pit", fitted.ToLocal(stop.Position)).Show(TyreServiceModels.LiftPit);
        var platform = fitted.AddChild("Lift Platform", fitted.ToLocal(stop.Position), 180);
        platform.Show(TyreServiceModels.LiftPlatform);
        platform.Add(
            new SoundSource(LoopSounds.Machinery)
            {
                Loops = true,
                IsSpatial = true,
                Range = 16,
            }
        );
        return new RepairingPoint
        {
            positionReference = platform,
            upgradeablePump = site.Lift.Upgradeable,
            audioSource = platform.Get<SoundSource>(),
        };
    }
}
