namespace Forecourt.Game.Shop;

/// <summary>A robot by the road that buys what the player carries for half its catalogue price.</summary>
public sealed class RobotNpc : Component, IInteractable
{
    const float Leash = 10;
    const float NoticeRange = 8;
    const float ResaleShare = 0.5f;
    const float PriceWithoutEntry = 100;
    const float MovingSpeed = 0.2f;
    const float Retarget = 0.5f;
    const float PromptLinger = 0.1f;

    public Vector3 startPosition;
    public required NavAgent navMeshAgent;
    public Animator? animator;
    public required WorldText priceText;

    /// <summary>What it offers for the carried thing; 0 for no offer.</summary>
    public float targetPrice;

    DelayedCall? releaseSecondText;

    public int InteractKey => 1;
    public bool Usable => Pickable.current.Exists() && targetPrice > 0;

    public void Show()
    {
        Prompt.Show("Hold to Sell", InteractKey, targetPrice);
        // The caption of a box in hand would be written over the offer.
        Pickable.disableSecondText = true;
        (releaseSecondText ??= new DelayedCall(this, () => Pickable.disableSecondText = false)).Arm(PromptLinger);
    }

    public void Interact() => Hold.Begin(this, Sell);

    /// <summary>What it pays for a thing: half the catalogue price, or nothing for goods, loose or in a box without an entry.</summary>
    public static float OfferFor(Pickable? carried)
    {
        if (!carried.Exists())
            return 0;
        if (carried.Box is { } box)
            return box.order is { } order ? order.price * ResaleShare : 0;
        if (carried.pickableType is not (PickableType.Sellable or PickableType.Placeable or PickableType.Decoration))
            return 0;
        return OrderManager.instance.GetOrder(carried.pickableName) is { } entry
            ? entry.price * ResaleShare
            : PriceWithoutEntry;
    }

    protected override void Started()
    {
        startPosition = Position;
        animator ??= Entity.GetInChildren<Animator>();
        priceText.Text = Strings.Get("UI", "I can buy your products");
    }

    protected override void Tick()
    {
        var player = PlayerController.instance.Position;
        if (Position.DistanceTo(startPosition) > Leash)
            WalkTo(startPosition);
        else if (player.DistanceTo(Position) <= NoticeRange)
        {
            WalkTo(player);
            Offer(OfferFor(Pickable.current));
        }
        else
            Offer(0);
        animator?.SetBool("Move", navMeshAgent.Velocity.Length() > MovingSpeed);
    }

    protected override void Disabled()
    {
        if (releaseSecondText is { IsPending: true })
            Pickable.disableSecondText = false;
    }

    void WalkTo(Vector3 point)
    {
        if (navMeshAgent.Destination.DistanceTo(point) > Retarget || !navMeshAgent.HasPath)
            navMeshAgent.SetDestination(point);
    }

    void Offer(float price)
    {
        if (price == targetPrice)
            return;
        targetPrice = price;
        priceText.Text =
            price > 0
                ? $"{Money.Text(price, Money.Tenths)}\n{PromptTextNew.Tag(StarterAssetsInputs.GetInteractName(InteractKey))}"
                : Strings.Get("UI", "I can buy your products");
    }

    // The offer is made again for what is carried now, which may not be what was priced.
    void Sell()
    {
        var carried = Pickable.current;
        var price = OfferFor(carried);
        if (!carried.Exists() || price <= 0)
            return;
        carried.Entity.Destroy();
        MoneyUI.instance.AddMoney(price, IncomeSubType.Others);
    }
}
