/*
 * Builds one button for the reward and two for the store, and stores them in the UIManager, hidden
 * until they are shown from there. Offer gives them a common look with the icon above the text,
 * and the one in the top row is then switched to a horizontal flow. Both store buttons run
 * OpenStore, so they act alike.
 */
namespace Forecourt.Content.Screens;

/// <summary>The buttons that pay for watching a commercial. They stay clear of the open tablet, which frees the cursor.</summary>
public static class RewardsHud
{
    public static void Add(Element hud, Element topRow, UIManager ui)
    {
        var strip = hud.Column().At(Anchor.Left);
        var reward = Offer(strip, Icons.Play, Palette.Gain).OnClick(ui.RewardedAd);
        reward.Caption("Watch ad");
        reward.Text(Words.Literal($"{UIManager.Reward}")).Strong();
        ui.rewardedBtn = reward.Entity;

        void OpenStore()
        {
            GameManager.instance.StoreEvent();
            ui.RewardedAdStore();
        }

        var left = Offer(strip, Icons.Gift, Theme.Violet).OnClick(OpenStore);
        left.Caption("Watch ad");
        var top = Offer(topRow, Icons.Gift, Theme.Violet).OnClick(OpenStore).Padded(new Edges(7, 0, 12, 0)).Tall(48);
        (top.Flow, top.Gap) = (Flow.Row, 8);
        (ui.storeBtnLeft, ui.storeBtnTop) = (left.Entity, top.Entity);
        // The amount labels of the left and then the top button; they start without text and are
        // filled through this array.
        ui.storeRewardTexts = [left.Text().Strong(), top.Text().Strong()];
    }

    static Button Offer(Element parent, Sprite icon, Color color)
    {
        var button = parent.CardButton(2).Padded(8).Filled(Theme.Panel).Outlined(Theme.Line).Hidden();
        button.AlignChildren = Align.Centre;
        button.Tile(icon, color, 34);
        return button;
    }
}
