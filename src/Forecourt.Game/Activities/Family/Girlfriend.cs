namespace Forecourt.Game.Activities;

/// <summary>
/// The player's girlfriend, at home. Her love falls every day and rises with flowers and with deliveries home; she
/// talks once a day, and when her love is high she may start the short game from which a baby comes. At zero she
/// leaves, and someone else offers to bring her back.
/// </summary>
public sealed partial class Girlfriend : Component, IInteractable
{
    public const string LoveKey = "Girlfriend_Love";
    public const string BabyCountKey = "BabyCount";
    public const string ReminderSender = "Girlfriend Love";
    public const string LeavingSender = "Wife Disappear";
    public const string ReminderMail =
        "My love, can you show me a little more attention? For example, you could try buying a flower. I'm sure they sell it in the bazaar.";

    public const string FlowerName = "Flower";
    public const int Full = 100;
    public const int DancesFrom = 70;
    public const int IntimateFrom = 80;

    const int DailyLoss = 3;
    const int GiftGain = 20;
    const int WritesAtOrBelow = 20;

    public static Girlfriend? instance;

    public int love = 50;
    public required Dialogue dialogue;
    public required Entity sexCameraPositionReference;
    public required Entity sexVisual;
    public Entity[] babyVisuals = [];
    public int babyCount;
    public Entity? whenLostObject;
    public bool canTalk = true;
    public float pressure;
    public Animator? animator;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && love > 0 && !Hammer.Active;

    public bool IsPresent => love > 0;

    public void Show() => FamilyTalk.ShowPrompt(canTalk, "Love", love);

    public void Interact()
    {
        if (!canTalk)
            return;
        FamilyTalk.Open(dialogue, love >= IntimateFrom ? "Sex" : "Normal", love);
        FamilyTalk.FaceCamera(Entity);
        canTalk = false;
    }

    /// <summary>
    /// The one way her love changes. Once she has left, only being brought back restores her, so a gain then counts
    /// for nothing.
    /// </summary>
    public void ChangeLove(int amount)
    {
        if (love <= 0 && amount > 0)
            return;
        var sum = love + amount;
        love = Math.Min(sum, Full);
        if (love >= DancesFrom)
        {
            animator?.Trigger("Dance");
            AchievementManager.SetAchievement("Love Steps");
        }
        else if (sum <= 0)
            Leave(sendMail: true);
        FamilyTalk.EndIfOpen(dialogue);
    }

    /// <summary>The answer that offers her a gift.</summary>
    public void OnGiftChoice()
    {
        if (FamilyTalk.Carried(PickableType.Gift, FlowerName) is not { } flower)
        {
            dialogue.GoToDialogueWithName("No Gift");
            Notice.Show(FamilyTalk.NoItemNotice);
            return;
        }
        dialogue.GoToDialogueWithName("Have Gift");
        ChangeLove(GiftGain);
        FamilyTalk.UseUp(flower);
        AchievementManager.SetAchievement("Buy Gift For Girlfriend");
    }

    /// <summary>Brings her home again, in love as on the first day.</summary>
    public void ComeBack(int newLove)
    {
        love = newLove;
        Entity.Active = true;
        ShowBabies();
    }

    /// <summary>Shows the babies who were born and are still here, while she is.</summary>
    public void ShowBabies()
    {
        for (var i = 0; i < babyVisuals.Length; i++)
            if (babyVisuals[i].Exists())
                babyVisuals[i].Active = IsPresent && i < babyCount && !IsLost(babyVisuals[i]);
    }

    static bool IsLost(Entity visual) => visual.Get<Baby>() is { IsGone: true };

    protected override void Created()
    {
        instance = this;
        SkyClock.DayPassed += OnDayPassed;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Started() => ShowBabies();

    protected override void Destroyed()
    {
        SkyClock.DayPassed -= OnDayPassed;
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    void Leave(bool sendMail)
    {
        Entity.Active = false;
        whenLostObject?.Active = true;
        ShowBabies();
        if (sendMail)
            FamilyTalk.Mail(LeavingSender, "Wife_Disappear_Mail");
    }

    void OnDayPassed()
    {
        if (love <= 0)
            return;
        canTalk = true;
        ChangeLove(-DailyLoss);
        if (love <= WritesAtOrBelow)
            FamilyTalk.Mail(ReminderSender, ReminderMail);
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(LoveKey, love);
        slot.Set(BabyCountKey, babyCount);
    }

    void OnLoad()
    {
        // Her love goes below zero on the day she leaves, and stays there until she is brought back.
        love = Slots.Read(LoveKey, love, -Full, Full);
        babyCount = Slots.Read(BabyCountKey, babyCount, 0, Stored.MostLevel);
        ShowBabies();
        if (love <= 0)
            Leave(sendMail: false);
    }
}
