/*
 * Edits the listing of one car at a time. Initizalize must run first: it remembers the car, copies
 * its data into the fields and shows the panel. OnPost writes the fields back and lists the car,
 * OnRemove takes it off sale, and both refresh the trade page before hiding the panel.
 */
using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>The listing editor of one of the player's cars: its title, text, asking price and picture.</summary>
public sealed class VehicleDetailUI : Component
{
    public required Picture mainRawImage;
    public required TextField headerText;
    public required TextField priceText;
    public required TextField detailsText;
    public required Label purchasePriceText;
    public required ImagesUI imagesUI;

    /// <summary>The control that takes the car off sale, shown only while it is listed.</summary>
    public required Entity removeListingObject;

    public CarStatus? carStatus;

    public void Initizalize(CarStatus car)
    {
        carStatus = car;
        mainRawImage.Sprite = TradeUI.PictureOf(car.image);
        priceText.Text = car.overridePrice.ToString(CultureInfo.InvariantCulture);
        // The distance is measured from the player's camera at the moment of opening and doesn't
        // change while the panel stays open.
        var distance = PlayerController.instance.playerCamera.Position.DistanceTo(car.Position);
        purchasePriceText.Text =
            Strings.Get("UI", "Purchase Price", Money.Figure(car.purchasePrice, Money.Whole))
            + "\n"
            + Numbers.Of(distance, "F0")
            + "m";
        headerText.Text = car.header;
        detailsText.Text = car.details;
        removeListingObject.Active = car.IsListed;
        imagesUI.Entity.Active = false;
        Entity.Active = true;
    }

    /// <summary>The asking price typed, with any dollar signs dropped; none when it is no whole number.</summary>
    public static int? ParsePrice(string text) =>
        int.TryParse(text.Replace("$", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var price)
            ? price
            : null;

    public void OnPost()
    {
        // With a car that is gone, or an empty title or price, nothing is saved and the panel
        // stays open; the details may be empty.
        if (!carStatus.Exists() || headerText.Text == "" || priceText.Text == "")
            return;
        // Thousands separators aren't accepted: "$1200" gives 1200, but "1,200" gives none and the
        // post is dropped.
        if (ParsePrice(priceText.Text) is not { } price)
            return;
        carStatus.header = headerText.Text;
        carStatus.overridePrice = price;
        carStatus.details = detailsText.Text;
        // ChangeSellStatus flips the state, so calling it for a car already listed would take it
        // off sale. Editing a listed car therefore only changes its data.
        if (!carStatus.IsListed)
            carStatus.ChangeSellStatus();
        TradeUI.instance?.Refresh();
        Entity.Active = false;
    }

    public void OnRemove()
    {
        if (carStatus.Exists() && carStatus.IsListed)
            carStatus.ChangeSellStatus();
        TradeUI.instance?.Refresh();
        Entity.Active = false;
    }

    public void SelectImage()
    {
        if (CameraUI.savedImages.Count == 0)
        {
            Notice.Show("You Should Take Photo First");
            return;
        }
        // Assigned rather than added, so a pick reaches only the latest handler. The car is
        // checked again because it may have gone while the player was choosing.
        imagesUI.onImageClick = photo =>
        {
            if (!carStatus.Exists())
                return;
            carStatus.image = photo;
            Initizalize(carStatus);
        };
        imagesUI.Entity.Active = true;
    }

    public void Close() => Entity.Active = false;
}
