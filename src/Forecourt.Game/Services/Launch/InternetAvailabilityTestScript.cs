/*
 * Repeats a reachability check from the moment the component starts. A good result schedules the
 * next check; a bad one raises an alert whose closing runs it.
 */
namespace Forecourt.Game.Services;

/// <summary>Watches the network, and keeps an alert up while there is none.</summary>
public sealed class InternetAvailabilityTestScript(Func<bool> isReachable, IAlerts alerts) : Component
{
    public static InternetAvailabilityTestScript? instance;

    public void CheckConnection()
    {
        if (isReachable())
        {
            Rearm(0, CheckConnection);
            return;
        }
        Log.Info("No internet connection");
        // Nothing is rearmed on this path, so checking resumes through the alert's callback or a
        // retry.
        alerts.Show("No Internet Connection", "Check Your Internet Connection And Try Again.", CheckConnection);
    }

    public void Internet() => After(0, CheckConnection);

    public void Retry_Btn_Clicked() => CheckConnection();

    protected override void Created() => instance = this;

    protected override void Started() => Internet();
}
