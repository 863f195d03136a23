namespace Forecourt.Game.Interface;

/// <summary>Shows a tip picked by chance, and another every ten seconds.</summary>
public sealed class TipsAndTricksUI : Component
{
    const float SecondsPerTip = 10;

    public required Label text;

    /// <summary>Entries of the "Menu" table.</summary>
    public required string[] tips;

    double lastTipChangeTime;

    protected override void Enabled() => ChangeTip();

    protected override void Tick()
    {
        if (Clock.Now > lastTipChangeTime + SecondsPerTip)
            ChangeTip();
    }

    void ChangeTip()
    {
        lastTipChangeTime = Clock.Now;
        text.Bind("Menu", Chance.Pick(tips));
    }
}
