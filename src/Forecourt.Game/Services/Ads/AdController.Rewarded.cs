/*
 * Runs the rewarded ad's cycle of load, show, reward and reload. SetUpRewarded subscribes to the
 * service's reports and asks for the first ad; from then on OnRewardedReport drives the state, and
 * a failure or a dismissal leads to another load. The flag isRewardedAdisbeingLoaded keeps a
 * second request from starting while one is pending, and EndLoad clears it. A showing's outcome
 * travels through AdConstants.sawRewarded, which ShowRewardedAd resets, RewardReceived sets and
 * DecideForReward reads at dismissal.
 */
namespace Forecourt.Game.Services;

public sealed partial class AdController
{
    /// <summary>How long a load may stay unanswered before another is allowed.</summary>
    const float LoadPatienceSeconds = 60;

    const int MaxRetryDoublings = 6;

    public bool isRewardedAdisbeingLoaded;
    public int rewardedRetryAttempt;

    /// <summary>When the format was set up or an ad was last dismissed, on the device's clock.</summary>
    public DateTime currentTime_Rewarded;

    /// <summary>A rewarded ad was watched to its end. Offers listen through a <see cref="RewardOffer"/>.</summary>
    public static event Action? gaveRewardMethod;

    public static event Action? cancelRewardedAdMethod;
    public static event Action? noRewardedVideoMethod;

    bool IsRewardedSwitchedOn => service.Ids.RewardedAdUnitId != "" && AdConstants.showRewardedAd && isSdkInitialized;
    bool IsRewardedAdReadyToLoad => IsRewardedSwitchedOn && !isRewardedAdisbeingLoaded;

    /// <summary>
    /// With AdDelayReward at 2, an ad dismissed at 12:00:00 makes this false until 12:00:02, even
    /// if the next ad has loaded by then.
    /// </summary>
    public bool IsRewardedAdAvailable() =>
        IsRewardedSwitchedOn
        && service.IsRewardedReady
        && Clock.DeviceDate >= currentTime_Rewarded.AddSeconds(AdConstants.AdDelayReward);

    public void ShowRewardedAd(string adPlacement)
    {
        AdConstants.sawRewarded = false;
        if (IsRewardedAdAvailable())
        {
            Hub?.AdAnalysis(AdType.REWARDED);
            UpdateGameSound(false);
            service.ShowRewarded(adPlacement);
            return;
        }
        Note("Rewarded Ad is not ready yet");
        NoAdAvailable();
        // Gives a later try a chance to succeed; it does nothing when a load is already pending.
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (!IsRewardedAdReadyToLoad)
            return;
        isRewardedAdisbeingLoaded = true;
        // Without this timeout, a load that the service never answers would leave the flag set and
        // block the loads after it.
        After(LoadPatienceSeconds, EndLoad);
        service.LoadRewarded();
    }

    void SetUpRewarded()
    {
        if (!IsRewardedAdReadyToLoad)
            return;
        Note("Initializing Rewarded Ad");
        currentTime_Rewarded = Clock.DeviceDate;
        // Subscribed before the first load, so that its answer can't be missed.
        service.Reported += OnRewardedReport;
        LoadRewardedAd();
    }

    void OnRewardedReport(AdReport report)
    {
        if (report.Unit != service.Ids.RewardedAdUnitId)
            return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Note("Rewarded ad loaded");
                EndLoad();
                rewardedRetryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                Note($"Rewarded ad failed to load with error code: {report.Error}");
                EndLoad();
                // The wait doubles with each failure in a row, 2, 4, 8, 16, 32 and 64 seconds, and
                // stays at 64 until a load succeeds and resets the count.
                After(1 << Math.Min(MaxRetryDoublings, ++rewardedRetryAttempt), LoadRewardedAd);
                break;
            case AdEvent.DisplayFailed:
                Note($"Rewarded ad failed to display with error code: {report.Error}");
                UpdateGameSound(true);
                NoAdAvailable();
                LoadRewardedAd();
                break;
            case AdEvent.Displayed:
                Note("Rewarded ad displayed");
                break;
            case AdEvent.Clicked:
                Note("Rewarded ad clicked");
                break;
            case AdEvent.RewardReceived:
                Note("Rewarded ad received reward");
                AdConstants.sawRewarded = true;
                break;
            case AdEvent.Hidden:
                Note("Rewarded ad dismissed");
                // Set before the reward handlers run, so a handler that asks for another ad at
                // once finds the delay already counting.
                currentTime_Rewarded = Clock.DeviceDate;
                UpdateGameSound(true);
                DecideForReward();
                LoadRewardedAd();
                break;
            case AdEvent.RevenuePaid:
                Note("Rewarded ad revenue paid");
                TrackAdRevenue(report);
                break;
        }
    }

    void EndLoad()
    {
        isRewardedAdisbeingLoaded = false;
        // Drops the pending timeout, which could otherwise fire during a later load and clear that
        // load's flag too early.
        CancelCall(EndLoad);
    }

    static void DecideForReward()
    {
        Note(AdConstants.sawRewarded ? "Gave Reward" : "Reward Skipped");
        Guard.Raise(AdConstants.sawRewarded ? gaveRewardMethod : cancelRewardedAdMethod);
    }

    void NoAdAvailable()
    {
        Note("No Rewarded Ad Available");
        alerts.Show("Try Later", "Ad is Not Available right now.");
        Guard.Raise(noRewardedVideoMethod);
    }
}
