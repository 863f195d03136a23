namespace Forecourt.Game.Activities;

/// <summary>The strip of a loot case, which slides to the left and slows down to a stop.</summary>
public sealed class CaseScroll : Component
{
    public const float StartSpeed = 4;
    public const float Slowing = 0.625f;

    public bool isScrolling;
    public float speed = StartSpeed;
    public Vector3 basePosition;
    public required CaseDropPanel caseDropPanel;
    public int enteredIndex;

    /// <summary>How many pixels of the screen a unit of the strip's travel is.</summary>
    public float unit = 100;

    protected override void Started() => basePosition = Entity.LocalPosition;

    /// <summary>Pays for a case of the selected tier and sets the strip going.</summary>
    public void Scroll()
    {
        if (isScrolling)
            return;
        var panel = caseDropPanel;
        if (!Spending.CanAfford(panel.enterPrice))
        {
            Spending.Refuse();
            return;
        }
        enteredIndex = panel.selectedIndex;
        MoneyUI.instance.RemoveMoney(panel.enterPrice, ExpenseSubType.Social);
        panel.Refresh();
        Entity.LocalPosition = basePosition;
        speed = StartSpeed;
        isScrolling = true;
        SoundManager.PlaySound(SoundManager.SoundType.CaseStart);
        panel.WriteInProgress();
    }

    protected override void PhysicsTick()
    {
        if (!isScrolling)
            return;
        Entity.LocalPosition -= Vector3.Right * (speed * Clock.Delta * unit);
        if (speed > 0)
        {
            speed -= Slowing * Clock.Delta;
            return;
        }
        speed = 0;
        isScrolling = false;
        caseDropPanel.GetClosest(enteredIndex);
    }
}
