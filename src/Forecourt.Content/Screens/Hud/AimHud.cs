/*
 * Creates the widgets around the aim point and hands them to the UIManager, where other code can
 * reach them. Add builds one group at the centre of the HUD: the crosshair with its two pointer
 * icons, a row for upgrade pips above it, and below it a column with four prompt lines, the hold
 * bar and the throw force. The private helpers build the parts, and the labels, groups and
 * entities they make end up in fields of the UIManager.
 */
namespace Forecourt.Content.Screens;

/// <summary>The middle of the view: the dot, the prompts under it and the hold bar under those.</summary>
public static class AimHud
{
    static readonly Color Shade = Theme.Ink.WithAlpha(0.8f);

    /// <summary>
    /// Handed to the UIManager as a template, next to the row in upgradeContent, so no pip exists
    /// until one is made from it.
    /// </summary>
    static readonly Template UpgradePip = new(
        "Level",
        root =>
            root.Add(
                new UIContent
                {
                    image = root.Frame().Padded(4).Filled(Shade, 14).Icon(Icons.Star, 18),
                    color1 = Palette.Warning,
                    color2 = Color.White.WithAlpha(0.25f),
                }
            )
    );

    public static void Add(Element hud, UIManager ui)
    {
        // The group has no height, so its top and bottom edges both lie on the centre line. A
        // child anchored to the bottom and shifted by -32 therefore sits above the dot, and one
        // anchored to the top and shifted by 44 hangs below it.
        var middle = hud.Stack().Sized(720, 0).At(Anchor.Centre, 0).Named("Aim");
        // Lets clicks through to what lies behind, since the group spans the middle of the screen.
        middle.Fading().BlocksPointer = false;
        AddCrosshair(middle, ui);

        ui.upgradeUIObject = UpgradePip;
        ui.upgradeContent = middle.Row(4).Tall(26).At(Anchor.Bottom, 0).Shifted(0, -32).Entity;

        var lines = middle.Column(6, Align.Centre).At(Anchor.Top, 0).Shifted(0, 44);
        ui.interactText = PromptLine(lines);
        ui.secondInteractText = PromptLine(lines);
        ui.thirdInteractionText = PromptLine(lines);
        ui.fourthInteractionText = PromptLine(lines).Tinted(Palette.Cream);
        AddHoldBar(lines, ui);

        var force = lines.Row().Padded((12, 6)).Filled(Shade, Theme.ControlRadius);
        force.Icon(Icons.Gauge, 20, Palette.Orange);
        ui.throwForceText = force.Plate();
    }

    static void AddCrosshair(Element middle, UIManager ui)
    {
        var crosshair = middle.Stack().Sized(24, 24).At(Anchor.Centre, 0);
        ui.crosshairCanvasGroup = crosshair.Fading(0);
        crosshair
            .Stack()
            .Sized(8, 8)
            .At(Anchor.Centre, 0)
            .Filled(Color.White, 4)
            .Outlined(Theme.Ink.WithAlpha(0.6f), 1.5f);
        ui.handPointer = Pointer(crosshair, Icons.Hand);
        ui.handPointerPlacer = Pointer(crosshair, Icons.Move);
    }

    static Entity Pointer(Element crosshair, Sprite icon) =>
        crosshair
            .Icon(icon, 32)
            .Padded(6)
            .Filled(Shade, 16)
            .Outlined(Theme.Accent, 1.5f)
            .At(Anchor.Centre, 0)
            .With(pointer => pointer.Entity.Add<PopIn>())
            .Hidden()
            .Entity;

    static Label PromptLine(Element lines)
    {
        var label = lines.Row().Padded((14, 7)).Filled(Shade, Theme.ControlRadius).Plate().Centred().Wrapping();
        label.Entity.Add<PromptTextNew>();
        return label;
    }

    static void AddHoldBar(Element lines, UIManager ui)
    {
        var track = lines.Stack().Padded(4).Filled(Shade, 9);
        var bar = ui.interactionSlider = track.Bar(Palette.Orange, 10).Wide(200);
        // Follows the bar's own value, so setting interactionSlider to 0 also hides the track
        // around it.
        track.ShownWhile(() => bar.Value > 0);
    }
}
