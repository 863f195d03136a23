namespace Forecourt.Game.Activities;

/// <summary>
/// Someone at a fixed place who offers a car, a new one every day, or an antique held in the hands, at an asking
/// price that can be haggled down.
/// </summary>
public sealed partial class Seller : Component, IInteractable
{
    const float HoldRate = 10;

    /// <summary>A car whose middle stands this near the bay is in the way of a car of the day.</summary>
    const float BayReach = 3;

    public CarStatus? carForSale;

    /// <summary>Where the car of the day stands.</summary>
    public Entity? carPositionReference;

    /// <summary>Whether it offers a random car of the gallery, renewed every day.</summary>
    public bool randomVehicle;

    public Antique? antiqueForSale;
    public required Dialogue dialogue;

    /// <summary>Where a held antique sits.</summary>
    public Entity? holdPositionReference;

    /// <summary>How far, in per cent, the player may offer below the asking price.</summary>
    public int tolerance = 10;

    public Animator? animator;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && HasOffer;

    bool HasOffer =>
        (carForSale.Exists() && !carForSale.ownedByPlayer)
        || (antiqueForSale.Exists() && !antiqueForSale.ownedByPlayer);

    int AskingPrice => carForSale.Exists() ? carForSale.price : antiqueForSale?.price ?? 0;

    public void Show() => Prompt.Show("Press to Talk", InteractKey);

    public void Hide() => Prompt.Hide(PromptLine.Main);

    public void Interact()
    {
        if (!HasOffer)
            return;
        DialoguePanelUI.arg0 = AskingPrice;
        dialogue.currentPrice = AskingPrice;
        dialogue.OnDialogueStarted();
        var toward = (PlayerController.instance.playerCamera.Position - Position).Flat;
        if (toward.LengthSquared() > 0)
            Entity.Rotation = Quaternion.Facing(toward);
    }

    /// <summary>The player has agreed a price: it is paid, and what was on offer is the player's.</summary>
    public void OnSell()
    {
        var amount = dialogue.currentPrice > 0 ? dialogue.currentPrice : AskingPrice;
        if (!Spending.CanAfford(amount))
        {
            Toasts.Show(Strings.Get("UI", "Not Enough Money"), ToastKind.Error);
            GameManager.instance.NotEnoughMoney();
            return;
        }
        if (carForSale.Exists())
        {
            var car = carForSale;
            car.TakeOwnership(amount);
            MoneyUI.instance.RemoveMoney(amount, ExpenseSubType.VehicleBuy);
            Toasts.Show(Strings.Get("UI", "Is now yours", car.brand), ToastKind.Success);
            carForSale = null;
        }
        else if (antiqueForSale.Exists())
        {
            var antique = antiqueForSale;
            antique.ownedByPlayer = true;
            MoneyUI.instance.RemoveMoney(amount, ExpenseSubType.ItemBuy);
            Toasts.Show(Strings.Get("UI", "Is now yours", antique.DisplayName), ToastKind.Success);
            Release(antique);
        }
    }

    /// <summary>
    /// Puts a new car of the gallery on show, or stays away for the day when the draw is an empty slot. A car left in
    /// the bay, such as the one the player bought here, keeps it: the seller has nothing on offer until a day finds
    /// the bay free.
    /// </summary>
    public void GetNewCar()
    {
        var old = carForSale;
        if (old.Exists())
            old.Entity.Destroy();
        carForSale = null;
        var gallery = GalleryManager.instance?.galleryCars ?? [];
        if (gallery.Length == 0)
            return;
        var at = carPositionReference ?? Entity;
        if (IsBayTaken(at.Position, old))
        {
            Entity.Active = true;
            return;
        }
        if (gallery[Chance.Below(0, gallery.Length)].spawnObject is not { } template)
        {
            Entity.Active = false;
            return;
        }
        // Not to be bought at the car itself, so it draws a year, mileage and fuel of its own and goes only by talking.
        carForSale = template
            .Instantiate(at.Position, at.Rotation, prepare: entity => entity.Require<CarStatus>().purchaseable = false)
            .Require<CarStatus>();
        Entity.Active = true;
    }

    protected override void Created()
    {
        animator ??= Entity.GetInChildren<Animator>();
        animator?.SetBool("Idle", true);
    }

    protected override void Started()
    {
        if (antiqueForSale.Exists() || !randomVehicle)
            return;
        // The first car waits for the slot, since the player's own cars come back with it.
        SaveManager.OnLoad += GetNewCar;
        SkyClock.DayPassed += GetNewCar;
        if (SaveManager.IsLoaded)
            GetNewCar();
    }

    protected override void Destroyed()
    {
        SaveManager.OnLoad -= GetNewCar;
        SkyClock.DayPassed -= GetNewCar;
    }

    protected override void PhysicsTick()
    {
        if (antiqueForSale.Exists() && antiqueForSale.ownedByPlayer)
            Release(antiqueForSale);
        var holding = antiqueForSale.Exists() && holdPositionReference is not null;
        if (holding)
            HoldUp(antiqueForSale!, holdPositionReference!);
        animator?.SetLayerWeight(1, holding ? 1 : 0);
        if (carForSale.Exists() && !carForSale.Entity.Active)
            Entity.Active = false;
    }

    static bool IsBayTaken(Vector3 bay, CarStatus? leaving) =>
        Scene
            .FindAll<CarStatus>()
            .Any(car => car != leaving && car.Exists() && car.Position.Flat.DistanceTo(bay.Flat) < BayReach);

    static void HoldUp(Antique antique, Entity hold)
    {
        var step = Math.Clamp(Clock.Delta * HoldRate, 0, 1);
        var body = antique.Entity.Get<Body>();
        body?.IsKinematic = true;
        antique.Entity.Position = Vector3.Lerp(antique.Position, hold.Position, step);
        antique.Entity.Rotation = Quaternion.Lerp(antique.Entity.Rotation, hold.Rotation, step);
    }

    // It drops from the seller's hands.
    void Release(Antique antique)
    {
        antique.Entity.Get<Body>()?.IsKinematic = false;
        antiqueForSale = null;
    }
}
