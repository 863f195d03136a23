using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>
/// A car that can change hands: one in a dealer's yard, one a seller offers, the car the player starts with, and the
/// cars the player has bought. It holds what the listing says and decides how often buyers come for it.
/// </summary>
public sealed partial class CarStatus : Component, IInteractable
{
    public enum FuelType
    {
        Gasoline,
        Diesel,
        LPG,
    }

    public enum NewStatus
    {
        BrandNew,
        Newish,
        SecondHand,
    }

    const float SaleSoundAfterSeconds = 10;
    const float NavigationReach = 10;
    const float PurchaseVolume = 0.3f;

    /// <summary>Every car but the one the player starts with.</summary>
    public static readonly List<CarStatus> AllCars = [];

    /// <summary>The cars offered to the player.</summary>
    public static readonly List<CarStatus> OnSellCars = [];

    /// <summary>The player's cars that are up for sale.</summary>
    public static readonly List<CarStatus> OnSellCarsByPlayer = [];

    /// <summary>The titles of a listing, in the "UI" table.</summary>
    public static readonly string[] headerArray =
    [
        "CarSaleHeader_1",
        "CarSaleHeader_2",
        "CarSaleHeader_3",
        "CarSaleHeader_4",
    ];

    /// <summary>The for-sale sign on a car that is offered or listed.</summary>
    public Entity? onSaleVisualObject;
    public bool ownedByPlayer;

    /// <summary>
    /// A car of the first day whose sale is remembered in the slot, such as the one sold in the tutorial. It is never
    /// among the player's saved cars.
    /// </summary>
    public bool save;

    /// <summary>A yard car that is bought at the car itself for its fixed price, with the year, mileage and fuel it was given.</summary>
    public bool purchaseable;

    /// <summary>The car the player starts with: always usable, and not in <see cref="AllCars"/>.</summary>
    public bool startVehicle;

    public string carName = "default";
    public string brand = "BWM";
    public string model = "E6";
    public string year = "2005";

    /// <summary>What the car is worth, and then what is asked for it when it is offered to the player.</summary>
    public int price = 2000;

    public string header = "CarSaleHeader_1";
    public int km;
    public FuelType fuelType;
    public NewStatus newStatus;

    /// <summary>What the player asks for a listed car; 0 until the player sets a price.</summary>
    public int overridePrice;
    public string details = "";
    public Texture? image;

    /// <summary>What the player paid for the car, and after a sale, what the player got for it.</summary>
    public int purchasePrice;

    /// <summary>Where a buyer stands to look at the car.</summary>
    public Entity[] buyPositionReferences = [];
    public List<Texture> carImages = [];
    public double lastBuyerSpawnTime;

    /// <summary>The wait between buyers, in seconds.</summary>
    public float npcDelay = 400;
    public List<Buyer> buyers = [];

    /// <summary>How far the purchase hold has come.</summary>
    public float t;

    public Outline? carBodyOutline;
    public Outline? BusStationOutline;

    /// <summary>The car's badge on the maps, hidden once the player owns it.</summary>
    public MapMarker? minimapItem;

    public int InteractKey => 1;
    public bool Usable => IsEnabled && CanInteract;

    public bool CanInteract =>
        startVehicle || (TutorialManager.IsCompleted() && !ownedByPlayer && purchaseable && !Hold.IsRunning(this));

    /// <summary>Whether its for-sale sign shows.</summary>
    public bool IsSignShown => onSaleVisualObject?.Active == true;

    public bool IsListed => OnSellCarsByPlayer.Contains(this);

    public void Show()
    {
        if (ownedByPlayer)
            Prompt.Show(IsSignShown ? "Press to Remove from sale" : "Press to Put to sale", InteractKey);
        else
            Prompt.Show("Hold to Purchase", InteractKey, $"{brand} {model}\n{Money.Text(price, Money.Tenths)}");
    }

    public void Hide()
    {
        Prompt.Hide(PromptLine.Main);
        Prompt.Hide(PromptLine.Second);
    }

    public void Interact()
    {
        if (!CanInteract)
            return;
        if (
            TutorialManager.IsActive(TutorialType.ExitBuilding)
            || (
                IsListed
                && (
                    TutorialManager.IsActive(TutorialType.WaitForBuyer)
                    || TutorialManager.IsActive(TutorialType.TalkWithBuyer)
                    || TutorialManager.IsActive(TutorialType.CompleteSellVehicle)
                )
            )
        )
            TutorialManager.NotifyRefusal();
        else if (ownedByPlayer)
            ChangeSellStatus();
        else if (Spending.CanAfford(price))
            Hold.Begin(this, Purchase, goOn: Follow, ended: () => t = 0);
        else
            Spending.Refuse();
    }

    /// <summary>Lists an owned car, or takes it off sale.</summary>
    public void ChangeSellStatus()
    {
        if (!ownedByPlayer)
            return;
        if (IsListed)
        {
            OnSellCarsByPlayer.Remove(this);
            onSaleVisualObject?.Active = false;
        }
        else
        {
            // Buyers walk to it, so it has to stand where they can.
            if (Walkable.Nearest(Position, NavigationReach) is null)
            {
                Notice.Show("Need to close station");
                return;
            }
            OnSellCarsByPlayer.Add(this);
            onSaleVisualObject?.Active = true;
            TutorialManager.Complete(TutorialType.SellCar);
            carBodyOutline?.IsEnabled = false;
        }
        if (Clock.SinceSceneLoad > SaleSoundAfterSeconds)
            SoundManager.PlaySound(SoundManager.SoundType.CarSaleStatusChanged, 1);
    }

    /// <summary>A buyer has paid for it.</summary>
    public void OnSell()
    {
        if (!OnSellCarsByPlayer.Remove(this))
            return;
        onSaleVisualObject?.Active = false;
        ownedByPlayer = false;
        TutorialManager.Complete(TutorialType.CompleteSellVehicle);
        if (!TutorialManager.IsCompleted() && BusStationOutline.Exists())
            BusStationOutline.Run(PointTheWay(BusStationOutline));
    }

    // The bus stop is lit until the player has reached the station, by bus or on foot.
    static IEnumerable<Wait> PointTheWay(Outline busStop)
    {
        busStop.IsEnabled = true;
        yield return Wait.Until(() => TutorialManager.IsCompleted(TutorialType.ReachToStation));
        busStop.IsEnabled = false;
    }

    /// <summary>A random one of its buy points, if it has any.</summary>
    public Entity? GetBuyPosition() =>
        buyPositionReferences.Length == 0 ? null : buyPositionReferences[Chance.Below(0, buyPositionReferences.Length)];

    /// <summary>Makes the car the player's, at what was paid for it.</summary>
    public void TakeOwnership(int paid)
    {
        OnSellCars.Remove(this);
        ownedByPlayer = true;
        minimapItem?.IsEnabled = false;
        onSaleVisualObject?.Active = false;
        purchasePrice = paid;
    }

    bool Follow(float progress)
    {
        t = progress;
        return true;
    }

    void Purchase()
    {
        if (ownedByPlayer || !Spending.TrySpend(price, ExpenseSubType.VehicleBuy))
            return;
        TakeOwnership(price);
        SoundManager.PlaySound(SoundManager.SoundType.Purchase, PurchaseVolume);
        Toasts.Show(Strings.Get("UI", "Is now yours", brand), ToastKind.Success);
    }
}
