namespace Forecourt.Game.Shop;

/// <summary>Shows either the offer of the shop's subscription or the means to cancel it.</summary>
public sealed class TroviaExtraUI : Component
{
    const int RefreshFrames = 30;

    public static TroviaExtraUI? instance;

    public required Entity disableWhenHaveTroviaExtra;
    public required Entity enableWhenTroviaExtra;

    public void Refresh()
    {
        enableWhenTroviaExtra.Active = OrderManager.instance.troviaExtra;
        disableWhenHaveTroviaExtra.Active = !OrderManager.instance.troviaExtra;
    }

    protected override void Enabled()
    {
        instance = this;
        Refresh();
    }

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(RefreshFrames))
            Refresh();
    }
}
