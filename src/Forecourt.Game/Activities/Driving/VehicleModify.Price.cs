namespace Forecourt.Game.Activities;

public sealed partial class VehicleModify
{
    const float PaintPrice = 450;
    const int RimPrice = 1000;
    const int SpoilerPrice = 1500;
    const int ExtraPrice = 3000;
    const float PlatePricePerCharacter = 99;
    const float SuspensionPrice = 250;
    const float NitroPrice = 5000;
    const float SameColour = 1e-10f;
    const float LeastResaleFactor = 0.8f;
    const float MostResaleFactor = 1.2f;

    /// <summary>What the changes being tried on cost. The first choice of every kind of part is free.</summary>
    public float GetPrice()
    {
        var paint = MakeMaterial();
        var gap = paint.Color.ToVector() - color.ToVector();
        var price =
            gap.LengthSquared() < SameColour && paint.Metallic == metallic && paint.Gloss == shininess ? 0 : PaintPrice;
        // Each part's price goes by the one fitted before the change.
        if (previewRim > 0 && previewRim != selectedRim)
            price += RimPrice + selectedRim;
        if (previewSpoiler > 0 && previewSpoiler != selectedSpoiler)
            price += SpoilerPrice + selectedSpoiler;
        if (previewExtra > 0 && previewExtra != selectedExtra)
            price += ExtraPrice + selectedExtra;
        if (previewPlateNumber != plateNumber)
            price += PlatePricePerCharacter * previewPlateNumber.Length;
        if (previewFrontSuspension != frontSuspension)
            price += SuspensionPrice;
        if (previewBackSuspension != backSuspension)
            price += SuspensionPrice;
        if (previewNitro != nitro)
            price += NitroPrice;
        return price;
    }

    /// <summary>What the fitted parts add to a buyer's offer, drawn anew for every buyer.</summary>
    public int GetModifyPriceAddition()
    {
        var sum = 0;
        if (selectedRim > 0)
            sum += RimPrice;
        if (selectedSpoiler > 0)
            sum += SpoilerPrice;
        if (selectedExtra > 0)
            sum += ExtraPrice;
        return (int)Math.Round(sum * Chance.Between(LeastResaleFactor, MostResaleFactor), MidpointRounding.ToEven);
    }
}
