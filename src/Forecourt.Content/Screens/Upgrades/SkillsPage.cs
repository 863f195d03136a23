/*
 * Lays out the upgrades page as two tabs and puts an UpgradeUI on each. Both get the same row
 * template, pictures and descriptions, so upgradeType is what tells the two lists apart.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for buying skills.</summary>
public static class SkillsPage
{
    static readonly Template Row = new(
        "Skill",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((16, 10));
            content.image = row.Tile(Icons.Upgrade, Palette.Orange, 44);
            var lines = row.Column(0).Grows();
            content.nameText = lines.Text().Strong();
            content.descriptionText = lines.Caption().Wrapping();
            content.secondNameText = row.Heading().Padded((12, 0));
            var buy = row.Button("Upgrade").Wide(180);
            buy.OnClick(content.OnClick);
            // The button's own label fills this slot, so "Upgrade" is only its starting text and
            // can be replaced through the content.
            content.secondDescriptionText = buy.Label;
            content.resetAfter = true;
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Upgrades.Page(screen);
        var tabs = page.Body.Tabs();
        AddList(tabs.Add("Player Upgrades", Icons.Person), UpgradeType.Player);
        AddList(tabs.Add("Station Upgrades", Icons.Station), UpgradeType.Station);
        return page;
    }

    /// <summary>
    /// The component sits on the tab's entity, while the rows go into a list made inside that tab.
    /// </summary>
    static void AddList(Element tab, UpgradeType type) =>
        tab.Entity.Add(
            new UpgradeUI
            {
                upgradeType = type,
                uiObject = Row,
                content = tab.List().Entity,
                icons = Skills.Pictures,
                descriptions = Skills.Descriptions,
            }
        );
}
