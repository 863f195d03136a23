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
                    disableable = Switch(site, site.HandWash, new(0, 4.45f, 4.32f)),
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
            var brushes = Machinery(site);
            var power = Switch(site, site.AutoWash, new(0, 3.85f, 6.3f));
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
                        animator = brushes,
                        disableable = power,
                    }),
            ];
        }
    }

    /// <summary>The out-of-service sign stands on the building's front, where drivers see it from the forecourt.</summary>
    /// <param name="ledge">Where its feet stand, in the building's space at its top level: on the name board or over the way in.</param>
    static Disableable Switch(StationSite site, Structure building, Vector3 ledge) =>
        building.Root.AddSwitch(
            Bounds.Around(ledge with { Y = ledge.Y / 2 }, new(0, ledge.Y, 0)),
            $"{site.Root.Name} {building.Root.Name}"
        );

    /// <summary>The gantry stands halfway through the tunnel from its first level on, its brushes spinning while a car goes through.</summary>
    static Animator Machinery(StationSite site)
    {
        var (start, end) = (site.Points.AutoWashStart.Position, site.Points.AutoWashEnd.Position);
        var fitted = site.AutoWash.From(1);
        var gantry = fitted.AddChild("Gantry", fitted.ToLocal((start + end) / 2));
        gantry.ShowSolid(AutoWashModels.Gantry);
        gantry.AddModel("Left Brush", AutoWashModels.Upright, new(-AutoWashModels.Reach, 0.1f, 0));
        gantry.AddModel("Right Brush", AutoWashModels.Upright, new(AutoWashModels.Reach, 0.1f, 0));
        gantry.AddModel("Top Brush", AutoWashModels.Across, new(0, AutoWashModels.TopHeight, 0));
        var spinning = new Clip(0.8f) { Loops = true }
            .Spin("Left Brush", Vector3.Up)
            .Spin("Right Brush", -Vector3.Up)
            .Spin("Top Brush", Vector3.Right);
        return gantry.Add(new Animator(AnimationGraph.Switched("Active", spinning, fade: 0.6f)));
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
            disableable = Switch(site, site.Lift, new(0, 5.2f, 5.15f)),
        };
    }
}
