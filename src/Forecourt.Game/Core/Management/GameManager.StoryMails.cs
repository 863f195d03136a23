/*
 * Sends the mails that advance the story, ten seconds after their trigger. The house upgrade is
 * tried each night from day 5 on, once the tutorial is done.
 */
namespace Forecourt.Game.Core;

public sealed partial class GameManager
{
    const float StoryMailDelay = 10;
    const int HouseUpgradeMailDay = 5;

    public void OnNightTime()
    {
        if (TutorialManager.IsCompleted())
            TryHouseUpgradeMail();
    }

    public void TryHouseUpgradeMail()
    {
        if (SkyClock.Day >= HouseUpgradeMailDay)
            SendStoryMail("House Upgrade", "House_Upgrade_Mail");
    }

    public void TryDrugMail() =>
        SendStoryMail("Drug Dealer", "Hey, how about making some money? I'm in the market at night, come and find me.");

    void SendStoryMail(string from, string message)
    {
        // Checked now to avoid a pointless timer, and again by SendOnce because two calls may both
        // be waiting.
        if (!MailManager.Contains(from))
            After(StoryMailDelay, () => MailManager.SendOnce(from, message));
    }
}
