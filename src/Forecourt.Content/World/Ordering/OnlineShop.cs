namespace Forecourt.Content.World;

/// <summary>The tablet's shop and those who deliver for it.</summary>
public static class OnlineShop
{
    public static void Add(GameWorld world)
    {
        var page = world.Tablet.Mount(TabletApp.Shop, ShopPage.Build);
        world.Ui.troviaScrollBar = page.Root.Require<OrderPanel>().content.Require<ScrollList>();
        world.Find<GameManager>().cargoMan = DeliveryTemplates.Courier;
        foreach (var site in world.Stations)
            (site.Manager.miniCargoTruck, site.Manager.cargoTruck) = (
                DeliveryTemplates.MiniTruck,
                DeliveryTemplates.Truck
            );
    }
}
