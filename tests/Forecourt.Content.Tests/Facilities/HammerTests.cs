/*
 * Tries the hammer on a machine while something interferes with the upgrade, repair, switching or
 * demolition. The constructor runs before each test case: it sets the balance, places a new
 * machine near the player and takes the hammer in hand. A test then starts a job through Interact
 * or key input, disturbs it, lets time pass and checks the level, the balance, the view or whether
 * the object still exists.
 */
using Forecourt.Content.Tests.Stations;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>What can go wrong in the middle of a job with the hammer.</summary>
public sealed class HammerTests : StationTest
{
    const float Funds = 10_000;

    static readonly Model Block = Kit.Build(k => k.Box(new(0, 1.25f, 0), new(1, 2.5f, 1), Palette.Teal));
    static readonly Placeable Machine = new("Machine", SpotKind.Atm, 300, Block, Block) { HasSwitch = true };

    readonly Entity machine;
    readonly UpgradeablePump levels;

    public HammerTests()
    {
        Preferences.SetInt("Tutorial", 0);
        MoneyUI.instance.targetCount = Funds;
        machine = Machine.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity).Entity;
        levels = machine.Require<UpgradeablePump>();
        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        TickSeconds(0.5f);
    }

    static FirstPersonView View => Player.View;

    [Fact]
    public void AStepThatAWorkerFinishesFirstIsNotPaidForAgain()
    {
        levels.Interact();
        TickSeconds(0.5f);
        // Plays the worker's part: the level reaches 1 while the player's own strike is under way.
        // When that strike ends, it must neither raise the level to 2 nor take money.
        levels.currentUpgrade++;
        levels.OnUpgraded(fromSave: false);
        TickSeconds(2);

        Assert.Equal((1, Funds), (levels.currentUpgrade, MoneyUI.instance.targetCount));
    }

    [Fact]
    public void AMachineLostInMidStrikeLetsTheViewGo()
    {
        levels.Interact();
        // Waiting for the view to look down makes sure the strike has begun before the machine is
        // lost.
        TickUntil(() => View.LooksDown);
        machine.Require<Durability>().OnTakeDamage(100);
        Tick(2);

        Assert.False(View.LooksDown || View.LooksBack);
    }

    [Fact]
    public void PuttingTheHammerAwayFinishesARepairButNotASwitch()
    {
        var (condition, power) = (machine.Require<Durability>(), machine.Require<Disableable>());
        Assert.False(power.Usable);
        levels.RestoreLevel(1);
        Assert.True(power.Usable);

        power.Interact();
        condition.OnTakeDamage(25);
        condition.Interact();
        // Both jobs have been started and neither has ended. The repair still completes and costs
        // 40, while the switching is dropped, so the machine stays on.
        PlayerEquipment.instance.OnDeselect(drop: false);
        TickSeconds(1.5f);

        Assert.Equal((false, false, Funds - 40), (power.isDisabled, condition.IsDamaged, MoneyUI.instance.targetCount));
    }

    [Fact]
    public void ConfirmDemolishesOnlyWhileNoPanelIsOpen()
    {
        UIManager.instance.equipmentInventoryPanelObject!.Active = true;
        Tick(2);
        StarterAssetsInputs.instance.confirm = true;
        Tick(2);
        Assert.True(Hammer.Active && machine.Exists());

        StarterAssetsInputs.instance.confirm = false;
        UIManager.instance.equipmentInventoryPanelObject!.Active = false;
        TickSeconds(0.5f);
        InputQueue.Press(Key.MouseLeft);
        Tick(3);
        Assert.False(machine.Exists());
        Assert.Contains(Pickable.pickables, box => box.buildingPart == Machine.Part);
    }

    [Theory]
    [InlineData("Closet")]
    [InlineData("Sink")]
    public void AWashroomFixtureInUseRefusesTheHammer(string kind)
    {
        var placeable = kind == "Closet" ? ToiletTemplates.Closet : FixtureTemplates.Sink;
        // The fixture takes the place where the constructor put its machine, so that one has to go
        // first.
        machine.Destroy();
        var fixture = placeable
            .Part.Place(Nearby + new Vector3(0, 0.6f, 0), Quaternion.Identity)
            .Entity.GetInChildren<CustomerFixture>()!;
        TickSeconds(0.5f);
        // The customer stands far off, which shows that being assigned is enough to block the
        // hammer.
        var customer = Station
            .stationCustomerObjects[0]
            .Instantiate(Player.Position + new Vector3(30, 0, -30), Quaternion.Identity);
        fixture.customer = customer.Require<StationCustomer>();

        InputQueue.Tap(Key.MouseLeft);
        Tick(3);
        Assert.True(fixture.Exists());
        Assert.Equal("Cannot be demolished while the customer is assigned", Toasts.History[^1].Text);

        // The fixture's customer field is not cleared by hand: the customer's end alone must free
        // the fixture.
        customer.Destroy();
        TickSeconds(0.5f);
        InputQueue.Tap(Key.MouseLeft);
        Tick(3);
        Assert.False(fixture.Exists());
    }
}
