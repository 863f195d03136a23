/*
 * Builds one row for each day that has ledger entries, walking the order of first entries
 * backwards, and opens the details panel on the day whose row is clicked.
 */
namespace Forecourt.Game.Core;

/// <summary>The tablet's list of the ledger's days, the latest first.</summary>
public sealed class EconomyPanel : ListPanel
{
    public required EconomyDetailsPanel economyDetailsPanel;

    protected override void AddRows()
    {
        economyDetailsPanel.Entity.Active = false;
        foreach (var day in Enumerable.Reverse(EconomyManager.GetDays()))
        {
            var row = AddRow();
            row.nameText!.Text = DayTimeUI.NameOfDay(day);
            row.onClickEvent += () => economyDetailsPanel.Initialize(day);
        }
    }
}
