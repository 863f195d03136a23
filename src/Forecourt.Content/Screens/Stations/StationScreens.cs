/*
 * Puts the station's screens in place: the fuel and price apps on the tablet, a row of badges on
 * the right of the HUD, and a rename dialog whose root is left in world.Ui to be opened from
 * elsewhere. The badges are handed to a StationInfoUI and the name field to a
 * StationSignEditPanel.
 */
namespace Forecourt.Content.Screens;

/// <summary>The station's apps, its badges on the HUD and the dialog that renames it.</summary>
public static class StationScreens
{
    const int LongestName = 24;

    public static void Add(GameWorld world)
    {
        world.Tablet.Mount(TabletApp.Fuel, FuelPage.Build);
        world.Tablet.Mount(TabletApp.Prices, PricesPage.Build);
        AddBadges(world.Hud.Right.Row(6).Named("Station badges"));
        world.Ui.stationSignEditPanelObject = RenameDialog(world.Ui.gameCanvas);
    }

    static void AddBadges(Element row)
    {
        Label Badge(Sprite icon, Color color)
        {
            var pill = row.Pill();
            pill.Icon(icon, 20, color);
            return pill.Text().Strong();
        }

        var fuel = Badge(Icons.Barrel, Palette.Loss).Tinted(Palette.Loss);
        var (wash, market, pump) = (
            Badge(Icons.Wash, Theme.Blue),
            Badge(Icons.Register, Theme.Accent),
            Badge(Icons.Fuel, Palette.Orange)
        );
        // Each label goes in together with its parent, the pill, so that a badge can be hidden
        // with its icon. This relies on Badge putting the text straight into the pill.
        row.Entity.Add(
            new StationInfoUI
            {
                fuelInfoText = fuel,
                washInfoText = wash,
                marketInfoText = market,
                pumpInfoText = pump,
                fuelInfoObject = fuel.Entity.Parent!,
                washInfoObject = wash.Entity.Parent!,
                marketInfoObject = market.Entity.Parent!,
                pumpInfoObject = pump.Entity.Parent!,
            }
        );
    }

    static Entity RenameDialog(Element canvas)
    {
        var dialog = canvas.Dialog("Station name", Icons.Station);
        var name = dialog.Body.Field("Type a name", icon: Icons.Edit);
        name.MaxLength = LongestName;
        // The name is passed on at each change of the field, so Done, Close and submitting the
        // text have nothing left to save and just hide the dialog.
        name.Changed += StationSignEditPanel.SetName;
        name.Submitted += _ => Close();
        dialog.Actions.Button("Done", Icons.Check).OnClick(Close);
        dialog.Close.OnClick(Close);
        dialog.Root.Add(new StationSignEditPanel { nameInputField = name });
        Close();
        return dialog.Root;

        void Close() => dialog.Root.Active = false;
    }
}
