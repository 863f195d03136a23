/*
 * Shows one row for each unpaid bill, and a click pays that bill and redraws the list.
 */
namespace Forecourt.Game.Core;

/// <summary>The tablet's list of unpaid bills.</summary>
public sealed class BillsUI : ListPanel
{
    /// <summary>The picture of each kind of bill.</summary>
    public Dictionary<BillsManager.BillType, Sprite> icons = [];

    protected override void AddRows()
    {
        foreach (var bill in BillsManager.bills)
        {
            var row = AddRow();
            // A kind without an entry gets no picture rather than an error.
            row.image!.Sprite = icons.GetValueOrDefault(bill.billType);
            row.nameText!.Text = Strings.Get("Menu", $"{bill.billType}");
            row.descriptionText!.Text = Money.Text(bill.payout, Money.Whole);
            row.secondDescriptionText!.Text = $"{bill.date:d}";
            row.onClickEvent += () =>
            {
                BillsManager.instance.Pay(bill);
                // Rebuilds even if the payment failed, which also drops a bill that a worker has
                // already paid.
                Rebuild();
            };
        }
    }
}
