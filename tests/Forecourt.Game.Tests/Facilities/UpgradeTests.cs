/*
 * Checks how upgrades, wear and the on/off switch of station equipment are priced, saved and
 * restored. Tests of saved state open a scene, change it, and call SaveAndReload with a second,
 * deliberately different scene, then compare what the new objects hold. The variables are assigned
 * again by the scene builders, so the final asserts read the reloaded objects. Price and wear
 * rules are tried on objects made directly, without saving.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class UpgradeTests : CoreTest
{
    /// <summary>
    /// Gives the building one child entity per level and leaves just the first active, as a
    /// building at level 0 looks.
    /// </summary>
    static UpgradeablePump AddBuilding(Entity stage, Vector3 position, int levels = 3)
    {
        var root = stage.AddChild("Building", position);
        var looks = Enumerable.Range(0, levels).Select(level => root.AddChild($"Level {level}")).ToList();
        looks.ForEach(look => look.Active = look == looks[0]);
        return root.Add(
            new UpgradeablePump { manualSave = true, pumpUpgrades = looks.ConvertAll(look => new PumpUpgrade([look])) }
        );
    }

    /// <summary>
    /// A null repair means that the first step is an ordinary upgrade, hence 750 instead of 300.
    /// Easy takes three quarters: 302 gives 226.5 and becomes 226, while 306 gives 229.5 and
    /// becomes 230, so halves go to the even neighbour. Sandbox is free.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.Difficulty.Medium, 300, 0, 300)]
    [InlineData(DifficultyManager.Difficulty.Medium, null, 0, 750)]
    [InlineData(DifficultyManager.Difficulty.Medium, 300, 2, 2250)]
    [InlineData(DifficultyManager.Difficulty.Easy, 302, 0, 226)]
    [InlineData(DifficultyManager.Difficulty.Easy, 306, 0, 230)]
    [InlineData(DifficultyManager.Difficulty.Sandbox, 300, 1, 0)]
    public void PricesFollowLevelAndDifficulty(
        DifficultyManager.Difficulty difficulty,
        int? repair,
        int level,
        int price
    )
    {
        // The difficulty has to be in the slot before the scene opens, because it is picked up by
        // the load.
        Slots.WriteDirectly(DifficultyManager.SlotKey, difficulty);
        OpenScene();
        WaitForLoad();

        // The building is never added to an entity, so its price must come from its own fields and
        // the difficulty.
        var building = new UpgradeablePump
        {
            firstIsRepair = repair is not null,
            repairPrice = repair ?? 0,
            currentUpgrade = level,
        };

        Assert.Equal(price, building.GetPrice());
    }

    [Fact]
    public void ALoadedLevelFindsItsBuildingByPositionAndStaysWithinItsLevels()
    {
        UpgradeablePump near = null!,
            twin = null!,
            far = null!;
        OpenScene(stage =>
            (near, far) = (AddBuilding(stage, Vector3.Zero, levels: 5), AddBuilding(stage, new(9, 0, 0)))
        );
        WaitForLoad();
        near.RestoreLevel(4);
        far.RestoreLevel(1);

        // Levels 4 and 1 were saved at x 0 and 9. The building now at 1 is added first and takes
        // the level saved at 0, even though the twin stands exactly there, and the twin gets
        // nothing. The one at 11 is 2 away from its saved place, which is too far. Level 4 is cut
        // to 2, the last of three levels.
        SaveAndReload(stage =>
            (near, twin, far) = (
                AddBuilding(stage, new(1, 0, 0)),
                AddBuilding(stage, Vector3.Zero),
                AddBuilding(stage, new(11, 0, 0))
            )
        );

        Assert.Equal((2, 0, 0), (near.currentUpgrade, twin.currentUpgrade, far.currentUpgrade));
        Assert.Equal([false, false, true], near.Entity.Children.Select(look => look.Active));
    }

    [Fact]
    public void ALiveUpgradeRestoresTheFullConditionHoweverHighThatIs()
    {
        var building = AddBuilding(new Entity("Stage"), Vector3.Zero);
        var condition = building.Entity.Add(new Durability { durability = 250 });
        condition.OnTakeDamage(200);

        // From a save the condition must stay at 50 (250 less 200), or loading would repair the
        // building. A live upgrade goes back to the 250 it started with.
        building.OnUpgraded(fromSave: true);
        Assert.Equal(50, condition.durability);
        building.OnUpgraded(fromSave: false);
        Assert.Equal(250, condition.durability);
    }

    [Fact]
    public void AnOlderGameGainsNewSkillsAndMaximaAndKeepsWhatItBought()
    {
        static Action<Entity> Offer(params Upgrade[] skills) =>
            stage => stage.AddChild("Skills").Add(new UpgradeManager { upgrades = [.. skills] });
        OpenScene(
            Offer(
                new() { name = "Retired", level = 1 },
                new()
                {
                    name = "Kept",
                    level = 3,
                    price = 100,
                }
            )
        );
        WaitForLoad();

        SaveAndReload(
            Offer(
                new() { name = "New" },
                new()
                {
                    name = "Kept",
                    maxLevel = 2,
                    price = 900,
                }
            )
        );

        // Saved skills come first, even one no longer offered, and new ones follow. The bought
        // level 3 stays above the new maximum of 2, and the saved price of 100 wins over 900. The
        // 5 and 500 are defaults, as neither is set for those skills.
        Assert.Equal(
            [("Retired", 1, 5, 500), ("Kept", 3, 2, 100), ("New", 0, 5, 500)],
            UpgradeManager.instance!.upgrades.Select(skill => (skill.name, skill.level, skill.maxLevel, skill.price))
        );
        Assert.Equal(0, UpgradeManager.GetUpgradeLevel("Unknown"));
    }

    [Fact]
    public void DamageRaisesTheRepairPriceAndBreaksAtZero()
    {
        var condition = new Entity("Crate").Add<Durability>();

        // The durability is left at its default, which the hits use up exactly: 60 + 39.5 + 0.5 =
        // 100. After the second hit 0.5 remains, so the crate must still exist.
        condition.OnTakeDamage(60);
        Assert.Equal(96, condition.GetRepairPrice(), 3);
        condition.OnTakeDamage(39.5f);
        Tick();
        Assert.True(condition.Exists());
        condition.OnTakeDamage(0.5f);
        Tick();
        Assert.False(condition.Exists());
    }

    [Fact]
    public void ALoadedSwitchShowsItsSignAtOnce()
    {
        Disableable machine = null!;
        void AddMachine(Entity stage)
        {
            var root = stage.AddChild("Machine");
            var sign = root.AddChild("Sign").Add<WorldText>();
            machine = root.Add(
                new Disableable
                {
                    manualSave = true,
                    manualSaveName = "Lift",
                    disabledText = sign,
                }
            );
        }
        OpenScene(AddMachine);
        WaitForLoad();
        Assert.False(machine.disabledText!.Entity.Active);
        // Just the flag is set, so the sign shown after the reload has to come from the loaded
        // value.
        machine.isDisabled = true;

        SaveAndReload(AddMachine);

        Assert.True(machine.isDisabled);
        Assert.True(machine.disabledText!.Entity.Active);
    }
}
