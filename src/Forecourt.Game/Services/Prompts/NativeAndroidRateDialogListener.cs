namespace Forecourt.Game.Services;

/// <summary>The game's own five-star dialog. Four or five stars lead on to the store, and end the asking.</summary>
/// <remarks>A <see cref="PausingPanel"/> beside it holds the game still.</remarks>
public sealed class NativeAndroidRateDialogListener : Component
{
    const int LastPoorStar = 2;

    public required Color passiveStar;
    public required Color activeStar;
    public required Label title;
    public required Picture[] stars;
    public required Entity finalPanel;
    public required Button rateButton;

    /// <summary>The star clicked last, counted from 0.</summary>
    public int index = 1;

    public void starsClicked(int star)
    {
        index = star;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Color = i <= index ? activeStar : passiveStar;
        rateButton.Interactable = true;
        if (index > LastPoorStar)
            finalPanel.Active = true;
    }

    public void rateInStoreClicked()
    {
        if (index > LastPoorStar)
        {
            AdController.instance?.iapInstance?.showRateMenu();
            AdConstants.userHasRatedApp();
        }
        laterBtnClicked();
    }

    public void laterBtnClicked() => Entity.Destroy();

    protected override void Created()
    {
        rateButton.Interactable = false;
        title.Bind("UI", "Enjoying ", AppInfo.ProductName);
    }
}
