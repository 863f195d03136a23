namespace Forecourt.Game.Activities;

/// <summary>
/// The player's mother, at home. Her mental health falls a little every day and pills restore it; she talks once a
/// day, writes when she feels poorly, gives the player her savings once when fully well, and dies at zero.
/// </summary>
public sealed class Mother : Component, IInteractable
{
    public const string MentalKey = "Mother_Mental";
    public const string MoneyGivenKey = "Mother_MoneyGiven";
    public const string ReminderSender = "Mother Mental";
    public const string DeathSender = "Mother Dead";
    public const string ReminderMail =
        "Son, my health is deteriorating. Can you get me some medicine? It is sold during the day at the pharmacy in the bazaar.";

    public const int Full = 100;
    const int DailyLoss = 2;
    const int PillGain = 20;
    const int WritesAtOrBelow = 20;
    const int Savings = 500;

    /// <summary>Up to this she looks sick.</summary>
    const int SickAtOrBelow = 25;

    public static Mother? instance;

    public int mental = 50;
    public required Dialogue dialogue;
    public Animator? animator;
    public bool canTalk = true;
    public bool moneyGiven;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && mental > 0;

    public bool IsAlive => mental > 0;

    public void Show() => FamilyTalk.ShowPrompt(canTalk, "Mental", mental);

    public void Interact()
    {
        if (!canTalk)
            return;
        FamilyTalk.Open(dialogue, Conversation(mental), mental);
        FamilyTalk.FaceCamera(Entity);
        canTalk = false;
    }

    /// <summary>The conversation that her health opens.</summary>
    public static string Conversation(int mental) =>
        mental <= 9 ? "Sick"
        : mental >= 25 ? "Normal"
        : "Bad";

    /// <summary>
    /// The one way her health changes. Once she is dead nothing brings her back, so a gain then counts for nothing.
    /// </summary>
    public void ChangeMental(int amount)
    {
        if (mental <= 0 && amount > 0)
            return;
        var sum = mental + amount;
        mental = Math.Min(sum, Full);
        if (sum <= 0)
            Die();
        else
            animator?.SetFloat("Sick", mental <= SickAtOrBelow ? 1 : 0);
        FamilyTalk.EndIfOpen(dialogue);
    }

    /// <summary>The answer that offers her medicine.</summary>
    public void OnPillsChoice()
    {
        if (FamilyTalk.Carried(PickableType.Pill) is not { } pill)
        {
            dialogue.GoToDialogueWithName("No Pills");
            Notice.Show(FamilyTalk.NoItemNotice);
            return;
        }
        dialogue.GoToDialogueWithName("Have Pills");
        ChangeMental(PillGain);
        FamilyTalk.UseUp(pill);
        if (mental >= Full && !moneyGiven)
        {
            moneyGiven = true;
            MoneyUI.instance.AddMoney(Savings, IncomeSubType.Others);
            Notice.Show("Your mother gave you all the money she had");
        }
        AchievementManager.SetAchievement("Buy Medicine For Mom");
    }

    protected override void Created()
    {
        instance = this;
        SkyClock.DayPassed += OnDayPassed;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Destroyed()
    {
        SkyClock.DayPassed -= OnDayPassed;
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    void Die()
    {
        Entity.Active = false;
        FamilyTalk.Mail(DeathSender, "Mother_Dead_Mail");
    }

    void OnDayPassed()
    {
        if (mental <= 0)
            return;
        canTalk = true;
        ChangeMental(-DailyLoss);
        if (mental <= WritesAtOrBelow)
            FamilyTalk.Mail(ReminderSender, ReminderMail);
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(MentalKey, mental);
        slot.Set(MoneyGivenKey, moneyGiven);
    }

    void OnLoad()
    {
        // Below nothing once gone for good, which the day that takes the last of it may leave.
        mental = Slots.Read(MentalKey, mental, -(int)Stored.FullCondition, (int)Stored.FullCondition);
        moneyGiven = Slots.Read(MoneyGivenKey, moneyGiven);
        if (mental <= 0)
            Entity.Active = false;
        else
            animator?.SetFloat("Sick", mental <= SickAtOrBelow ? 1 : 0);
    }
}
