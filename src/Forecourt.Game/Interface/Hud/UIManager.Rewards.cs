/*
 * Gives each reward button its own RewardOffer, made on first use with GiveReward or
 * GiveRewardStore as its callback. Both callbacks pay through Pay, which also reports the offer's
 * placement as an event, and then tell the player. WithdrawOffers runs each time the HUD is
 * enabled or disabled.
 */
namespace Forecourt.Game.Interface;

// The HUD's two buttons that pay for watching a commercial.
public sealed partial class UIManager
{
    public const float Reward = 500;

    RewardOffer HudOffer => field ??= new RewardOffer("Rewarded_ad_watch_500", GiveReward);
    RewardOffer StoreOffer => field ??= new RewardOffer("Store_rewarded_ad_watch", GiveRewardStore);

    static float StoreReward => RemoteConfig.instance?.store_reward_amount ?? Reward;

    public void RewardedAd() => HudOffer.Ask();

    public void RewardedAdStore() => StoreOffer.Ask();

    public void ShowNative() => MyAdsScript.Instance?.ShowMRecAD();

    public void HideNative() => MyAdsScript.Instance?.HideMrecAD();

    static void Pay(RewardOffer offer, float amount)
    {
        MyAdsScript.Instance?.CustomEvent(offer.Placement);
        MoneyUI.instance.AddMoney(amount, IncomeSubType.Rewarded, addData: true);
    }

    void WithdrawOffers()
    {
        HudOffer.Withdraw();
        StoreOffer.Withdraw();
    }

    void GiveReward()
    {
        Pay(HudOffer, Reward);
        Notice.Show("500 Cash Added!");
        Log.Info("Rewarded ad added");
        Run(HandleRewardBtn());
    }

    void GiveRewardStore()
    {
        Pay(StoreOffer, StoreReward);
        Toasts.Show($"{StoreReward} {Strings.Get("UI", "Cash Added!")}", ToastKind.Success);
        Log.Info("Store Rewarded ad added");
    }

    /// <summary>
    /// Keeps the HUD button hidden for rewarded_btn_delay seconds after a payment. Without a
    /// config, or with a delay of 0 or less, the button is left alone. After the wait it returns
    /// only if rewarded_btn is set by then.
    /// </summary>
    IEnumerable<Wait> HandleRewardBtn()
    {
        if (RemoteConfig.instance is not { rewarded_btn_delay: > 0 } config)
            yield break;
        rewardedBtn.Active = false;
        yield return Wait.Seconds(config.rewarded_btn_delay);
        if (config.rewarded_btn)
            rewardedBtn.Active = true;
    }
}
