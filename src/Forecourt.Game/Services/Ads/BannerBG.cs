/*
 * Switches the panel behind the banner, which AdController reaches through the static field; a
 * second instance destroys its own entity and leaves the first in place.
 */
namespace Forecourt.Game.Services;

/// <summary>The strip behind the banner.</summary>
[OutlivesScene]
public sealed class BannerBG : Component
{
    public static BannerBG? instacne;

    public required Entity bgPanel;

    public void HandeBannerBG(bool show)
    {
        Log.Info($"Banner bg {show}");
        bgPanel.Active = show;
    }

    protected override void Created()
    {
        if (instacne.Exists())
            Entity.Destroy();
        else
            instacne = this;
    }
}
