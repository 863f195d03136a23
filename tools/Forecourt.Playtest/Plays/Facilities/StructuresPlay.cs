namespace Forecourt.Playtest;

sealed class StructuresPlay : Play
{
    public override string Name => "structures";
    public override string Summary => "Hammers every building of a station up to its top level.";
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
        me.WaitToSee(" / %400.00");
        me.Shot("fuel stock");
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("only the first station's buildings have grown");
        var sites = new PreparedSlot().Sites;
        me.OpenGame();
        me.Expect(BuildingsOf(sites[0]).All(building => building is { currentUpgrade: > 0, IsNotFull: false }));
        me.Expect(BuildingsOf(sites[1]).All(building => building.currentUpgrade == 0));
    }

    static IEnumerable<UpgradeablePump> BuildingsOf(StationSite plan) =>
        plan.Structures.Select(structure => UpgradeablePump.upgradeablePumps.Nearest(structure.Root.Position)!);
}
