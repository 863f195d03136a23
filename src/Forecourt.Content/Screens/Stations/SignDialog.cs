namespace Forecourt.Content.Screens;

/// <summary>The editor of a placed sign: one line of text, written onto the board when it is confirmed.</summary>
public static class SignDialog
{
    /// <summary>What fits on the board in two lines of lettering.</summary>
    const int LongestText = 40;

    public static void Add(GameWorld world)
    {
        var dialog = world.Ui.gameCanvas.Dialog("Sign", Icons.Edit);
        var field = dialog.Body.Field("Type the sign's text", icon: Icons.Edit);
        field.MaxLength = LongestText;
        var panel = world.Ui.signEditPanel = dialog.Root.Add(new SignEditPanel { textField = field });
        field.Submitted += panel.OnChanged;
        dialog.Actions.Button("Done", Icons.Check).OnClick(() => panel.OnChanged(field.Text));
        dialog.Close.OnClick(() => dialog.Root.Active = false);
        dialog.Root.Active = false;
    }
}
