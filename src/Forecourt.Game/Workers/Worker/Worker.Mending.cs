namespace Forecourt.Game.Workers;

// The builder repairs worn equipment, paying from the cash box or else the player's money.
public sealed partial class Worker
{
    const float MendSeconds = 22;

    /// <summary>
    /// Claims every worn piece that can be paid for, and walks to the last; the others wait for this builder's later
    /// passes. Always false, so that a build in the same pass may still take over.
    /// </summary>
    public bool DoRepair()
    {
        foreach (var worn in Durability.durabilities)
        {
            if (!worn.Exists() || !IsFree(worn) || !worn.IsDamaged || worn.NavmeshPosition == Vector3.Zero)
                continue;
            if (!CanStationPay(worn.GetRepairPrice()))
                continue;
            Claim(
                worn,
                WorkerState.Repairing,
                JobTimeLimit,
                () => Work(MendSeconds, WorkGesture.Hammer, () => FinishMend(worn)),
                worn.NavmeshPosition
            );
        }
        return false;
    }

    void FinishMend(Durability worn)
    {
        currentTarget = null;
        if (!worn.Exists() || !worn.IsDamaged || !CanStationPay(worn.GetRepairPrice()))
            return;
        worn.NPCInteract();
        PayFromStation(worn.GetRepairPrice(), ExpenseSubType.Repair);
        worn.Mend();
    }
}
