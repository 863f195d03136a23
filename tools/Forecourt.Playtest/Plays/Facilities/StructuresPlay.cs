/*
 * Raises the buildings on a prepared station's plan until each reports itself full, switches three
 * service buildings off with the hammer, then opens the game again to check that both states were
 * kept. Build must run before ComeBack, which starts from the save that Build leaves. Both
 * launches reach the live buildings through BuildingsOf and judge the closed services through
 * NoServiceOffered.
 */
namespace Forecourt.Playtest;

sealed class StructuresPlay : Play
{
    public override string Name => "structures";
    public override string Summary =>
        "Hammers every building of a station up to its top level, and takes the wash bay, the automatic wash and the lift out of service through a restart.";
    public override Action<Tester>[] Launches => [Build, ComeBack];

    static void Build(Tester me)
    {
        var slot = new PreparedSlot().Money(500_000);
        me.OpenGame(slot);
        foreach (var building in BuildingsOf(slot.Site))
        {
            me.Step($"raise the {building.upgradeName}");
            while (building.IsNotFull)
                me.Upgrade(building);
        }

        me.Step("read the stock off the finished tank");
        me.Approach(me.Upgradeable("Fuel Tank").Entity);
        // Just the figure after the slash is awaited, so the amount in stock may be anything.
        me.WaitToSee(" / %400.00");
        me.Shot("fuel stock");

        me.Step("take the wash bay, the automatic wash and the lift out of service");
        foreach (var name in ServiceBuildings)
        {
            var power = me.Upgradeable(name).Entity.Require<Disableable>();
            me.TakeHammer();
            me.Use(power);
            me.Expect(power.isDisabled, $"the {name} to be switched off");
            me.WalkTo(power.Entity.ToWorld(new(2, 0, 14)));
            me.LookAt(power.disabledText!.Position);
            me.Wait(0.5f);
            me.Shot($"{name} out of service");
        }
        me.Expect(NoServiceOffered(me.Station), "no car to be sent to them");
        me.CloseWindow();
    }

    static readonly string[] ServiceBuildings = ["Wash", "Auto Wash", "Lift"];

    /// <summary>
    /// One remaining point is enough to fail this, so it holds only once all three services are
    /// off.
    /// </summary>
    static bool NoServiceOffered(StationManager station) =>
        station.GetClearingPoint() is null
        && station.GetAutoClearingPoint() is null
        && station.GetRepairingPoint() is null;

    static void ComeBack(Tester me)
    {
        me.Step("only the first station's buildings have grown");
        // This slot is never opened; it just supplies the planned positions by which the saved
        // buildings are found.
        var sites = new PreparedSlot().Sites;
        me.OpenGame();
        me.Expect(BuildingsOf(sites[0]).All(building => building is { currentUpgrade: > 0, IsNotFull: false }));
        me.Expect(BuildingsOf(sites[1]).All(building => building.currentUpgrade == 0));
        me.Expect(
            ServiceBuildings.All(name => me.Upgradeable(name).Entity.Require<Disableable>().isDisabled)
                && NoServiceOffered(me.Station),
            "the services to stay out of service"
        );
    }

    /// <summary>
    /// Pairs each planned structure with the live building nearest its root. The search runs as the
    /// result is enumerated, so enumerate it after OpenGame has filled the list.
    /// </summary>
    static IEnumerable<UpgradeablePump> BuildingsOf(StationSite plan) =>
        plan.Structures.Select(structure => UpgradeablePump.upgradeablePumps.Nearest(structure.Root.Position)!);
}
