namespace Forecourt.Game.Core;

public sealed partial class MoneyUI
{
    const float Million = 1_000_000;
    const float LargestRise = 1_000_000;
    const float LargestFall = 10_000;

    public required Label counter;

    /// <summary>What the counter shows on its way to the balance.</summary>
    public float currentCount;
    public float updateDelay = 0.05f;
    public double lastTime;

    /// <summary>Whether the HUD takes clicks, which it must not from under the tablet.</summary>
    public FadeGroup? graphicRaycaster;

    (float Value, bool Settled)? shown;

    protected override void Tick()
    {
        if (Clock.Now <= lastTime + updateDelay)
            return;
        lastTime = Clock.Now;
        StepCounter();
        ShowCounter();
        graphicRaycaster?.BlocksPointer = UIManager.instance.tablet is not { Entity.Active: true };
        if (DifficultyManager.IsSandbox)
            targetCount = SandboxMoney;
    }

    /// <summary>
    /// Puts the counter on the balance without climbing to it: a continued game's money was there all along, and a
    /// counter that ran up from the start balance would look like money lost.
    /// </summary>
    public void ShowBalanceAtOnce()
    {
        currentCount = targetCount;
        ShowCounter();
    }

    /// <summary>The step is the largest power of ten that fits more than ten times into the gap.</summary>
    void StepCounter()
    {
        var gap = MathF.Abs(targetCount - currentCount);
        var step = currentCount < targetCount ? LargestRise : LargestFall;
        while (step > 1 && gap <= step * 10)
            step /= 10;
        currentCount = Scalar.MoveTowards(currentCount, targetCount, step);
    }

    void ShowCounter()
    {
        var settled = currentCount == targetCount;
        if (shown == (currentCount, settled))
            return;
        shown = (currentCount, settled);
        counter.Text = currentCount switch
        {
            >= Million => $"{Scalar.RoundHalfToEven(currentCount / Million)} M",
            < 100 when !settled => Money.Figure(currentCount, "N2"),
            < 1000 when !settled => Money.Figure(currentCount, "N1"),
            _ => Money.Figure(currentCount, "N0"),
        };
    }
}
