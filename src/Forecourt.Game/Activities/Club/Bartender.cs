/*
 * Sells one drink at a time: Interact takes the money and starts the wait, and OnReady ends it by
 * putting the drink in the player's hands. The preparing flag spans that wait and blocks further
 * orders.
 */
namespace Forecourt.Game.Activities;

/// <summary>Mixes a drink for a price and hands it over three seconds later: a coffee, or a beer.</summary>
public sealed class Bartender : Component, IInteractable
{
    public const float PreparingSeconds = 3;

    public required Animator animator;
    public int price = 10;
    public bool isCoffee = true;
    public bool preparing;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !preparing;

    public void Show() => Prompt.Write(PromptLine.Main, $"Press to Buy\n{price}$");

    public void Interact()
    {
        if (preparing || !Spending.CanAfford(price))
            return;
        MoneyUI.instance.RemoveMoney(price, ExpenseSubType.Social);
        animator.Trigger("Ready");
        preparing = true;
        // The price is already paid here, and preparing stays set until this call comes.
        After(PreparingSeconds, OnReady);
    }

    public void OnReady()
    {
        preparing = false;
        PlayerEquipment.instance.OnUse(isCoffee ? PlayerEquipment.CoffeeSlot : PlayerEquipment.BeerSlot);
    }
}
