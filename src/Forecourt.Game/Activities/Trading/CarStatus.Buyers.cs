namespace Forecourt.Game.Activities;

public sealed partial class CarStatus
{
    /// <summary>Below this balance buyers come at once, so that a player who is broke can always sell.</summary>
    const float QuickMoney = 100;
    const int MostWaitingBuyers = 3;
    const float BuyerReach = 100;
    const float TutorialCameraPitch = 7.5f;

    static bool IsQuick =>
        !TutorialManager.IsCompleted(TutorialType.WaitForBuyer)
        || !TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle)
        || MoneyUI.instance.targetCount < QuickMoney;

    /// <summary>How much longer than usual a buyer takes at the asking price: cheap cars go fast, dear ones slowly.</summary>
    public static float PriceFactor(int asking, int paid) =>
        asking < paid ? 0.3f
        : asking < paid + 1000 ? 0.6f
        : paid * 1.5f < asking ? 2
        : asking > paid + 2000 ? 1.5f
        : 1;

    protected override void Tick()
    {
        if (!ownedByPlayer || !IsSignShown)
        {
            lastBuyerSpawnTime = Clock.Now;
            return;
        }
        if (IsQuick)
            CallQuickly();
        else if (!SkyClock.IsNight)
            CallInTurn();
    }

    void CallQuickly()
    {
        if (Clock.Now <= lastBuyerSpawnTime)
            return;
        lastBuyerSpawnTime = Clock.Now;
        TidyBuyers();
        if (buyers.Count > 0 || !IsPlayerNear())
            return;
        if (BuyerManager.instance?.Get(this) is not { } buyer)
            return;
        buyers.Add(buyer);
        // The first buyer is shown to a new player as he comes.
        if (!TutorialManager.IsCompleted())
            GameManager.instance.RotateCamCoroutine(
                Quaternion.Facing((buyer.Position - Eye).Flat),
                Quaternion.FromAngles(TutorialCameraPitch, 0, 0)
            );
    }

    void CallInTurn()
    {
        var wait =
            PriceFactor(overridePrice, purchasePrice)
            * DifficultyManager.instance.GetBuyerRateMultiplier()
            / (UpgradeManager.GetUpgradeLevel("Auto Dealer") + 1)
            * npcDelay;
        if (Clock.Now <= lastBuyerSpawnTime + wait)
            return;
        lastBuyerSpawnTime = Clock.Now;
        npcDelay = Chance.Below(350, 500);
        TidyBuyers();
        if (buyers.Count <= MostWaitingBuyers && IsPlayerNear() && BuyerManager.instance?.Get(this) is { } buyer)
            buyers.Add(buyer);
    }

    /// <summary>Buyers far from the player go, and those already gone are forgotten.</summary>
    void TidyBuyers()
    {
        var eye = Eye;
        foreach (var buyer in buyers)
            if (buyer.Exists() && buyer.Position.DistanceTo(eye) > BuyerReach)
                buyer.ForceDestroy();
        buyers.RemoveAll(buyer => !buyer.Exists() || !buyer.Entity.Active);
    }

    // A buyer made out of the player's reach would be tidied away on the next request, so none is asked for.
    bool IsPlayerNear() => Position.DistanceTo(Eye) <= BuyerReach;

    static Vector3 Eye => PlayerController.instance.playerCamera.Position;
}
