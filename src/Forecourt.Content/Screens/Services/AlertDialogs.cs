/*
 * Makes the dialogs for a message, for a rating and for a lost connection. Show builds a template
 * for each call and instantiates it on the spot, while the other two are kept as static templates
 * for others to instantiate. Message and rating go through Open, which adds a PausingPanel; the
 * connection notice is a plain pill without one.
 */
namespace Forecourt.Content.Screens;

/// <summary>The services' small dialogs, which stand over every other screen.</summary>
public sealed class AlertDialogs : IAlerts
{
    const int StarCount = 5;

    public static readonly Template Rate = new("Rate Dialog", BuildRateDialog);

    public static readonly Template NoInternet = new(
        "No Internet",
        root => root.Screen("Screen", ScreenOrder.Dialog).Pill().At(Anchor.Top, 96).Text("No Internet Connection")
    );

    /// <summary>
    /// Title and message are taken literally and not looked up as keys. The close button and OK
    /// share one path, and closed may be null.
    /// </summary>
    public void Show(string title, string message, Action? closed = null) =>
        new Template(
            "Alert",
            root =>
            {
                void Close()
                {
                    // The dialog is destroyed before the callback runs, so a callback that throws
                    // cannot keep it on the screen.
                    root.Destroy();
                    closed?.Invoke();
                }

                var dialog = Open(root, Words.Literal(title), Icons.Info);
                dialog.Close.OnClick(Close);
                dialog.Body.Paragraph(Words.Literal(message));
                dialog.Body.Button("OK").OnClick(Close);
            }
        ).Instantiate();

    static PageFrame Open(Entity root, Words title, Sprite icon)
    {
        root.Add<PausingPanel>();
        return root.Screen("Screen", ScreenOrder.Dialog).Dialog(title, icon);
    }

    static void BuildRateDialog(Entity root)
    {
        var dialog = Open(root, default, Icons.Heart);
        var row = dialog.Body.Row(8, Align.Centre);
        // The array matters: Select is lazy and the buttons are walked twice below, so without it
        // each walk would add five more buttons to the row.
        var buttons = Enumerable
            .Range(0, StarCount)
            .Select(star => row.IconButton($"{star}", Icons.Star, size: 56))
            .ToArray();
        var thanks = dialog.Body.Paragraph("Thank you for rating").Centred().Hidden();
        var actions = dialog.Body.Row(8, Align.End);
        // Comes first in the row, because the Rate button is created later, inside the listener's
        // initializer.
        var later = actions.Button("Later", tone: Tone.Secondary);
        var listener = root.Add(
            new NativeAndroidRateDialogListener
            {
                passiveStar = Theme.Muted,
                activeStar = Palette.Warning,
                title = dialog.Title,
                stars = [.. buttons.Select(button => button.Entity.GetInChildren<Picture>()!)],
                finalPanel = thanks.Entity,
                rateButton = actions.Button("Rate"),
            }
        );
        // Stars count from zero, so a click on the third one passes 2.
        foreach (var (star, button) in buttons.Index())
            button.OnClick(() => listener.starsClicked(star));
        listener.rateButton.OnClick(listener.rateInStoreClicked);
        later.OnClick(listener.laterBtnClicked);
        // Closing the dialog counts as choosing Later.
        dialog.Close.OnClick(listener.laterBtnClicked);
    }
}
