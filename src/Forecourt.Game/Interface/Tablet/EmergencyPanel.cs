/*
 * Each handler hands its reset routine to Attempt, which runs it once
 * TutorialManager.IsCompleted() is true and otherwise shows the refusal notice, so the tutorial
 * check lives in one place.
 */
namespace Forecourt.Game.Interface;

/// <summary>The tablet's buttons that put a stuck game back in order. All of them wait for the end of the tutorial.</summary>
public sealed partial class EmergencyPanel : Component
{
    public void OnClickToResetMyPosition() => Attempt(ResetPosition);

    public void OnClickToResetTraffic() =>
        Attempt(static () =>
        {
            // ResetTraffic reports whether the road was cleared; on false the error notice stands
            // alone, with neither achievement nor success notice.
            if (!ResetTraffic())
            {
                Notice.Show("Some traffic could not be cleared", ToastKind.Error);
                return;
            }
            AchievementManager.SetAchievement("Reset Traffic");
            Notice.Show("Traffic Resetted");
        });

    public void OnClickToResetCustomers() => Attempt(ResetCustomers);

    public void OnClickToResetBoxes() => Attempt(ResetBoxes);

    public void OnClickToResetWorkers() => Attempt(ResetWorkers);

    public void OnClickToResetCart() => Attempt(ResetCart);

    public void OnClickToResetTools() => Attempt(ResetTools);

    public void OnClickToResetRepair() => Attempt(ResetRepair);

    public void OnClickToResetMyCars() =>
        Attempt(static () =>
        {
            // A second gate inside Attempt's: if the SellCar step is not completed, the press does
            // nothing and shows no notice.
            if (TutorialManager.IsCompleted(TutorialType.SellCar))
                ResetMyCars(IfNearHouse: false);
        });

    static void Attempt(Action reset)
    {
        if (TutorialManager.IsCompleted())
            reset();
        else
            Notice.Show(TutorialManager.RefusalNotice);
    }
}
