namespace Forecourt.Game.Services;

/// <summary>
/// Something that the player gets for watching a rewarded ad. The offer listens only while its own ad plays, so no
/// other ad can pay it. Its owner withdraws it when disabled.
/// </summary>
public sealed class RewardOffer(string placement, Action giveReward)
{
    public string Placement => placement;

    public bool isRewardedVideoClicked { get; private set; }

    /// <summary>Shows the ad, or the alert that there is none.</summary>
    public void Ask()
    {
        if (MyAdsScript.Instance is not { } ads || isRewardedVideoClicked)
            return;
        if (ads.IsRewardedAdAvailable())
        {
            isRewardedVideoClicked = true;
            AdController.gaveRewardMethod += GiveReward;
            AdController.cancelRewardedAdMethod += Withdraw;
            AdController.noRewardedVideoMethod += Withdraw;
        }
        ads.ShowRewardedVideo(placement);
    }

    public void Withdraw()
    {
        isRewardedVideoClicked = false;
        AdController.gaveRewardMethod -= GiveReward;
        AdController.cancelRewardedAdMethod -= Withdraw;
        AdController.noRewardedVideoMethod -= Withdraw;
    }

    void GiveReward()
    {
        if (!isRewardedVideoClicked)
            return;
        Withdraw();
        giveReward();
    }
}
