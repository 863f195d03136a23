/*
 * Checks that walking into a shop with a heat of 5 or 35 brings up the matching complaint once, as
 * a warning.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

public sealed class RoomComplaintTests : HandsTest
{
    [Theory]
    [InlineData(5, "This place is very cold")]
    [InlineData(35, "This place is very hot")]
    public void A_shop_too_cold_or_too_hot_is_told_as_a_warning_when_the_player_walks_in(float heat, string complaint)
    {
        var shop = HeatArea.heatAreas.First(area => area.saveName.EndsWith("_Market"));
        (shop.heat, shop.lastNotifyTime) = (heat, double.NegativeInfinity);

        // The last notice now lies infinitely far back, so no pause between notices can hold this
        // one up.
        Player.MoveTo(shop.Position + Vector3.Up * 0.1f, yaw: 0);
        TickSeconds(0.5f);

        var told = Assert.Single(Toasts.History, toast => toast.Text == Strings.Get("UI", complaint));
        Assert.Equal(ToastKind.Warning, told.Kind);
    }
}
