/*
 * Creates the UIManager, the HUD and panel canvases and the HudAreas, then lets the other HUD
 * classes fill them. The order matters: MapHud is given just the world and reads world.Ui and
 * world.Hud from it, and the other builders take the canvases and areas set up here.
 */
namespace Forecourt.Content.Screens;

/// <summary>What is on screen while the player walks about.</summary>
public static class Hud
{
    public static void Add(GameWorld world)
    {
        var ui = world.Ui = world.AddManager(new UIManager());
        var hud = ui.playerCanvas = world.Stage.Screen("HUD", ScreenOrder.Hud);
        ui.gameCanvas = world.Stage.Screen("Panels");
        var areas = world.Hud = new HudAreas(hud);
        ui.mobileControls = areas.AwayFromTablet;
        ui.playerUIforCashRegister = areas.OnFoot.Entity;

        AimHud.Add(hud, ui);
        TaskHud.Add(areas.Task, ui);
        RewardsHud.Add(hud, areas.Status, ui);
        GaugesHud.Add(areas.TopLeft, ui);
        areas.TopLeft.Column(0).Named("Audio Ad").Entity.Add<AudioAdSlot>();
        HintsHud.Add(areas, ui);
        StatusHud.AddMoneyAndClock(areas);
        (ui.currentEventCanvasGroup, ui.currentEventName) = StatusHud.AddEventBanner(hud);
        MapHud.Add(world);
        HelpSheet.Add(ui);
        NameDialog.Add(ui);
    }
}
