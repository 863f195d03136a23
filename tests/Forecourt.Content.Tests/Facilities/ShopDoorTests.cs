using Forecourt.Content.Tests.Stations;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>The shop's door belongs to the shop building, so the key at the door reaches both.</summary>
public sealed class ShopDoorTests : StationTest
{
    const float Funds = 10_000;

    static UpgradeablePump Shop => GameManager.instance.marketUpgradeable;

    /// <summary>Stands outside the shop's door and looks at the middle of its leaf.</summary>
    static Door FaceShopDoor()
    {
        var door = Shop.Entity.GetAllInChildren<Door>().First();
        var opening = door.Entity.Parent!.Parent!;
        Player.MoveTo(opening.Position + opening.Forward * 1.6f, yaw: opening.Angles.Y + 180);
        TickSeconds(0.3f);
        var eye = Player.playerCamera.Entity;
        Player.View.TargetRotation = Quaternion.Facing(opening.Position + Vector3.Up * 1.2f - eye.Position);
        TickSeconds(0.5f);
        Assert.Same(door, Player.componentsInParent.FirstOrDefault());
        return door;
    }

    [Fact]
    public void WithTheHammerOneTapOpensTheDoorAndBuysTheShopsNextStep()
    {
        MoneyUI.instance.targetCount = Funds;
        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        TickSeconds(0.5f);
        var door = FaceShopDoor();
        var (level, price) = (Shop.currentUpgrade, Shop.GetPrice());
        Assert.True(Shop.IsNotFull && price > 0);
        // The shop's prompt is written over the door's, so the key offers the upgrade alone.
        var ui = UIManager.instance;
        Assert.StartsWith("Hold", ui.interactText.Text);
        Assert.DoesNotContain("Open", ui.interactText.Text + ui.secondInteractText.Text + ui.thirdInteractionText.Text);

        InputQueue.Press(Key.E);
        InputQueue.Release(Key.E);
        TickSeconds(3);

        Assert.Equal((true, level + 1, Funds - price), (door.doorOpen, Shop.currentUpgrade, Balance));
    }

    [Fact]
    public void WithoutTheHammerTheTapOnlyOpensTheDoor()
    {
        MoneyUI.instance.targetCount = Funds;
        var door = FaceShopDoor();
        var level = Shop.currentUpgrade;
        Assert.StartsWith("Press", UIManager.instance.interactText.Text);

        InputQueue.Press(Key.E);
        InputQueue.Release(Key.E);
        TickSeconds(3);

        Assert.Equal((true, level, Funds), (door.doorOpen, Shop.currentUpgrade, Balance));
    }
}
