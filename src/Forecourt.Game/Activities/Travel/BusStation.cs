namespace Forecourt.Game.Activities;

/// <summary>A bus stop. Once the father's car is sold, it opens the list of places the bus goes to.</summary>
public sealed class BusStation : Component, IInteractable
{
    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    public void Interact()
    {
        // Once the tutorial is over the sale is behind the player, even where the step list doesn't hold it.
        if (TutorialManager.IsCompleted() || TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle))
        {
            if (!BusStationUIPanel.IsLocked)
            {
                UIManager.instance.busStationPanelObject?.Active = true;
                MyAdsScript.Instance?.RemoveAdeeoIconAd();
            }
        }
        else
            TutorialManager.NotifyRefusal();
        if (!TutorialManager.IsCompleted() && TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle))
            FirebaseHandler.instance?.CustomEvents("Tutorial_Bus_stop_clk");
    }
}
