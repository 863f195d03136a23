/*
 * Copies the remote configuration's switches onto the world's entities once, when the component
 * starts, so values that change later are not picked up here.
 */
namespace Forecourt.Game.Services;

/// <summary>Switches the boards in the world, and the skate shoes, to match the configuration.</summary>
public sealed class InGameAd : Component
{
    public static InGameAd? instance;

    public required Entity shoesReward;
    public required Entity market_ad_level_1;
    public required Entity market_ad_level_2;
    public required Entity market_ad_level_3;
    public required Entity market_ad_level_4;
    public required Entity house_billboard;
    public required Entity outside_house_billboard;
    public required Entity cart_billboard;

    /// <summary>
    /// The first one created keeps the place; later ones still run Started on their own entities.
    /// </summary>
    protected override void Created() => instance ??= this;

    protected override void Started()
    {
        // Without a configuration the shoes are switched off, while the boards below keep the
        // state the scene gave them.
        shoesReward.Active = RemoteConfig.instance is { skate_shoe_reward: true };
        if (RemoteConfig.instance is not { } config)
            return;
        market_ad_level_1.Active = config.market_ad_level_1;
        market_ad_level_2.Active = config.market_ad_level_2;
        market_ad_level_3.Active = config.market_ad_level_3;
        market_ad_level_4.Active = config.market_ad_level_4;
        house_billboard.Active = config.house_billboard;
        outside_house_billboard.Active = config.outside_house_billboard;
        cart_billboard.Active = config.cart_billboard;
    }
}
