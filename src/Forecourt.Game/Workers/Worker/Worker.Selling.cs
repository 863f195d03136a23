/*
 * Ties the worker to one register over several calls. With no register, SellJob reserves a free
 * one and still returns false; a later call claims the serving work there, which ends in
 * FinishSale. The tie is kept on both sides, in currentCashRegister and in the register's
 * AssignedWorker, so the two must change together.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// The market worker keeps one register and serves whoever waits at it.
public sealed partial class Worker
{
    const float SaleSeconds = 18;

    bool SellJob()
    {
        if (!CanDo(Sell))
        {
            ReleaseRegister();
            return false;
        }
        if (currentCashRegister.Exists())
        {
            // The register stays reserved while it has nothing to serve, and false reports that no
            // work was claimed.
            if (!currentCashRegister.NPCCanInteract)
                return false;
            lastCashRegisterInteractTime = Clock.Now;
            var register = currentCashRegister;
            Claim(
                register,
                WorkerState.Selling,
                JobTimeLimit,
                () => Work(SaleSeconds, WorkGesture.Serve, FinishSale),
                register.NavmeshPosition(forCustomer: false)
            );
            return true;
        }
        if (station.Exists())
            foreach (var register in station.cashRegisters)
                if (IsFree(register))
                {
                    register.AssignedWorker = this;
                    currentCashRegister = register;
                    break;
                }
        return false;
    }

    void FinishSale()
    {
        currentTarget = null;
        // The register can disappear while the work step runs, so it is checked again.
        if (currentCashRegister.Exists())
            currentCashRegister.NPCInteract();
        lastCashRegisterInteractTime = Clock.Now;
    }

    void ReleaseRegister()
    {
        // AssignedWorker is cleared only if it still names this worker, so that another worker's
        // hold is left in place.
        if (currentCashRegister.Exists() && currentCashRegister.AssignedWorker == this)
            currentCashRegister.AssignedWorker = null;
        currentCashRegister = null;
    }
}
