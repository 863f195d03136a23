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

    const float UpgradeReach = 200;

    /// <summary>
    /// Claims like <see cref="DoRepair"/>: every upgrade that may be done now, walking to the last. Placed equipment
    /// counts as much as the buildings do.
    /// </summary>
    public bool DoUpgrade()
    {
        foreach (var building in UpgradeablePump.upgradeablePumpsAll)
            if (
                IsUpgradeToDo(building)
                && building.NavmeshPosition != Vector3.Zero
                && building.Entity.DistanceTo(Entity) < UpgradeReach
            )
                Claim(
                    building,
                    WorkerState.Upgrading,
                    JobTimeLimit,
                    () => Work(MendSeconds, WorkGesture.Hammer, () => FinishUpgrade(building)),
                    building.NavmeshPosition
                );
        return false;
    }

    bool IsUpgradeToDo(UpgradeablePump building) =>
        building.Exists()
        && IsFree(building)
        && building.IsNotFull
        && CanStationPay(building.GetPrice())
        && !building.Occupied
        && building.IsNotDamaged;

    void FinishUpgrade(UpgradeablePump building)
    {
        currentTarget = null;
        if (!IsUpgradeToDo(building))
            return;
        building.AssignedWorker = null;
        PayFromStation(building.GetPrice(), building.Expense);
        VFXManager.instance?.OnPoof(building.Position + Vector3.Up);
        building.currentUpgrade++;
        building.OnUpgraded(fromSave: false);
    }
}
