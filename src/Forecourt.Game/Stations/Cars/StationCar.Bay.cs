namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    const int LeastFuel = 35;
    const int MostFuel = 59;
    const float FireReach = 25;
    const float FireThatScares = 0.25f;
    const float FuelWhenScared = 0.1f;
    const float HonkVolume = 0.4f;
    const float HonkSeconds = 60;

    /// <summary>The units still to fill, and those that were needed when it parked.</summary>
    public float requiredFuel = 10;
    public float requiredFuelBase;

    /// <summary>What is owed for the fuel so far, and for the whole fill.</summary>
    public float payout;
    public float predictedPayout;

    /// <summary>Whether the register has moved the payout onto the passenger's bill.</summary>
    public bool payoutAdded;

    /// <summary>A fire noticed during this visit.</summary>
    public Fire? fire;

    public double lastHonkTime;

    /// <summary>Whether it is still on its way out of its bay's lane.</summary>
    bool leavingBay;

    public bool filling => requiredFuel > 0 && HoldsNozzle;

    bool IsElectric => fuelType == FuelType.Electric;

    public float GetPercentage() => requiredFuelBase > 0 ? (1 - requiredFuel / requiredFuelBase) * 100 : 0;

    /// <summary>
    /// A car brakes for nobody, so in the forecourt, where people walk, it keeps them off the ground that it stands on
    /// or is about to take: from turning in until it stands on its stop, everything from where it is to the stop, and
    /// on the way out, everything to the end of its lane. Someone about to cross goes round, and someone in the way
    /// steps aside.
    /// </summary>
    void KeepWayClear()
    {
        if (navMeshObstacle is not { } obstacle)
            return;
        leavingBay &= currentPointIndexOnManager == 0;
        var way = stationCarStatus switch
        {
            StationCarStatus.ToPump or StationCarStatus.Idle => curPump?.pointReference,
            _ => leavingBay ? targetTransform : null,
        };
        obstacle.IsEnabled = way is not null;
        obstacle.Ahead = way is null ? 0 : Entity.ToLocal(way.Position).Z;
    }

    void Park()
    {
        HeadFor(Bay.pointReference, StationCarStatus.Idle);
        requiredFuelBase = requiredFuel = Chance.Through(LeastFuel, MostFuel);
        rb.IsKinematic = true;
        Honk(SoundManager.SoundType.HonkShort);
        Run(SpawnCustomer());
    }

    void WatchForFire()
    {
        if (fire is not null || !Clock.EveryNthFrame(CheckInterval))
            return;
        fire = Fire.GetNearest(Position, FireReach, FireThatScares);
        if (fire is not null)
            requiredFuel = MathF.Min(requiredFuel, FuelWhenScared);
    }

    void TakeFuel()
    {
        if (filling && (IsElectric || Station.fuel > 0) && Bay.gasPump.Exists())
            Fill(Bay.gasPump);
        else if (requiredFuel <= 0)
            TutorialManager.Complete(TutorialType.WaitForVehicleToFillUp);
    }

    void Fill(GasPump dispenser)
    {
        if (predictedPayout <= 0)
            predictedPayout = requiredFuelBase * dispenser.speedMultiplier * (UnitPrice() * dispenser.priceMultiplier);
        requiredFuel -= Clock.FixedStep * dispenser.speedMultiplier;
        if (IsElectric)
            BillsManager.instance.electricUsage += Clock.FixedStep * Station.electricPriceForUs;
        else
            Station.fuel -= Clock.FixedStep * Station.fuelDecreaseRate;
        payout = predictedPayout * (1 - Scalar.Clamp01(requiredFuel / requiredFuelBase));
    }

    float UnitPrice() =>
        IsElectric
            ? Station.electricPrice * PriceFactor(PriceManager.PriceType.Electric)
            : Station.fuelPricePerGallon * PriceFactor(PriceManager.PriceType.Fuel);

    static float PriceFactor(PriceManager.PriceType type) => PriceManager.instance.GetPrice(type).multiplier;

    void WaitAtBay()
    {
        (brake, motor, steering) = (true, 0, 0);
        if (!Bay.gasPump.Exists())
        {
            if (!IsPassengerBack)
                return;
            Leave(Bay.exitPositionReferencesForCar);
            VacateBay();
        }
        else if (requiredFuel <= 0 && IsPassengerBack && !HoldsNozzle)
        {
            ChooseService();
            LeaveSkidMarks();
            VacateBay();
        }
        else
        {
            SettleOn(Bay.pointReference, turnRate: 2);
            HonkWhenKeptWaiting();
        }
    }

    void VacateBay() => (Bay.currentCar, curPumpHand, leavingBay) = (null, null, true);

    void HonkWhenKeptWaiting()
    {
        if (!canTake() || !IsNobodyOut || CashRegister.IsUsing.Exists() || Clock.Now - lastHonkTime <= HonkSeconds)
            return;
        lastHonkTime = Clock.Now;
        Honk(SoundManager.SoundType.HonkLong);
    }

    void Honk(SoundManager.SoundType horn)
    {
        if (UISettingsManager.honkAndCough)
            SoundManager.PlaySound(horn, Position, HonkVolume);
    }

    void LeaveSkidMarks()
    {
        if (Chance.Percentile() <= 50)
            return;
        foreach (var marks in Station.skidVisualObjects)
            if (marks.Exists() && marks.DistanceTo(Position) < 3)
                marks.Active = true;
    }
}
