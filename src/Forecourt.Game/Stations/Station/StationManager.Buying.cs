/*
 * Sells the station to the player: Show quotes the price, Interact starts a hold, and TryToBuy
 * takes the money and hands the station over. BecomeOwned changes only the ownership state and the
 * sale board, so loading a save can use it without charging. Either flag it sets is enough to make
 * Usable false.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationManager : IInteractable
{
    const float BuyingRate = 0.5f;

    public bool ownedByPlayer;
    public bool purchaseable = true;
    public int buyPrice = 500;
    public Entity? onSaleObject;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && purchaseable && !ownedByPlayer && IsBoardAimedAt;

    // Every wall and pump lies below the station, and using one of them must not buy it too.
    bool IsBoardAimedAt =>
        onSaleObject is null || PlayerController.instance.hitInfo.Collider?.Entity.IsWithin(onSaleObject) == true;

    float Price => buyPrice * DifficultyManager.instance.GetOrderMultiplier();

    public void Show() => Prompt.Show("Hold to Purchase", InteractKey, Price);

    public void Interact() => Hold.Begin(this, TryToBuy, BuyingRate);

    void TryToBuy()
    {
        // Tested when the hold ends, because money or ownership may have changed since it began.
        if (ownedByPlayer || !Spending.CanAfford(Price))
            return;
        MoneyUI.instance.RemoveMoney(Price, ExpenseSubType.Repair);
        BecomeOwned();
        TutorialManager.Complete(TutorialType.BuyStation);
        SoundManager.PlaySound(SoundManager.SoundType.Purchase, 0.5f);
    }

    void BecomeOwned()
    {
        purchaseable = false;
        ownedByPlayer = true;
        onSaleObject?.Active = false;
    }
}
