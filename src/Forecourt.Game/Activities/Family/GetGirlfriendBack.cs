namespace Forecourt.Game.Activities;

/// <summary>Someone who turns up at home once the girlfriend has left, and offers to bring her back for a fee.</summary>
public sealed class GetGirlfriendBack : Component, IInteractable
{
    public const int Fee = 1000;
    const int LoveOnReturn = 50;
    const float PoofAbove = 1;

    public Dialogue? dialogue;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    public void Show() => Prompt.Show("Press to Talk", InteractKey);

    public void Interact()
    {
        if (dialogue is null)
            return;
        FamilyTalk.Open(dialogue, "Normal", Fee);
        FamilyTalk.FaceCamera(Entity);
    }

    /// <summary>The answer that pays for her return.</summary>
    public void GetBack()
    {
        if (Spending.CanAfford(Fee))
        {
            MoneyUI.instance.RemoveMoney(Fee, ExpenseSubType.Social);
            Girlfriend.instance.IfExists()?.ComeBack(LoveOnReturn);
            Entity.Active = false;
            VFXManager.instance.IfExists()?.OnPoof(Position + Vector3.Up * PoofAbove);
        }
        else
            Spending.Refuse();
        if (FamilyTalk.IsOpen)
            dialogue?.OnDialogueEnded();
    }

    protected override void Created() => dialogue ??= Entity.Get<Dialogue>();
}
