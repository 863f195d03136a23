/*
 * Builds two views of the same land, a minimap and a full map window, and the markers for the
 * fixed places. Add makes one AerialPicture and passes it to both AddSmallMap and AddFullMap, then
 * creates an entity with a MapMarker for each row of Places. The maps are not handed the markers,
 * which stand on the stage as components of their own. world.Ui and world.Hud must be set first,
 * because AddSmallMap reads both.
 */
namespace Forecourt.Content.Screens;

/// <summary>The small map in the corner, the full map, and the places that both mark.</summary>
public static class MapHud
{
    const float SmallSide = 152;
    const float SmallSpan = 130;
    const float FullWidth = 820;
    const float FullHeight = 660;

    /// <summary>
    /// One row gives one marker. The caption is a key in the "UI" group of words, so the two
    /// stations can share "Map station"; the plot tells them apart.
    /// </summary>
    static readonly (Plot Plot, string Caption, Sprite Icon, Color Color)[] Places =
    [
        (WorldMap.Home, "Map home", Icons.Home, Palette.Orange),
        (WorldMap.FirstStation, "Map station", Icons.Fuel, Palette.Teal),
        (WorldMap.SecondStation, "Map station", Icons.Fuel, Palette.Teal),
        (WorldMap.Dealership, "Map dealership", Icons.Car, Theme.Blue),
        (WorldMap.Bazaar, "Map bazaar", Icons.Basket, Palette.Gain),
        (WorldMap.NightClub, "Map night club", Icons.Cocktail, Theme.Violet),
        (WorldMap.AntiquesWarehouse, "Map antiques", Icons.Gem, Theme.Pink),
    ];

    public static void Add(GameWorld world)
    {
        var picture = new AerialPicture(WorldMap.Land);
        AddSmallMap(world, picture);
        AddFullMap(world, picture);
        var markers = world.Stage.AddChild("Map markers");
        foreach (var (plot, caption, icon, color) in Places)
        {
            // The entity stands at the plot's centre, so moving a plot in WorldMap moves its
            // marker too.
            var place = markers.AddChild(plot.Name);
            place.Position = plot.Center;
            var marker = place.Add(
                new MapMarker
                {
                    Icon = icon,
                    Color = color,
                    Caption = ("UI", caption),
                    Rank = StationMapMarker.PlaceRank,
                }
            );
            // The two stations get a second component that holds their marker and so can reach it
            // later; the other places have just what the table gives them.
            if (plot == WorldMap.FirstStation || plot == WorldMap.SecondStation)
                place.Add(new StationMapMarker { marker = marker });
        }
    }

    // It has a canvas of its own because it repaints with every step that the player takes.
    static void AddSmallMap(GameWorld world, AerialPicture picture)
    {
        var ui = world.Ui;
        var canvas = world.Hud.OnFoot.Entity.Screen("Minimap", ScreenOrder.Hud);
        // Hanging under OnFoot already hides the map in close-up views. It has a canvas apart from
        // playerCanvas, though, so that canvas being off and the tablet group being faded out have
        // to be checked here.
        var shown = canvas.Stack().ShownWhile(() => ui.playerCanvas.IsEnabled && ui.mobileControls.Alpha > 0);
        // The frame's radius of 16 is the map's 12 plus 4 of padding, which keeps the two rounded
        // corners parallel. With the padding the 152 wide map takes up 160.
        var frame = shown.Stack().Padded(4).Filled(Theme.Panel, 16).Outlined(Theme.Line).At(Anchor.BottomLeft);
        frame
            .Add(
                new MapView(picture)
                {
                    Span = SmallSpan,
                    MarkerSize = 20,
                    Radius = 12,
                }
            )
            .Sized(SmallSide, SmallSide);
        frame.KeyCap(PlayerActions.Map["Map"]).At(Anchor.BottomRight, 8);
        // Separate from the condition on the outer stack, so the minimap can be faded without
        // overriding it.
        ui.minimapRendererCanvasGroup = frame.Fading();
    }

    // The road runs north, so the whole land is a tall strip, with the places' names in the margins beside it.
    static void AddFullMap(GameWorld world, AerialPicture picture)
    {
        var page = world.Stage.Screen("Map", ScreenOrder.View).Window("Map title", Icons.Map, FullWidth, FullHeight);
        page.Body.Add(
                new MapView(picture)
                {
                    ShowsWholeLand = true,
                    ShowsCaptions = true,
                    MarkerSize = 28,
                    Radius = Theme.CardRadius,
                }
            )
            .Grows();
        page.Actions.KeyCap(PlayerActions.Map["Map"]);
        page.Close.OnClick(() => page.Root.Active = false);
        // Opening and closing just switch this entity, so the window is built once and starts
        // closed.
        page.Root.Active = false;
        world.Ui.fullMap = page.Root;
    }
}
