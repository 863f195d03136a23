/*
 * Plays the answer to a scan from a single timer: OnScanned sets sinceScan to zero, and LateTick
 * advances it, hides the flash after 0.18 s and the tag after 0.9 s, then leaves both alone until
 * the next scan.
 */
namespace Forecourt.Game.Shop;

/// <summary>Answers each scan with a flash and a rising price, and repeats the total on the customer's side.</summary>
public sealed class RegisterFeedback : Component
{
    const float FlashSeconds = 0.18f;
    const float TagSeconds = 0.9f;
    const float TagRise = 0.16f;

    public required CashRegister register;
    public required Entity flash;
    public required WorldText priceTag;
    public required WorldText customerDisplay;

    Vector3 tagHome;
    float sinceScan = TagSeconds;

    protected override void Created()
    {
        tagHome = priceTag.Entity.LocalPosition;
        register.Scanned += OnScanned;
    }

    protected override void LateTick()
    {
        customerDisplay.Text = register.priceText.Text;
        if (sinceScan >= TagSeconds)
            return;
        sinceScan += Clock.Delta;
        flash.Active = sinceScan < FlashSeconds;
        priceTag.Entity.Active = sinceScan < TagSeconds;
        // The square root makes the tag rise fast and then slow: at 0.225 s, a quarter of the
        // time, it is already half way up, at 0.08.
        priceTag.Entity.LocalPosition = tagHome + Vector3.Up * TagRise * MathF.Sqrt(sinceScan / TagSeconds);
    }

    void OnScanned(float price)
    {
        priceTag.Text = "+" + Money.Text(price, "F2");
        sinceScan = 0;
    }
}
