/*
 * Handles a loan application from request to answer. Apply marks the offer and starts a timer, and
 * Answer clears the mark, decides with CanApply and sends a mail either way. Changed is raised at
 * both points so that listeners can redraw.
 */
namespace Forecourt.Game.Core;

public sealed partial class BankManager
{
    const int QuickestAnswer = 20;
    const int SlowestAnswer = 59;

    /// <summary>
    /// Needs no unpaid bills, and either the required level or a balance above twice the amount:
    /// for 1000, a balance of 2000 is not enough.
    /// </summary>
    public bool CanApply(int index)
    {
        var offer = loans[index];
        var level = ReputationManager.instance.IfExists()?.level ?? 0;
        return (level >= offer.requiredLevel || MoneyUI.instance.targetCount > offer.amount * 2)
            && BillsManager.bills.Count == 0;
    }

    /// <summary>Asks for a loan. The bank decides, and answers by mail, a little later.</summary>
    public void Apply(int index)
    {
        if (!TutorialManager.IsCompleted())
        {
            Notice.Show(TutorialManager.RefusalNotice);
            return;
        }
        // Keeps an offer from having two pending answers or two running loans.
        if (loans[index].applied || IsLoanActive(index))
            return;
        loans[index].applied = true;
        After(Chance.Through(QuickestAnswer, SlowestAnswer), () => Answer(index));
        Notice.Show("We will send you an e-mail when your apply is completed.");
        Changed?.Invoke();
    }

    void Answer(int index)
    {
        var offer = loans[index];
        offer.applied = false;
        // Judged at the time of the answer, so a bill that arrives during the wait leads to a
        // rejection.
        if (CanApply(index))
        {
            MailManager.Send(offer.bankName, "Your apply has been approved, thank you for choosing our bank.");
            MoneyUI.instance.AddMoney(offer.amount, IncomeSubType.Loan);
            OnLoanActived(index);
            FirebaseHandler.instance?.CustomEvents($"Tab_loan_{index + 1}");
        }
        else
        {
            MailManager.Send(
                offer.bankName,
                "Your apply has been rejected, you can reach higher loans by increasing your income level or status."
            );
        }
        Changed?.Invoke();
    }
}
