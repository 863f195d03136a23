/*
 * Logs the outcome of rewarded ads, passes review requests on to MyAdsScript and keeps chosen
 * whole numbers from the remote configuration. The first instance survives scene changes, and a
 * later one destroys its own entity. It listens only while enabled.
 */
namespace Forecourt.Game.Services;

/// <summary>A sample listener to the ad controller's events, which notes each in the log.</summary>
[OutlivesScene]
public sealed class PluginCallbacksTest : Component
{
    public static PluginCallbacksTest? instance;

    /// <summary>The keys whose fetched whole numbers are kept.</summary>
    public string[] dummyRemoteKey = [];

    public readonly Dictionary<string, int> dummyDefaultRemoteValue = [];

    protected override void Created()
    {
        // Exists rather than a null test, so that an instance already destroyed can be replaced.
        if (instance.Exists())
        {
            Entity.Destroy();
            return;
        }
        instance = this;
        Entity.OutlivesScene = true;
    }

    protected override void Enabled()
    {
        AdController.gaveRewardMethod += OnReward;
        AdController.noRewardedVideoMethod += OnNoReward;
        AdController.cancelRewardedAdMethod += OnCancel;
        AdController.reviewDialogMethod += OnReview;
        AdController.onFirebaseRemoteConfigSuccess += OnRemoteValues;
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep this component reachable and
    /// still called after it is disabled.
    /// </summary>
    protected override void Disabled()
    {
        AdController.gaveRewardMethod -= OnReward;
        AdController.noRewardedVideoMethod -= OnNoReward;
        AdController.cancelRewardedAdMethod -= OnCancel;
        AdController.reviewDialogMethod -= OnReview;
        AdController.onFirebaseRemoteConfigSuccess -= OnRemoteValues;
    }

    static void OnReward() => Log.Info("========== Earned Reward =================");

    static void OnCancel() => Log.Info("========== Cancel Reward =================");

    static void OnNoReward() => Log.Info("==================== No Rewards ====================");

    static void OnReview() => MyAdsScript.Instance?.promptReviewDialog();

    void OnRemoteValues(IReadOnlyDictionary<string, System.Text.Json.JsonElement> fetched)
    {
        foreach (var (key, value) in fetched)
        {
            if (!dummyRemoteKey.Contains(key))
                continue;
            // The range is tested before the cast, which could otherwise wrap: 3000000000 is above
            // int.MaxValue, so it is logged and the key keeps any earlier value.
            if (value.AsWholeNumber is { } number and >= int.MinValue and <= int.MaxValue)
                dummyDefaultRemoteValue[key] = (int)number;
            else
                Log.Info($"Error Occur: {key} is not a whole number.");
        }
    }
}
