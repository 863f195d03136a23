/*
 * Builds the naming dialog, with its close button hidden, and passes the typed text to its
 * SetNamePanel. Submitting the field and pressing the button both end in Confirm.
 */
namespace Forecourt.Content.Screens;

/// <summary>Asks for the name of a baby or a pet.</summary>
public static class NameDialog
{
    const int LongestName = 24;

    public static void Add(UIManager ui)
    {
        var dialog = ui.gameCanvas.Dialog("Choose a name", Icons.Heart, color: Theme.Pink);
        var panel = ui.setNamePanel = dialog.Root.Add<SetNamePanel>();
        var name = dialog.Body.Field("Type a name", icon: Icons.Edit);
        name.MaxLength = LongestName;
        name.Submitted += Confirm;
        dialog.Actions.Button("Give this name", Icons.Check).OnClick(() => Confirm(name.Text));
        dialog.Close.Hidden();
        dialog.Root.Active = false;

        void Confirm(string text)
        {
            // Empties the field for the next name; text already holds what was typed.
            name.Text = "";
            panel.OnChanged(text);
        }
    }
}
