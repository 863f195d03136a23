namespace Forecourt.Game.Activities;

/// <summary>Pays a dancer to take her coat off, on the second interact input; she puts it back on for nothing.</summary>
public sealed class NudityChanger : Component, IInteractable
{
    public required Girl girl;
    public int price = 100;

    public int InteractKey => 1;
    public bool Usable => IsEnabled;

    public void Show()
    {
        var key = PromptTextNew.Tag(StarterAssetsInputs.GetInteractName(InteractKey));
        Prompt.Write(
            PromptLine.Second,
            girl.nudity ? $"Press [{key}] to Dress Up" : $"Press [{key}] to Undress\n{price}$"
        );
    }

    public void Interact()
    {
        if (girl.nudity)
        {
            girl.ChangeNudity();
            return;
        }
        if (Spending.TrySpend(price, ExpenseSubType.Social))
            girl.ChangeNudity();
    }
}
