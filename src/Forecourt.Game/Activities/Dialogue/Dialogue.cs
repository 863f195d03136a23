namespace Forecourt.Game.Activities;

/// <summary>
/// What a person the player talks to can say. Conversation 0 opens every talk; answers lead on through the operations
/// below, which they are bound to where the person is made.
/// </summary>
public sealed class Dialogue : Component
{
    /// <summary>How long a person remembers the offers that it refused.</summary>
    const float BadCounterResetSeconds = 360;

    const int DefaultTolerance = 10;

    public DialogueMain[] dialogues = [];

    /// <summary>The conversation being shown.</summary>
    public int curIndex;

    /// <summary>Offers refused so far, which makes each refusal sharper than the last.</summary>
    public int badCounter;

    /// <summary>The price of the deal under discussion, which an accepted offer replaces.</summary>
    public int currentPrice;

    static DialoguePanelUI Panel => UIManager.instance.dialoguePanelUI!;

    public DialogueMain Current => dialogues[curIndex];

    public void OnDialogueStarted()
    {
        curIndex = 0;
        foreach (var conversation in dialogues)
            conversation.curIndex = 0;
        UIManager.instance.OnDialogue(this);
    }

    /// <summary>Shows the next line of the conversation, or ends the talk after its last.</summary>
    public void NextDialogueEntry()
    {
        var conversation = Current;
        conversation.curIndex++;
        if (conversation.curIndex < conversation.dialogueEntries.Length)
            Panel.ShowDialogue(this, curIndex, conversation.curIndex);
        else
            OnDialogueEnded();
    }

    public void GoToDialogueWithIndex(int index)
    {
        curIndex = index;
        Panel.ShowDialogue(this, curIndex, 0);
    }

    /// <summary>Goes to the first conversation of that name; without one, the current one starts over.</summary>
    public void GoToDialogueWithName(string name)
    {
        var index = Array.FindIndex(dialogues, conversation => conversation.text == name);
        if (index >= 0)
            curIndex = index;
        Panel.ShowDialogue(this, curIndex, 0);
    }

    public void OnDialogueEnded()
    {
        Panel.Entity.Active = false;
        UIManager.instance.OnDialogueEnded();
        After(BadCounterResetSeconds, ResetBadCounter);
    }

    public void ResetBadCounter() => badCounter = 0;

    /// <summary>Adds a box for the player's price, more forgiving with each level of "Bargaining Ability".</summary>
    public void OpenBargainPanel()
    {
        var (buyer, seller) = (Entity.Get<Buyer>(), Entity.Get<Seller>());
        var tolerance =
            (buyer?.tolerance ?? seller?.tolerance ?? DefaultTolerance)
            * (UpgradeManager.GetUpgradeLevel("Bargaining Ability") + 1);
        var car = buyer is not null ? buyer.lookingCarForBuy : seller?.carForSale;
        var antique = buyer is not null ? buyer.lookingAntiqueForBuy : seller?.antiqueForSale;
        if (car.Exists())
            Panel.OnBargain(car, this, tolerance);
        else if (antique.Exists())
            Panel.OnBargain(antique, this, tolerance);
    }

    /// <summary>Closes the deal at <see cref="currentPrice"/>.</summary>
    public void OnPriceAccepted()
    {
        Panel.Entity.Active = false;
        if (Entity.Get<Seller>() is { } seller)
            seller.OnSell();
        else
            Entity.Get<Buyer>()?.OnBuy();
    }

    public void OnFight()
    {
        if (Entity.Get<Buyer>() is { } buyer)
            buyer.OnFight();
        else
            Panel.Entity.Active = false;
    }
}
