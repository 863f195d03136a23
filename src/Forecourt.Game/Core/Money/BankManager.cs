namespace Forecourt.Game.Core;

/// <summary>The banks' offers and the player's running loans. Operations name an offer by its index.</summary>
public sealed partial class BankManager : Component
{
    /// <summary>Less than a cent is the residue of rounding, not a debt.</summary>
    const float Settled = 0.01f;

    public static BankManager instance = null!;

    public required Loan[] loans;
    public List<LoanSaveData> activeLoans = [];

    /// <summary>Raised when a loan or an application has changed.</summary>
    public event Action? Changed;

    public float GetInterest(int index) => loans[index].amount * loans[index].interest / 100;

    /// <summary>The total to repay.</summary>
    public float GetFullInterest(int index) => loans[index].amount + GetInterest(index);

    public float GetDailyPayment(int index) => GetFullInterest(index) / loans[index].loanDay;

    public bool IsLoanActive(int index) => GetLoanSaveData(index) is not null;

    public LoanSaveData? GetLoanSaveData(int index) => activeLoans.Find(loan => loan.index == index);

    /// <summary>What remains, with the interest waived.</summary>
    public float GetEarlyClosePrice(LoanSaveData loan) => Math.Max(0, loan.remainingLoan - GetInterest(loan.index));

    public void OnLoanActived(int index) =>
        activeLoans.Add(
            new LoanSaveData
            {
                index = index,
                remainingLoan = GetFullInterest(index),
                dailyPayment = GetDailyPayment(index),
            }
        );

    public void OnLoanEarlyClose(int index)
    {
        if (GetLoanSaveData(index) is not { } loan)
            return;
        var price = GetEarlyClosePrice(loan);
        if (!Spending.CanAfford(price))
        {
            Notice.Show("Not Enough Money", ToastKind.Warning);
            return;
        }
        MoneyUI.instance.RemoveMoney(price, ExpenseSubType.Loan);
        activeLoans.Remove(loan);
        Changed?.Invoke();
    }

    public void SetLoanDays()
    {
        foreach (var offer in loans)
            offer.loanDay = DifficultyManager.instance.Pick(easy: 30, medium: 15, hard: 7, sandbox: 30);
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        SkyClock.NightFell += OnNightTime;
        SetLoanDays();
    }

    void OnNightTime()
    {
        foreach (var loan in activeLoans)
        {
            var instalment = Math.Min(loan.dailyPayment, loan.remainingLoan);
            MoneyUI.instance.RemoveMoney(instalment, ExpenseSubType.Loan);
            loan.remainingLoan -= instalment;
        }
        activeLoans.RemoveAll(loan => loan.remainingLoan < Settled);
        Changed?.Invoke();
    }

    void OnSave(SlotCopy slot) => slot.Set("Loans", activeLoans);

    void OnLoad()
    {
        activeLoans = SaveManager.ReadList<LoanSaveData>("Loans");
        After(1, SetLoanDays);
    }

    /// <summary>A bank's offer.</summary>
    public sealed class Loan
    {
        public required string bankName;
        public Sprite? icon;
        public float amount;

        /// <summary>In per cent of the amount.</summary>
        public float interest;
        public int requiredLevel;

        /// <summary>The number of nightly instalments.</summary>
        public int loanDay;
        public bool applied;
    }

    /// <summary>A running loan. It keeps the instalment that it started with.</summary>
    public sealed class LoanSaveData : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public int index;
        public float remainingLoan;
        public float dailyPayment;

        /// <summary>A loan is paid off, never paid out: neither what is owed nor an instalment is below 0.</summary>
        public void OnDeserialized()
        {
            index = Stored.Count(index, "its offer", Stored.MostLevel);
            remainingLoan = Stored.Amount(remainingLoan, Stored.MostMoney, "what is owed");
            dailyPayment = Stored.Amount(dailyPayment, Stored.MostMoney, "its instalment");
        }
    }
}
