/*
 * Lets the player pay to be moved to another entity. Show picks the prompt and Interact makes the
 * move, and each works out opening hours and price for itself, so a door that shut at dawn refuses
 * even if its night prompt was shown.
 */
namespace Forecourt.Game.Interface;

/// <summary>A door that takes the player somewhere else, for a fee. The night-only one is the club's.</summary>
public sealed class Teleporter : Component, IInteractable
{
    public required Entity teleportTo;
    public int price = 50;
    public bool onlyNight;
    public bool stopMusic;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    bool IsOpen => !onlyNight || SkyClock.IsNight;

    public void Show()
    {
        if (!IsOpen)
            Prompt.Show("You must come at night.", InteractKey);
        else if (price > 0)
            Prompt.Show("Press to Use for a Fee", InteractKey, price);
        else
            Prompt.Show("Press to Use", InteractKey);
    }

    public void Interact()
    {
        // Every refusal comes before the fee is taken, so a closed or unaffordable door costs
        // nothing. A price of 0 or less skips the money check.
        if (!IsOpen || (price > 0 && !Spending.CanAfford(price)))
            return;
        if (price > 0)
            MoneyUI.instance.RemoveMoney(price, ExpenseSubType.Social);
        PlayerController.instance.MoveTo(teleportTo.Position, teleportTo.Angles.Y);
        SoundManager.PlaySound(SoundManager.SoundType.DoorOpen);
        if (onlyNight)
            AchievementManager.SetAchievement("Visit Night Club");
        if (stopMusic)
            MusicPlayer.instance?.Stop();
        // Set on each use and not only for muting doors: a door without stopMusic turns the
        // ambience back up to 1.
        SoundManager.instance?.ambianceAudioSource.Volume = stopMusic ? 0 : 1;
    }
}
