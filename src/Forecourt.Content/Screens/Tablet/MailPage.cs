/*
 * Builds the mail app from two panes, the inbox with its rows and the reader with the open letter.
 * An EmailPanel gets the row template, the list, the notes and the letter's labels. A click on a
 * row goes through its UIContent, and the button at the top calls the panel's RemoveMails.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's mail app: the inbox on the left, the open mail on the right.</summary>
public static class MailPage
{
    static readonly Template Row = new(
        "Mail",
        root =>
        {
            var content = root.Add(new UIContent { resetAfter = true });
            var row = root.Frame().RowButton().Padded((12, 8)).OnClick(content.OnClick);
            // An outline with a clear fill over the whole row, hidden at first. Showing it can
            // mark the row without moving its other widgets.
            content.targetObject = row.Stack()
                .At(Anchor.Fill, 0)
                .Filled(Color.Clear, Theme.CardRadius)
                .Outlined(TabletApp.Mail.Color, 2)
                .Hidden()
                .Entity;
            content.toggle = row.TickBox();
            var lines = row.Column(0).Grows();
            content.nameText = lines.Text().Strong();
            content.descriptionText = lines.Caption();
            content.image = row.Icon(Icons.Circle, 12, TabletApp.Mail.Color);
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Mail.Page(screen);
        var panes = page.Body.Panes().Grows();
        var inbox = panes.Column().Wide(330);
        var reader = panes.Stack().Filled(Theme.Well, Theme.CardRadius).Grows();
        // Added to the stack before the letter, so the letter covers this hint while it is shown
        // and uncovers it when hidden.
        reader.EmptyState(Icons.Mail, "Pick a mail to read it");

        var letter = reader.Card(16).Padded(24);
        var header = letter.Row(12);
        header.Icon(Icons.Person, 48).Padded(11).Filled(TabletApp.Mail.Color.Shaded(0.8f), 24);
        var sender = header.Column(0).Grows();
        sender.Caption("Mail from");
        letter.Divider();
        // The initializer also builds the last widgets of the letter: the sender lands under "Mail
        // from" and the message under the divider, because those were added earlier.
        var panel = page.Root.Add(
            new EmailPanel
            {
                uiObject = Row,
                content = inbox.List().Entity,
                emptyNote = inbox.EmptyState(Icons.Check, "Your inbox is empty").Entity,
                readingPanelObject = letter.Entity,
                fromText = sender.Heading(),
                messageText = letter.List().Lettering(default, 18).Wrapping(),
            }
        );
        page.Actions.Button("Delete ticked", Icons.Trash, Tone.Secondary).OnClick(panel.RemoveMails);
        return page;
    }
}
