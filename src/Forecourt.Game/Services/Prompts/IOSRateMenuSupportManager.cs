namespace Forecourt.Game.Services;

/// <summary>A short wait for a store that shows its review sheet by itself.</summary>
/// <remarks>A <see cref="PausingPanel"/> beside it holds the game still.</remarks>
public sealed class IOSRateMenuSupportManager : Component
{
    const float CountdownRate = 1.2f;

    public required Entity txt_Loading;
    public required Entity txt_Ok;
    public float timer = 1;

    public void okButtonCLicked() => Entity.Destroy();

    protected override void Created() => ShowTexts();

    protected override void Tick()
    {
        if (timer >= 0)
            timer -= CountdownRate * Clock.FixedStep;
        ShowTexts();
    }

    void ShowTexts() => (txt_Loading.Active, txt_Ok.Active) = (timer >= 0, timer < 0);
}
