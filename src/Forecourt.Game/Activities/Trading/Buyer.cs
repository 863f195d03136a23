namespace Forecourt.Game.Activities;

/// <summary>
/// Someone who comes for a car or an antique that the player has put up for sale: walks to it, waits, makes an offer
/// when spoken to, haggles, pays and goes, or gestures and walks off.
/// </summary>
public sealed partial class Buyer : Component, IInteractable
{
    const float StandingSpeed = 0.1f;
    const float ArrivalSlack = 0.1f;
    const float InFrontOfCar = 2;
    const int FightEmote = 25;
    const float FightSeconds = 2;
    const float HomeReach = 10;
    const float LeavingSeconds = 5;

    /// <summary>What a buyer offers below the value during the tutorial, so that the first sale is always the same.</summary>
    const int TutorialDiscount = 252;

    public CarStatus? lookingCarForBuy;
    public Antique? lookingAntiqueForBuy;

    /// <summary>The buy point chosen by <see cref="TutorialRestart"/>.</summary>
    public Vector3 targetPos;

    /// <summary>Where it was when it was enabled: its spawn point.</summary>
    public Vector3 startPosition;

    /// <summary>Runs once when it arrives.</summary>
    public Action? OnDestinationReached;

    public required Dialogue dialogue;
    public required NavAgent agent;
    public Animator? animator;

    /// <summary>How far, in per cent, the player may ask above the offer.</summary>
    public int tolerance = 10;

    public Outline? bodyOutline;

    bool leaving;

    public int InteractKey => 0;

    /// <summary>It talks only while what it came for is still on sale.</summary>
    public bool Usable => IsEnabled && !leaving && agent.Velocity.Length() < StandingSpeed && IsItemListed;

    bool IsItemListed =>
        lookingCarForBuy.Exists()
            ? CarStatus.OnSellCarsByPlayer.Contains(lookingCarForBuy)
            : lookingAntiqueForBuy.Exists() && lookingAntiqueForBuy.IsListed;

    /// <summary>The value of what it came for, which its offer starts from.</summary>
    int ItemPrice => lookingCarForBuy.Exists() ? lookingCarForBuy.price : lookingAntiqueForBuy?.price ?? 0;

    public void Show() => Prompt.Show("Press to Talk", InteractKey);

    public void Hide() => Prompt.Hide(PromptLine.Main);

    /// <summary>Makes an offer and opens the talk.</summary>
    public void Interact()
    {
        if (!Usable)
            return;
        if (TutorialManager.IsActive(TutorialType.WaitForBuyer))
        {
            TutorialManager.Complete(TutorialType.WaitForBuyer);
            return;
        }
        var price = ItemPrice;
        var offer = price - price * Chance.Below(10, 20) / 100;
        // A modified car fetches more: what its parts add is drawn afresh at every talk.
        if (lookingCarForBuy.Exists() && lookingCarForBuy.Entity.Get<VehicleModify>() is { } modify)
            offer += modify.GetModifyPriceAddition();
        if (offer < 0)
            offer = price;
        if (!TutorialManager.IsCompleted())
            offer = price - TutorialDiscount;
        var car = lookingCarForBuy;
        DialoguePanelUI.arg0 = car.Exists() && car.overridePrice > 0 ? car.overridePrice : price;
        DialoguePanelUI.arg1 = offer;
        dialogue.currentPrice = offer;
        dialogue.OnDialogueStarted();
        agent.IsStopped = true;
        FaceCamera(Entity);
        TutorialManager.Complete(TutorialType.TalkWithBuyer);
    }

    /// <summary>The player has taken the price: it pays, and what it bought goes with it.</summary>
    public void OnBuy()
    {
        agent.IsStopped = false;
        // The player may have taken it off sale meanwhile.
        if (!IsItemListed)
        {
            GoBack();
            return;
        }
        var amount = dialogue.currentPrice > 0 ? dialogue.currentPrice : ItemPrice;
        if (lookingCarForBuy is { } car)
            SellCar(car, amount);
        else if (lookingAntiqueForBuy is { } antique)
            antique.OnSold(amount);
        VFXManager.instance?.OnPoof(Position + Vector3.Up);
        Entity.Destroy();
    }

    public void OnFight()
    {
        animator?.SetInt("EmoteIndex", FightEmote);
        animator?.Trigger("Emote");
        After(FightSeconds, GoBack);
    }

    /// <summary>Ends the talk and walks back to where it came from, and is gone on arrival or soon after.</summary>
    public void GoBack()
    {
        dialogue.OnDialogueEnded();
        leaving = true;
        if (Walkable.Nearest(startPosition, HomeReach) is null)
        {
            Entity.Destroy();
            return;
        }
        OnDestinationReached = () => Entity.Destroy();
        agent.IsStopped = false;
        agent.SetDestination(startPosition);
        Entity.Destroy(LeavingSeconds);
        if (!TutorialManager.IsCompleted() && TutorialManager.IsActive(TutorialType.CompleteSellVehicle))
            FirebaseHandler.instance?.CustomEvents("Tutorial_car_not _selled");
    }

    public void ForceDestroy() => Entity.Destroy();

    /// <summary>Sends the buyer of the tutorial on to its car again after a restart of the step.</summary>
    public void TutorialRestart()
    {
        if (!TutorialManager.IsActive(TutorialType.WaitForBuyer) || !lookingCarForBuy.Exists())
            return;
        targetPos = BuyPoint(lookingCarForBuy);
        agent.IsStopped = false;
        WalkTo(lookingCarForBuy);
    }

    public void OnTutorialStart() => bodyOutline?.IsEnabled = true;

    public void OnTutorialComplete() => bodyOutline?.IsEnabled = false;

    /// <summary>A buy point of the car, or the place before its bonnet when it has none.</summary>
    public static Vector3 BuyPoint(CarStatus car) =>
        car.GetBuyPosition()?.Position ?? car.Position + car.Entity.Forward * InFrontOfCar;

    public bool WalkTo(CarStatus car) => agent.SetDestination(BuyPoint(car));

    protected override void Enabled()
    {
        startPosition = Position;
        // One who can find no way there would only stand about.
        var setOff = lookingCarForBuy.Exists()
            ? WalkTo(lookingCarForBuy)
            : lookingAntiqueForBuy.Exists() && agent.SetDestination(lookingAntiqueForBuy.Position);
        if (!setOff && !leaving)
            Entity.Destroy();
        foreach (var step in (TutorialType[])[TutorialType.WaitForBuyer, TutorialType.TalkWithBuyer])
            if (TutorialManager.GetTutorial(step) is { tutorialType: var type } tutorial && type == step)
            {
                tutorial.OnStartAction += OnTutorialStart;
                tutorial.OnCompleteAction += OnTutorialComplete;
            }
        if (TutorialManager.IsActive(TutorialType.WaitForBuyer) || TutorialManager.IsActive(TutorialType.TalkWithBuyer))
            OnTutorialStart();
    }

    protected override void Disabled()
    {
        foreach (var step in (TutorialType[])[TutorialType.WaitForBuyer, TutorialType.TalkWithBuyer])
            if (TutorialManager.GetTutorial(step) is { } tutorial)
            {
                tutorial.OnStartAction -= OnTutorialStart;
                tutorial.OnCompleteAction -= OnTutorialComplete;
            }
    }

    protected override void Tick()
    {
        var still = agent.Velocity.Length() < StandingSpeed;
        if (agent.IsStopped)
        {
            animator?.SetBool("Idle", true);
            // A talk that ended without a deal lets it go on its way.
            if (!IsTalking)
                agent.IsStopped = false;
            return;
        }
        if (!leaving && !IsItemListed)
        {
            OnDestinationReached = null;
            if (still)
                TurnBack();
        }
        if (agent.HasPath && !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance + ArrivalSlack)
        {
            var arrived = OnDestinationReached;
            OnDestinationReached = null;
            arrived?.Invoke();
        }
        animator?.SetBool("Idle", still);
    }

    bool IsTalking => UIManager.instance.dialoguePanelUI is { } panel && panel.Entity.Active && panel.shown == dialogue;

    // What it came for is no longer on sale: it goes back and is gone there.
    void TurnBack()
    {
        leaving = true;
        OnDestinationReached = () => Entity.Destroy();
        if (!agent.SetDestination(startPosition))
            Entity.Destroy();
    }

    void SellCar(CarStatus car, int amount)
    {
        car.OnSell();
        MoneyUI.instance.AddMoney(amount, IncomeSubType.VehicleSale);
        car.purchasePrice = amount;
        AchievementManager.AddStat("stat_sellcar");
        VFXManager.instance?.OnPoof(car.Position + Vector3.Up);
        if (car.save)
            car.Entity.Active = false;
        else
            car.Entity.Destroy();
    }

    static void FaceCamera(Entity person)
    {
        var toward = (PlayerController.instance.playerCamera.Position - person.Position).Flat;
        if (toward.LengthSquared() > 0)
            person.Rotation = Quaternion.Facing(toward);
    }
}
