/*
 * Opens the game scene, waits for the save to load and lets seven more seconds pass, then looks
 * the club, card table, coin and case games and portal up by type and checks how each is filled
 * in.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class NightLifeTests : ContentTest
{
    [Fact]
    public void The_club_the_card_table_the_tablet_games_and_the_portal_are_all_in_the_game()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(7);

        var bartenders = Scene.FindAll<Bartender>();
        // False sorts before true, so exactly two bartenders pass, one of each kind, in whatever
        // order the scene returns them.
        Assert.Equal([false, true], bartenders.Select(bartender => bartender.isCoffee).Order());
        var dancers = Scene.FindAll<Girl>();
        Assert.Equal(GirlManager.Count, dancers.Count);
        // In a coat over the stage outfit, which the player may pay her to take off.
        Assert.All(dancers, girl => Assert.NotNull(girl.Entity.Get<NudityChanger>()));
        Assert.All(dancers, girl => Assert.True(girl.nudityObjects is [{ Active: true }]));

        var table = Assert.Single(Scene.FindAll<Poker>());
        Assert.Equal("A 2 3 4 5 6 7 8 9 10 J Q K", string.Join(' ', table.pokerCards.Select(card => card.name)));
        // The ace counts 1, and J, Q and K share the ten's value.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 10], table.pokerCards.Select(card => card.value));
        Assert.NotNull(UIManager.instance.pokerPanel);

        Assert.Equal(5, CoinManager.instance!.coins.Length);
        Assert.All(CoinManager.instance.coins, coin => Assert.InRange(coin.value, coin.minValue, coin.maxValue));
        var cases = Assert.Single(Scene.FindAll<CaseDropPanel>(includeInactive: true));
        Assert.InRange(cases.cases.Length, 6, 10);
        // The last case must carry the lowest chance; a tie with another case still passes.
        Assert.Equal(cases.cases.Min(item => item.chance), cases.cases[^1].chance);

        var portal = Assert.Single(Scene.FindAll<Portal>());
        Assert.NotNull(portal.pt);
        Assert.Contains(portal.Entity.GetAll<Collider>(), collider => collider.IsTrigger);
    }
}
