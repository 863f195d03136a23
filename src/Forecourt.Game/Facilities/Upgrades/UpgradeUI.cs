/*
 * Builds one row per skill of this tab's kind and sells levels from those rows. AddRows takes the
 * records from UpgradeManager and Fill ties each row's click to Buy, which checks the tutorial and
 * the money before Raise. Raise changes the shared record itself, the same one that is saved, and
 * then rebuilds the list, since row texts are set only while a row is filled. Apart from the
 * tutorial's refusal, the notices share one quiet period through lastNotifyTime.
 */
namespace Forecourt.Game.Facilities;

/// <summary>A tab of the tablet that lists the skills of one kind and sells their next levels.</summary>
public sealed class UpgradeUI : ListPanel
{
    const float NoticeSeconds = 3;
    const float MaxNoticeSeconds = 2;

    static readonly Color MaxedColor = new(0.5f, 0.5f, 0.5f, 1);

    public required UpgradeType upgradeType;

    /// <summary>The "UI" key that describes a skill, by its name. Some have none.</summary>
    public required IReadOnlyDictionary<string, string> descriptions;

    public required IReadOnlyDictionary<string, Sprite> icons;
    public double lastNotifyTime = double.NegativeInfinity;

    public void Buy(Upgrade upgrade)
    {
        if (!TutorialManager.IsCompleted())
            Notice.Show(TutorialManager.RefusalNotice);
        else if (Spending.CanAfford(upgrade.NextPrice))
            Raise(upgrade);
        else if (TakeNoticeTurn(NoticeSeconds))
        {
            Notice.Show("Not Enough Money", ToastKind.Warning);
            GameManager.instance.NotEnoughMoney();
        }
    }

    protected override void AddRows()
    {
        foreach (var upgrade in UpgradeManager.instance!.upgrades)
            if (upgrade.upgradeType == upgradeType)
                Fill(AddRow(), upgrade);
    }

    void Fill(UIContent row, Upgrade upgrade)
    {
        row.nameText!.Text = Strings.Get("UI", upgrade.name);
        row.secondNameText!.Text = $"{upgrade.level}/{upgrade.maxLevel}";
        row.secondDescriptionText!.Text = upgrade.IsAtMax
            ? Strings.Get("UI", "Max Level")
            : $"{Strings.Get("UI", "Upgrade")} {Money.Figure(upgrade.NextPrice, Money.Whole)} $";
        row.descriptionText!.Text = descriptions.TryGetValue(upgrade.name, out var key) ? Strings.Get("UI", key) : "";
        if (icons.TryGetValue(upgrade.name, out var icon))
            row.image!.Sprite = icon;
        row.Entity.GetInChildren<Button>()!.Interactable = !upgrade.IsAtMax;
        row.onClickEvent += () => Buy(upgrade);
        if (upgrade.IsAtMax)
            row.image!.Color = row.secondDescriptionText.Color = MaxedColor;
    }

    void Raise(Upgrade upgrade)
    {
        if (!upgrade.IsAtMax)
        {
            // The money goes before the level rises, because NextPrice grows with the level: at a
            // price of 500 and level 1 the step costs 1000, but after the increment the same
            // property would read 1500.
            MoneyUI.instance.RemoveMoney(upgrade.NextPrice, ExpenseSubType.Upgrade);
            upgrade.level++;
            if (TakeNoticeTurn(NoticeSeconds))
                Toasts.Show(Strings.Get("UI", "Upgraded", Strings.Get("UI", upgrade.name)), ToastKind.Success);
            FirebaseEventHandler.instance?.TabUpgradeEvents(upgrade.name, upgrade.level);
            Rebuild();
        }
        else if (TakeNoticeTurn(MaxNoticeSeconds))
            Notice.Show("Already Max", ToastKind.Warning);
        // Standing outside both branches, this covers the purchase that reaches the top level as
        // well as a call for a skill that is already there.
        if (upgrade is { IsAtMax: true, name: "Better Quality Employees" })
            AchievementManager.SetAchievement("Max Level Employee");
    }

    /// <summary>
    /// Claims the right to show a notice and restarts the quiet period, so call it only when a
    /// notice will follow on true. The caller picks how long the silence since the last one must
    /// have been.
    /// </summary>
    bool TakeNoticeTurn(float quietSeconds)
    {
        if (Clock.Now <= lastNotifyTime + quietSeconds)
            return false;
        lastNotifyTime = Clock.Now;
        return true;
    }
}
