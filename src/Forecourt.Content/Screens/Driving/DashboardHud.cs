/*
 * Builds the driving overlay on the player canvas as one tree and leaves its moving parts to a
 * VehicleDashboardUI component. Add lays out a cluster at the bottom (speed, fuel dial, nitro, key
 * hints) and a separate drift card at the top, keeping a local reference to what has to change
 * later. Those references go into the component, which is stored in world.Ui.vehicleDashboardUI.
 * world.Ui and its playerCanvas must be set before Add runs.
 */
namespace Forecourt.Content.Screens;

/// <summary>What the player sees while driving: the speed, the fuel gauge with its lamp, nitro, the drift score and the keys.</summary>
public static class DashboardHud
{
    /// <summary>
    /// Both sides of the dial. Half of it, 56, is also the corner radius, which turns the 112 by
    /// 112 square into a circle.
    /// </summary>
    const float DialSize = 112;

    public static void Add(GameWorld world)
    {
        var hud = world.Ui.playerCanvas;
        var root = hud.Stack().At(Anchor.Fill, 0).Named("Dashboard");

        var cluster = root.Row(16)
            .At(Anchor.Bottom, 24)
            .Padded((20, 14))
            .Filled(Theme.Panel, Theme.PanelRadius)
            .Outlined(Theme.Line);
        var speed = cluster.Column(0, Align.Centre).Wide(120);
        var speedText = speed.Lettering(Words.Literal("0"), 52).Strong();
        speed.Caption("km/h");

        var dial = cluster.Stack().Sized(DialSize, DialSize).Filled(Theme.Well, DialSize / 2).Outlined(Theme.Line, 2);
        dial.Text(Words.Literal("E")).Strong().Tinted(Palette.Loss).At(Anchor.BottomLeft, 18);
        dial.Text(Words.Literal("F")).Strong().Tinted(Palette.Gain).At(Anchor.BottomRight, 18);
        dial.Icon(Icons.Fuel, 18, Theme.Muted).At(Anchor.Top, 18);
        var needle = dial.Add(
                new Needle
                {
                    BaseRoll = 135,
                    Color = Palette.Orange,
                    Thickness = 4,
                }
            )
            .At(Anchor.Fill, 10);
        var warner = dial.Icon(Icons.Fuel, 20).At(Anchor.Bottom, 14);

        var nitro = cluster.Column(2, Align.Centre);
        var nitroLamp = nitro.Icon(Icons.Bolt, 34, new Color(0.3f, 0.8f, 1));
        nitro.Caption(Words.Literal("NOS"));

        var keys = cluster.Column(4, Align.Start);
        var actions = PlayerActions.Map;
        keys.KeyHint(actions["Interact"], "Get Out");
        keys.KeyHint(actions["Jump"], "Handbrake");
        keys.KeyHint(actions["Sprint"], "Nitro");
        keys.KeyHint(actions["Reset"], "Flip Car");

        var drift = root.Column(0, Align.Centre)
            .At(Anchor.Top, 120)
            .Padded((24, 10))
            .Filled(Theme.Panel, Theme.PanelRadius);
        drift.Caption("Drift").Strong().Tinted(Palette.Orange);
        var score = drift.Lettering(Words.Literal("0"), 40).Strong();
        var multiplier = drift.Heading(Words.Literal("x1")).Tinted(Palette.Warning);

        // Sits on the dashboard's root entity, so it goes inactive together with what it drives.
        // driftGroup and nitroGroup are whole entities, so those two parts can be switched on and
        // off apart from the rest.
        world.Ui.vehicleDashboardUI = root.Entity.Add(
            new VehicleDashboardUI
            {
                fuelNeedle = needle,
                fuelWarner = warner,
                speedText = speedText,
                driftScoreText = score,
                driftMultiplierText = multiplier,
                driftGroup = drift.Entity,
                nitroLamp = nitroLamp,
                nitroGroup = nitro.Entity,
            }
        );
        // Starts inactive, so nothing shows until other code activates this root.
        root.Entity.Active = false;
    }
}
