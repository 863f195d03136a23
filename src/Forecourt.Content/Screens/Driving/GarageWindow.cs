/*
 * Lays out the car editing panel on the game canvas and connects it to a VehicleModifyPanel. Add
 * creates the controls first, with Line giving the sliders a common row layout, then passes them
 * to the component, then points the two buttons at its Revert and Purchase. The order matters: the
 * component's initializer needs the controls, and the click handlers need the component. The
 * finished panel is published through world.Ui and starts closed.
 */
namespace Forecourt.Content.Screens;

/// <summary>The garage's panel, down the left of the screen so that the car stays in view on the right.</summary>
public static class GarageWindow
{
    const int LongestPlate = 8;

    public static void Add(GameWorld world)
    {
        var card = world
            .Ui.gameCanvas.Column(10)
            .At(Anchor.Left, 24)
            .Wide(556)
            .Padded(20)
            .Filled(Theme.Panel, Theme.PanelRadius)
            .Outlined(Theme.Line)
            .FreesCursor()
            .Named("Garage");
        var header = card.Row(10);
        header.Tile(Icons.Paint, Palette.Orange, 36);
        header.Title("Garage").Grows();

        var columns = card.Row(16);
        // The widths add up: 556 for the card less 20 of padding on both sides leaves 516, which
        // is 250 + 16 + 250. Widening a column means widening the card too.
        var looks = columns.Column(8).Wide(250);
        var tuning = columns.Column(8).Wide(250);

        looks.Caption("Paint").Strong();
        var picker = looks.ColorPicker(110);
        var metallic = Line(looks, "Metallic", row => row.Slider());
        var shine = Line(looks, "Shine", row => row.Slider());
        looks.Caption("Plate").Strong();
        var plate = looks.Field("Plate number");
        plate.MaxLength = LongestPlate;

        tuning.Caption("Parts").Strong();
        // The three part sliders are held to whole numbers, unlike the paint and spring sliders.
        var rims = Line(tuning, "Rims", row => row.Slider(wholeNumbers: true));
        var spoiler = Line(tuning, "Spoiler", row => row.Slider(wholeNumbers: true));
        var extra = Line(tuning, "Extra", row => row.Slider(wholeNumbers: true));
        tuning.Caption("Tuning").Strong();
        var front = Line(tuning, "Front springs", row => row.Slider(20, 60));
        var back = Line(tuning, "Rear springs", row => row.Slider(20, 60));
        var nitroRow = tuning.Row(10).Tall(32);
        nitroRow.Icon(Icons.Bolt, 20, new Color(0.3f, 0.8f, 1));
        nitroRow.Text("Nitro").Strong().Grows();
        var nitro = nitroRow.Switch();

        var actions = card.Row(8, Align.End);
        var revert = actions.Button("Revert", Icons.Refresh, Tone.Secondary);
        var purchase = actions.Button(("Menu", "None"), Icons.Cart).Grows();
        card.Caption("Drive off to leave the garage.").Wrapping();

        var panel = card.Entity.Add(
            new VehicleModifyPanel
            {
                colorPicker = picker,
                metalicSlider = metallic,
                shininessSlider = shine,
                rimSlider = rims,
                spoilerSlider = spoiler,
                extraSlider = extra,
                frontSuspensionSlider = front,
                backSuspensionSlider = back,
                plateNumberInputField = plate,
                nitroToggle = nitro,
                purchaseColorButton = purchase,
            }
        );
        revert.OnClick(panel.Revert);
        purchase.OnClick(panel.Purchase);
        world.Ui.vehicleModifyPanel = panel;
        card.Entity.Active = false;
    }

    /// <summary>A slider in a row with its caption.</summary>
    static Slider Line(Element column, string caption, Func<Element, Slider> slider)
    {
        // In a 250 wide column the caption takes 104 and the gap 10, so the slider grows to 136,
        // above its floor of 110. The fixed caption width lines the sliders up under one another.
        // The slider comes from a callback because it has to be created inside the row made here,
        // with a range or step of the caller's choice.
        var row = column.Row(10).Tall(32);
        row.Text(caption).Wide(104);
        return slider(row).Grows().With(it => it.MinWidth = 110);
    }
}
