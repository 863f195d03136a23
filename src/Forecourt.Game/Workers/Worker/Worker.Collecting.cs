namespace Forecourt.Game.Workers;

// The manager empties the cash box into the player's money once it holds enough.
public sealed partial class Worker
{
    bool CollectMoneyJob()
    {
        if (!station.Exists() || station.moneyInCash < collectMoneyThreshold)
            return false;
        if (station.cashRegisters.Find(register => register.Exists()) is not { } register)
            return false;
        // Nobody else is kept off the register: collecting takes no time there.
        Claim(
            register,
            WorkerState.Taking,
            JobTimeLimit,
            CollectCash,
            register.NavmeshPosition(forCustomer: true),
            mark: false
        );
        return true;
    }

    void CollectCash()
    {
        currentTarget = null;
        if (!station.Exists() || station.moneyInCash <= 0)
            return;
        // The sales were booked when they were made.
        MoneyUI.instance.AddMoney(station.moneyInCash, IncomeSubType.Sales, addData: false);
        station.moneyInCash = 0;
    }
}
