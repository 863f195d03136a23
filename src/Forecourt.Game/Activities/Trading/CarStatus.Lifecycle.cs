using System.Globalization;

namespace Forecourt.Game.Activities;

public sealed partial class CarStatus
{
    const string SoldKeyPrefix = "CarStatus_";
    const float DifficultyDelay = 1;
    const int OldestYear = 1999;
    const int NewestYear = 2009;
    const int LastOldYear = 2004;

    bool started;
    bool valueRestored;

    public string SoldKey => SoldKeyPrefix + Entity.Name;

    /// <summary>A random price for a car offered to the player, from its value, condition and fuel.</summary>
    public int CalculatePrice()
    {
        var condition = newStatus switch
        {
            NewStatus.BrandNew => Chance.Between(1.05f, 1.1f),
            NewStatus.Newish => km < 50_000 ? Chance.Between(0.9f, 1f) : Chance.Between(0.85f, 0.9f),
            _ => km < 200_000 ? Chance.Between(0.8f, 0.85f) : Chance.Between(0.7f, 0.8f),
        };
        var p = Scalar.RoundHalfToEven(condition * price);
        return fuelType switch
        {
            FuelType.Gasoline => Scalar.RoundHalfToEven(Chance.Between(0.95f, 0.99f) * p),
            FuelType.Diesel => Scalar.RoundHalfToEven(Chance.Between(1.025f, 1.075f) * p),
            _ => p,
        };
    }

    /// <summary>Hard makes the family's cars dearer.</summary>
    public void SetDifficultyPrice() =>
        price = Scalar.RoundHalfToEven(price * DifficultyManager.instance.GetFamilyCarMultiplier());

    /// <summary>Gives back a value that was saved, which the difficulty has already raised.</summary>
    public void RestoreValue(int value) => (price, valueRestored) = (value, true);

    /// <summary>Draws fuel, year, mileage and state for a car that nobody has set them for.</summary>
    public void RandomizeSpecification()
    {
        fuelType = (FuelType)Chance.Through(0, 2);
        var made = Chance.Through(OldestYear, NewestYear);
        year = made.ToString(CultureInfo.InvariantCulture);
        km = made <= LastOldYear ? Chance.Below(100_000, 400_000) : Chance.Below(20_000, 150_000);
        newStatus = StatusAt(km);
        price = CalculatePrice();
    }

    public static NewStatus StatusAt(int km) =>
        km < 500 ? NewStatus.BrandNew
        : km < 50_000 ? NewStatus.Newish
        : NewStatus.SecondHand;

    protected override void Created()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        if (TutorialManager.IsCompleted())
            carBodyOutline?.IsEnabled = false;
    }

    protected override void Started()
    {
        started = true;
        if (!startVehicle)
            AllCars.Add(this);
        if (ownedByPlayer)
            return;
        header = Strings.Get("UI", headerArray[Chance.Below(0, headerArray.Length)]);
        if (!purchaseable)
            RandomizeSpecification();
        onSaleVisualObject?.Active = true;
        OnSellCars.Add(this);
        Run(TakeCarPhotos());
    }

    protected override void Enabled()
    {
        if (started && !startVehicle && !AllCars.Contains(this))
            AllCars.Add(this);
    }

    protected override void Disabled()
    {
        AllCars.Remove(this);
        OnSellCars.Remove(this);
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
        OnSellCarsByPlayer.Remove(this);
    }

    // A yard car that the player has bought is marked too: the player's own copy of it comes back with the player's
    // cars, and the yard's must not be for sale beside it.
    void OnSave(SlotCopy slot)
    {
        if ((save && !Entity.Active) || (purchaseable && ownedByPlayer))
            slot.Set(SoldKey, true);
    }

    // A car of the first day is gone once sold, and on every later day.
    void OnLoad()
    {
        if (save && (Slots.Read(SoldKey, false) || SkyClock.Day > 1))
            Entity.Active = false;
        else if (purchaseable && !ownedByPlayer && Slots.Read(SoldKey, false))
        {
            // The player's copy comes back with the player's cars and doesn't know this one; the yard goes on
            // telling every save that it was sold, or a slot saved anew would offer it again.
            var key = SoldKey;
            SaveManager.OnSave += slot => slot.Set(key, true);
            Entity.Destroy();
            return;
        }
        if (!valueRestored)
            After(DifficultyDelay, SetDifficultyPrice);
    }
}
