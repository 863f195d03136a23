/*
 * Lays out the ledger page as two panes: a list of days, and a stack that holds two notes with the
 * details above them. The details start hidden, so a note shows until a day is chosen.
 * EconomyPanel on the page's root ties them together, holding the row template, the list and the
 * details panel.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for the ledger: the days on the left, the chosen day's charts on the right.</summary>
public static class EconomyPage
{
    static readonly Template Row = new(
        "Day",
        root =>
        {
            var content = root.Add(new UIContent { resetAfter = true });
            var row = root.Frame().RowButton().OnClick(content.OnClick);
            row.Icon(Icons.Calendar, 20, Theme.Accent);
            content.nameText = row.Text().Strong().Grows();
            row.Icon(Icons.ChevronRight, 16, Theme.Muted);
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Economy.Page(screen);
        var panes = page.Body.Panes().Grows();
        var days = panes.Column().Wide(170).List();
        // A stack lays its children over one another, so the order of adding matters: the notes go
        // in first and the details, added last by Details, cover them.
        var right = panes.Stack().Grows();
        // Until the first sum is booked there is no day to choose.
        right.EmptyState(Icons.Chart, "Choose a day to see where the money came from and went.").ShownWhile(HasLedger);
        // The two conditions are opposites, so just one note applies at a time.
        right.EmptyState(Icons.Chart, "No money has come in or gone out yet.").ShownWhile(() => !HasLedger());
        page.Root.Add(
            new EconomyPanel
            {
                uiObject = Row,
                content = days.Entity,
                economyDetailsPanel = Details(right),
            }
        );
        return page;
    }

    /// <summary>
    /// Asked afresh through ShownWhile rather than read once, so the notes change over when the
    /// first day is booked.
    /// </summary>
    static bool HasLedger() => EconomyManager.economyDatas.Count > 0;

    static EconomyDetailsPanel Details(Element parent)
    {
        // The solid fill hides the note underneath once the column is shown.
        var details = parent.Column().At(Anchor.Fill, 0).Filled(Theme.Ink).Hidden();
        var day = details.Heading();
        var sides = details.Panes(12).Grows();
        var (incomeChart, incomeTotal) = Side(sides, "Income", Icons.ArrowUp, Palette.Gain);
        var (expenseChart, expenseTotal) = Side(sides, "Expenses", Icons.ArrowDown, Palette.Loss);
        return details.Entity.Add(
            new EconomyDetailsPanel
            {
                dayText = day,
                incomeChart = incomeChart,
                incomeTotalText = incomeTotal,
                expenseChart = expenseChart,
                expenseTotalText = expenseTotal,
            }
        );
    }

    /// <summary>
    /// Builds one half of the details, income or expenses, and returns the two parts that change
    /// with the day.
    /// </summary>
    static (Chart Chart, Label Total) Side(Element parent, string title, Sprite icon, Color color)
    {
        var card = parent.Card(12).Grows();
        var header = card.Row();
        header.Tile(icon, color, 28);
        header.Text(title).Strong();
        var chart = card.List().MoneyChart();
        card.Divider();
        // The total's heading is made while the tuple is built, after the chart and the divider,
        // which puts it at the foot of the card.
        return (chart, card.Heading().Tinted(color).RightAligned());
    }
}
