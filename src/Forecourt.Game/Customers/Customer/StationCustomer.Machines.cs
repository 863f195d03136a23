/*
 * Lets a customer use the station's machines. The Usable properties give a machine only while it
 * can serve this customer; WalkUpTo claims it and walks there, and an OnReachedTo method then sets
 * the status, starts a timed gesture and takes the money. LeaveMachine is the common way out, run
 * when the pause ends or the machine is lost: it ends the gesture, releases the claims and returns
 * the status to Idle.
 */
using PriceType = Forecourt.Game.Shop.PriceManager.PriceType;
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float PocketReach = 10;
    const float ToyPrice = 10;
    const float ArcadePricePerLevel = 5;
    const float AtmFee = 9.99f;
    const float PrizeSeconds = 15;

    /// <summary>
    /// IfFree tests that the machine exists and is free for this customer; the rest asks for stock
    /// and power. Null means that one of these failed.
    /// </summary>
    VendingMachine? UsableVendingMachine =>
        IfFree(vendingMachine) is { itemsInside.Count: > 0 } && !IsPowerCut ? vendingMachine : null;
    ToyMachine? UsableToyMachine => IfFree(toyMachine) is { itemsInside.Count: > 0 } && !IsPowerCut ? toyMachine : null;
    /// <summary>
    /// A power cut does not rule out this machine or the arcade machine below.
    /// </summary>
    CandyMachine? UsableCandyMachine => IfFree(candyMachine) is { current: > 0 } ? candyMachine : null;
    ArcadeMachine? UsableArcadeMachine => IfFree(arcadeMachine);
    Atm? UsableAtm => IsPowerCut ? null : IfFree(atm);

    static float Multiplier(PriceType type) => PriceManager.instance.GetPrice(type).multiplier;

    static float PriceOf(string product) => GroceryManager.instance.GetGroceryData(product).price;

    T? IfFree<T>(T? machine)
        where T : CustomerMachine => machine.Exists() && machine.IsFreeFor(this) ? machine : null;

    /// <summary>Claims a machine and walks to it. It may have been taken away by the time the customer is there.</summary>
    void WalkUpTo<T>(T? machine, Action<T> use)
        where T : CustomerMachine
    {
        if (machine is null)
        {
            LeaveMachine();
            return;
        }
        // Set at the start of the walk, not on arrival, so the machine is already claimed while
        // the customer is on the way.
        machine.customer = this;
        WalkTo(
            machine.NavmeshPosition(),
            () =>
            {
                if (machine.Exists())
                    use(machine);
                else
                    LeaveMachine();
            }
        );
    }

    /// <summary>
    /// Gives up the stay once the machine passed in is null; otherwise the running pause decides
    /// when it ends.
    /// </summary>
    void StayAt(CustomerMachine? machine)
    {
        if (machine is null)
            LeaveMachine();
    }

    void LeaveMachine()
    {
        EndEmote();
        ReleaseClaims();
        stationCustomerStatus = Status.Idle;
    }

    void OnReachedToVendingMachine(VendingMachine machine)
    {
        // Set before the item is looked for, so a visit that finds nothing to buy counts as well.
        vendingUsed = true;
        if (machine.GetItem() is not { } item)
        {
            LeaveMachine();
            return;
        }
        stationCustomerStatus = Status.VendingMachine;
        Pause(4.5f, EmoteIndex.VendingMachine, LeaveMachine);
        machine.itemsInside.Remove(item);
        machine.UpdateVisuals();
        // A product at 3 with a multiplier of 1.2 brings in 3.60, paid as the gesture begins.
        Spend(PriceOf(item) * Multiplier(PriceType.Grocery), IncomeSubType.VendingMachine);
    }

    void OnReachedToToyMachine(ToyMachine machine)
    {
        (stationCustomerStatus, toyMachineUsed) = (Status.ToyMachine, true);
        Pause(
            6.5f,
            EmoteIndex.ToyMachine,
            () =>
            {
                // Has to come before WinToy: LeaveMachine ends the current gesture and would
                // otherwise cancel the one for the win.
                LeaveMachine();
                // The machine and its stock are tested again because 6.5 seconds have passed since
                // the customer arrived.
                if (machine.Exists() && Chance.Percentile() <= 30 && machine.itemsInside.Count > 0)
                    WinToy(machine);
            }
        );
        JudgePrice(PriceType.ToyMachine, toyMachinePricesHighMessages, toyMachinePricesLowMessages);
        Spend(ToyPrice * Multiplier(PriceType.ToyMachine), IncomeSubType.ToyMachine);
        // Comes on top of the verdict on the price: a complaint nets -1 + 1 = 0, a bargain 2 + 1 =
        // 3.
        Enjoy(1);
        machine.ShowInUse(true);
    }

    void WinToy(ToyMachine machine)
    {
        PlayEmote(EmoteIndex.ToyWon);
        SoundManager.PlaySound(isMale ? SoundType.WinMale : SoundType.WinFemale, Chest);
        // The first item in stock is the prize. If no order is found for it, nothing appears in
        // the hand, but the item still leaves the stock.
        var toy = OrderManager.instance.GetOrder(machine.itemsInside[0])?.spawnObject;
        toy?.Instantiate(animator.Bone(BodyBone.RightHand), StripToLooks).Destroy(PrizeSeconds);
        machine.itemsInside.RemoveAt(0);
        machine.UpdateVisuals();
    }

    /// <summary>
    /// Leaves the copy in the hand as mere looks, without the parts that let it be picked up or
    /// collide.
    /// </summary>
    static void StripToLooks(Entity toy)
    {
        foreach (var part in toy.GetAllInChildren<Component>(includeInactive: true))
            if (part is GroceryObject or Pickable or Body or Collider)
                part.RemoveFromEntityNow();
    }

    void OnReachedToCandyMachine(CandyMachine machine)
    {
        (stationCustomerStatus, candyMachineUsed) = (Status.CandyMachine, true);
        Pause(
            6.5f,
            EmoteIndex.CandyMachine,
            () =>
            {
                // The machine learns of the use only when the pause ends, while the money is taken
                // on arrival.
                machine.IfExists()?.OnUsed();
                LeaveMachine();
            }
        );
        JudgePrice(PriceType.CandyMachine, candyMachinePricesHighMessages, candyMachinePricesLowMessages);
        Spend(PriceOf("Candy") * Multiplier(PriceType.CandyMachine), IncomeSubType.CandyMachine);
        Enjoy(1);
    }

    void OnReachedToArcadeMachine(ArcadeMachine machine)
    {
        (stationCustomerStatus, arcadePlayed) = (Status.ArcadeMachine, true);
        // Without an UpgradeablePump among the parents the level is 0.
        var level = machine.Entity.GetInParents<UpgradeablePump>()?.currentUpgrade ?? 0;
        Pause(
            Chance.Between(25, 45),
            level == 1 ? EmoteIndex.UpgradedArcadeMachine : EmoteIndex.ArcadeMachine,
            LeaveMachine
        );
        JudgePrice(PriceType.ArcadeMachine, arcadePricesHighMessages, arcadePricesLowMessages);
        // At level 1 with a multiplier of 1.2 this is 5 * 2 * 1.2 = 12.
        Spend(ArcadePricePerLevel * (level + 1) * Multiplier(PriceType.ArcadeMachine), IncomeSubType.ArcadeMachine);
        Enjoy(1);
        machine.ShowInUse(true);
    }

    void OnReachedToAtm(Atm machine)
    {
        (stationCustomerStatus, atmUsed) = (Status.Atm, true);
        Pause(12, EmoteIndex.Atm, LeaveMachine);
        // The fee has no multiplier, so there is no price to judge here.
        Spend(AtmFee, IncomeSubType.ATM);
        Enjoy(1);
    }

    /// <summary>A player who stands near pockets the money; otherwise it goes into the station's cash box.</summary>
    void Spend(float amount, IncomeSubType kind)
    {
        // Measured at the moment of paying, and a distance of exactly 10 still counts as near. The
        // other branch needs station to be set.
        if (Viewer.DistanceTo(Position) <= PocketReach)
            MoneyUI.instance.AddMoney(amount, kind);
        else
            station!.AddMoney(amount, kind);
    }
}
