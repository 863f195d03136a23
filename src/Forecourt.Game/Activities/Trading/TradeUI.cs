/*
 * Fills the four lists of the tablet's trade page and answers clicks on their rows. Refresh
 * empties the lists and builds them again from the static collections of cars and antiques, so a
 * row shows the state at the last rebuild and a change made here must be followed by another
 * Refresh. Clicking an offer goes through Mark, which checks the player's money and sets the map
 * marker but buys nothing. Clicking an own car toggles its sale or opens the listing editor, which
 * calls Refresh back through the static instance after posting or removing.
 */
using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>
/// The tablet's trade page: the cars offered around the world, the player's own cars and whether they are up for sale,
/// the antiques on offer, and the player's antiques standing at a warehouse.
/// </summary>
public sealed class TradeUI : Component
{
    public const string CarMarkedNotice = "Car Marked On Minimap";
    public const string AntiqueMarkedNotice = "Antique Marked On Minimap [M]";
    public const string OnSaleText = "On Sale";
    public const string NotOnSaleText = "Not On Sale";
    /// <summary>
    /// The two reaches work in turn: this one limits the search for the nearest station, and the
    /// shorter one below decides whether the antique stands close enough to that station's
    /// warehouse point.
    /// </summary>
    const float StationReach = 200;
    const float WarehouseReach = 10;

    public static readonly Color ListedTint = new(0.282353f, 0.6039216f, 0.9450981f, 1);
    public static readonly Color UnlistedTint = new(0.945098f, 0.2961851f, 0.2823529f, 1);

    /// <summary>
    /// Set only while the page is enabled, so callers outside must expect null and skip the
    /// refresh; enabling the page rebuilds the lists anyway.
    /// </summary>
    public static TradeUI? instance;

    public required Entity buyContent;
    public required Entity sellContent;
    public required Entity antiqueBuyContent;
    public required Entity antiqueSellContent;
    public required Template uiObjectForBuy;
    public required Template uiObjectForSell;
    public required Template uiObjectForAntiqueBuy;
    public required Template uiObjectForAntiqueSell;
    public required VehicleDetailUI vehicleDetailUI;

    /// <summary>The mark on the maps that shows the way to what the player picked.</summary>
    public required Entity minimapMarker;

    protected override void Enabled()
    {
        instance = this;
        // The editor may have been left open when the page was last closed, so it is hidden before
        // the lists are built.
        vehicleDetailUI.Entity.Active = false;
        Refresh();
    }

    protected override void Disabled()
    {
        // Another page may have taken the static reference in the meantime, and that one must not
        // be cleared.
        if (instance == this)
            instance = null;
    }

    public static string Money(int amount) => Shared.Money.Text(amount, Shared.Money.Whole);

    /// <summary>A photo as a picture, or none before one is taken.</summary>
    public static Sprite? PictureOf(Texture? photo) => photo is { } shot ? (Sprite)shot : null;

    // A notice is plain text, so the key of an action is written in brackets.
    static string WithKeyCaps(string text) =>
        string.Concat(PromptTextNew.Convert(text).Select(run => run.IsKey ? $"[{run.Text}]" : run.Text));

    static string CarName(CarStatus car) => $"{car.brand} {car.model}";

    /// <summary>
    /// Clearing comes first because each Add method only appends a row; without it every refresh
    /// would repeat the entries. The row handlers hold on to their car or antique, so an entry sold
    /// or removed stays clickable until the next rebuild.
    /// </summary>
    public void Refresh()
    {
        buyContent.Clear();
        sellContent.Clear();
        foreach (var car in CarStatus.OnSellCars)
            AddOffer(car);
        foreach (var car in CarStatus.AllCars)
            if (car.ownedByPlayer)
                AddOwn(car);
        antiqueBuyContent.Clear();
        antiqueSellContent.Clear();
        foreach (var antique in Antique.antiques)
            if (antique.ownedByPlayer)
                PlaceAtWarehouse(antique);
            else
                AddAntiqueOffer(antique);
    }

    /// <summary>
    /// The marker and the price are read when the row is clicked, not when it is built, and so is
    /// the name of the map key in the notice, which therefore follows a changed binding.
    /// </summary>
    void AddOffer(CarStatus car)
    {
        var row = uiObjectForBuy.Instantiate(buyContent).Require<UIContent>();
        row.nameText?.Text = CarName(car);
        row.secondNameText?.Text = car.year;
        row.descriptionText?.Text = Money(car.price);
        row.image?.Sprite = PictureOf(car.image);
        row.resetAfter = true;
        row.onClickEvent += () =>
            Mark(
                car,
                car.minimapItem,
                car.price,
                WithKeyCaps(Strings.Get("UI", CarMarkedNotice, PromptTextNew.Tag(StarterAssetsInputs.GetName("Map"))))
            );
    }

    void AddOwn(CarStatus car)
    {
        var row = uiObjectForSell.Instantiate(sellContent).Require<UIContent>();
        // Read once so that the text and the tint of the row agree; the row doesn't follow later
        // changes by itself, which is why ToggleSale ends with Refresh.
        var listed = car.IsListed;
        row.nameText?.Text = CarName(car);
        row.secondNameText?.Text = car.year;
        row.descriptionText?.Text = Money(car.overridePrice);
        row.secondDescriptionText?.Text = listed ? OnSaleText : NotOnSaleText;
        row.image?.Sprite = PictureOf(car.image);
        row.secondImage?.Color = listed ? ListedTint : UnlistedTint;
        row.resetAfter = row.resetAfterSecond = true;
        row.onClickEvent += () => ToggleSale(car);
        row.onSecondClickEvent += () => vehicleDetailUI.Initizalize(car);
    }

    /// <summary>A car without an asking price goes to the editor first; any other is put up or taken off.</summary>
    public void ToggleSale(CarStatus car)
    {
        // Until the tutorial is completed the click is refused before the price is looked at, so
        // it doesn't open the editor either.
        if (!TutorialManager.IsCompleted())
        {
            TutorialManager.NotifyRefusal();
            return;
        }
        // An asking price of 0 or less counts as not set. A car at 0 opens the editor and its sale
        // state stays as it was, while one at 500 is toggled at once.
        if (car.overridePrice <= 0)
        {
            vehicleDetailUI.Initizalize(car);
            return;
        }
        car.ChangeSellStatus();
        Refresh();
    }

    void AddAntiqueOffer(Antique antique)
    {
        // An inactive antique gets no row.
        if (!antique.Entity.Active)
            return;
        var row = uiObjectForAntiqueBuy.Instantiate(antiqueBuyContent).Require<UIContent>();
        row.nameText?.Text = antique.DisplayName;
        row.descriptionText?.Text = Money(antique.price);
        row.image?.Sprite = PictureOf(antique.images.FirstOrDefault());
        row.resetAfter = true;
        row.onClickEvent += () => Mark(antique, antique.minimapItem, antique.price, AntiqueMarkedNotice);
    }

    // An antique of the player's goes on sale once it stands at the warehouse of a station the player owns.
    void PlaceAtWarehouse(Antique antique)
    {
        if (!antique.Entity.Active)
            return;
        // Only the nearest station within reach is considered. If that one isn't the player's, the
        // antique isn't offered, even when a station of the player's lies a little farther off.
        var station = StationManager.GetNearest(antique.Position, StationReach);
        var atWarehouse =
            station is { ownedByPlayer: true }
            && station.warehouseCustomerPositionReference.Exists()
            && antique.Position.DistanceTo(station.warehouseCustomerPositionReference.Position) <= WarehouseReach;
        // Set for both outcomes and before the early return, so an antique carried away from the
        // warehouse loses its sale sign at the next Refresh.
        antique.onSaleVisualObject?.Active = atWarehouse;
        if (!atWarehouse)
            return;
        var row = uiObjectForAntiqueSell.Instantiate(antiqueSellContent).Require<UIContent>();
        row.nameText?.Text = antique.DisplayName;
        row.descriptionText?.Text = Money(antique.price);
        row.image?.Sprite = PictureOf(antique.images.FirstOrDefault());
    }

    /// <summary>
    /// Affordability is checked before anything on the map changes, so a refused click leaves the
    /// earlier mark in place. With a price of 5000 and too little money, the player gets the
    /// warning and no marker.
    /// </summary>
    void Mark(Component target, MapMarker? item, int price, string notice)
    {
        if (!Spending.CanAfford(price))
        {
            Toasts.Show(Strings.Get("UI", "Not Enough Money"), ToastKind.Warning);
            GameManager.instance.NotEnoughMoney();
            return;
        }
        item?.IsEnabled = true;
        // The one marker is shared by cars and antiques, so a new pick moves it away from the
        // last. It takes the target's position at the click and isn't updated here if the target
        // moves.
        minimapMarker.Position = target.Position;
        minimapMarker.Active = true;
        Toasts.Show(notice, ToastKind.Success);
    }
}
