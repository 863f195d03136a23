namespace Forecourt.Game.Facilities;

// Without the hammer, a cash register's upgradeable works the register.
public partial class UpgradeablePump
{
    CashRegister? Register =>
        upgradeName == "Cash Register" && !Hammer.Active ? Entity.GetInChildren<CashRegister>() : null;

    /// <summary>With a customer waiting to be served, the register answers the key itself.</summary>
    static bool OpensUp(CashRegister register) =>
        !CashRegister.IsUsing.Exists() && (register.IsWorkerHere || !register.Usable);

    static void Work(CashRegister register)
    {
        if (register.IsWorkerHere)
            register.Entity.Get<CollectMoney>()?.Interact();
        else
            register.ChangeCamera_CashRegister(true);
    }

    static void ShowPromptOf(CashRegister register)
    {
        register.Show();
        if (register.IsWorkerHere)
            register.Entity.Get<CollectMoney>()?.Show();
    }
}
