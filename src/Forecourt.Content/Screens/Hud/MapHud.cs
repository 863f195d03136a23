namespace Forecourt.Content.Screens;

/// <summary>The small map in the corner, the full map, and the places that both mark.</summary>
public static class MapHud
{
    const float SmallSide = 152;
    const float SmallSpan = 130;
    const float FullWidth = 1200;
    const float FrameMargins = 40;
    const float HeaderHeight = 56;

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
            var place = markers.AddChild(plot.Name);
            place.Position = plot.Center;
            place.Add(
                new MapMarker
                {
                    Icon = icon,
                    Color = color,
                    Caption = ("UI", caption),
                }
            );
        }
    }

    // It has a canvas of its own because it repaints with every step that the player takes.
    static void AddSmallMap(GameWorld world, AerialPicture picture)
    {
        var ui = world.Ui;
        var canvas = world.Hud.OnFoot.Entity.Screen("Minimap", ScreenOrder.Hud);
        var shown = canvas.Stack().ShownWhile(() => ui.playerCanvas.IsEnabled && ui.mobileControls.Alpha > 0);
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
        ui.minimapRendererCanvasGroup = frame.Fading();
    }

    static void AddFullMap(GameWorld world, AerialPicture picture)
    {
        var land = WorldMap.Land.Size;
        var height = (FullWidth - FrameMargins) * land.X / land.Z + FrameMargins + HeaderHeight;
        var page = world.Stage.Screen("Map", ScreenOrder.View).Window("Map title", Icons.Map, FullWidth, height);
        page.Body.Add(
                new MapView(picture)
                {
                    IsSideways = true,
                    ShowsCaptions = true,
                    MarkerSize = 28,
                    Radius = Theme.CardRadius,
                }
            )
            .Grows();
        page.Actions.KeyCap(PlayerActions.Map["Map"]);
        page.Close.OnClick(() => page.Root.Active = false);
        page.Root.Active = false;
        world.Ui.fullMap = page.Root;
    }
}
