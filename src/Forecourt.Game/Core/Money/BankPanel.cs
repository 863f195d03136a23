/*
 * Lists every offer as one row, drawn as a running loan if the bank has one under that index and
 * as an open offer otherwise. Clicking a row closes the loan early or applies for it. The panel
 * listens to the bank's Changed event only while enabled, and rebuilds its rows when that fires.
 */
namespace Forecourt.Game.Core;

/// <summary>The tablet's list of loans, offered and running.</summary>
public sealed class BankPanel : ListPanel
{
    static BankManager Bank => BankManager.instance;

    protected override void Enabled()
    {
        Bank.Changed += Rebuild;
        base.Enabled();
    }

    protected override void Disabled() => Bank.Changed -= Rebuild;

    protected override void AddRows()
    {
        // The position in the array is the offer's identity, and saved loans refer to it.
        foreach (var (index, offer) in Bank.loans.Index())
        {
            var row = AddRow();
            row.nameText!.Text = Strings.Get("Conversations", offer.bankName);
            row.image!.Sprite = offer.icon;
            row.fourthDescriptionText!.Text = $"{Strings.Get("Menu", "x Day")} {offer.loanDay}";
            if (Bank.GetLoanSaveData(index) is { } loan)
                ShowRunning(row, loan);
            else
                ShowOffer(row, offer, index);
        }
    }

    static string Text(string key) => Strings.Get("UI", key);

    static void ShowRunning(UIContent row, BankManager.LoanSaveData loan)
    {
        row.secondNameText!.Text = Text("Pre-Close");
        // Shows the instalment stored with the loan, which a later change of loanDay doesn't
        // affect.
        row.descriptionText!.Text = $"{Text("Daily Payment")} {Money.Text(loan.dailyPayment, Money.Tenths)}";
        row.secondDescriptionText!.Text = Money.Text(loan.remainingLoan, Money.Tenths);
        // With 800 left and 100 interest, closing early costs 700.
        row.thirdDescriptionText!.Text =
            $"{Text("Pre-Close Amount")} {Money.Figure(Bank.GetEarlyClosePrice(loan), Money.Tenths)}";
        row.targetObject!.Active = true;
        row.onClickEvent += () => Bank.OnLoanEarlyClose(loan.index);
    }

    static void ShowOffer(UIContent row, BankManager.Loan offer, int index)
    {
        row.secondNameText!.Text = Text(offer.applied ? "In Progress" : "Apply");
        // The label sits inside the button, which is locked while an application is pending.
        row.secondNameText.Entity.GetInParents<Button>()!.Interactable = !offer.applied;
        // Worked out from the current term: 1000 at 10% over 10 days gives 1100 in total and 110 a
        // day.
        row.descriptionText!.Text = $"{Text("Daily Payment")} {Money.Text(Bank.GetDailyPayment(index), Money.Tenths)}";
        row.secondDescriptionText!.Text = Money.Text(offer.amount, Money.Tenths);
        row.thirdDescriptionText!.Text =
            $"{Text("Interest")} {Numbers.Of(offer.interest, "G")}%\n{Money.Text(Bank.GetFullInterest(index), Money.Tenths)}";
        row.onClickEvent += () => Bank.Apply(index);
    }
}
