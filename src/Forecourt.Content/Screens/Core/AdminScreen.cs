/*
 * Builds the developer dialog once, wires its switches, slider and field to the AdminPanel on the
 * dialog's root, and returns that root inactive for the caller to open.
 */
namespace Forecourt.Content.Screens;

/// <summary>The developer panel, which F1 opens in development builds.</summary>
public static class AdminScreen
{
    public static Entity Build(Element screen)
    {
        var dialog = screen.Dialog("Developer", Icons.Wrench, 480, Theme.Violet);
        var panel = dialog.Root.Add<AdminPanel>();
        dialog.Close.OnClick(() => dialog.Root.Active = false);
        dialog.Body.Entry("Fly", Icons.Move).Switch().Changed += panel.OnFly;
        var speed = dialog.Body.Entry("Flying speed", Icons.Gauge).Slider(0.25f, 8);
        // Set before the handler is attached, and silently, so building the dialog doesn't report
        // a speed change.
        speed.SetSilently(1);
        speed.Changed += panel.OnSpeedChanged;
        dialog.Body.Entry("Hide hints", Icons.Eye).Switch().Changed += panel.OnDisableUI;
        dialog.Body.Entry("Set balance", Icons.Money).Field(Words.Literal("10000")).Submitted += panel.OnMoneyAdd;
        dialog.Root.Active = false;
        return dialog.Root;
    }
}
