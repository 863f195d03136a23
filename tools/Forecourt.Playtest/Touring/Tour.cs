/*
 * Drives a running game through its menus and then around its world, and saves pictures in the
 * "screens", "places" and "sheets" folders below the one it is given. Run starts with Screens,
 * which also leaves the game open on a prepared slot; the camera shots that follow need that
 * world. Each shot aims one shared camera at a given hour and then saves through the darkroom.
 * ShowHouse and ShowStation change building levels in the live world and nothing sets them back,
 * so the order of shots decides what later ones show.
 */
namespace Forecourt.Playtest;

/// <summary>
/// Pictures of the whole game for a look over it: the menus and every tablet app, each place by day and by night and
/// from inside its buildings, each station as a ruin and fully built, and contact sheets of every template and model.
/// </summary>
static class Tour
{
    /// <summary>
    /// The upgradeName that parts the two helpers: ShowHouse takes only buildings with it,
    /// ShowStation leaves them out.
    /// </summary>
    const string House = "House";
    const float Day = 11;
    const float Dusk = 19.2f;
    const float Night = 22.5f;

    /// <summary>A view in a place's own space: +Z toward the road.</summary>
    readonly record struct View(string Name, Vector3 Eye, Vector3 Target, bool Inside = false);

    /// <summary>
    /// View names become file names in one shared folder, so they must differ across all plots, not
    /// just within one.
    /// </summary>
    static readonly Dictionary<Plot, View[]> PlaceViews = new()
    {
        [WorldMap.Home] =
        [
            new("home", new(3, 5.5f, 13), new(-7, 1.8f, -6)),
            new("home-inside", new(-4.2f, 1.65f, -5.8f), new(-9.5f, 1, -11), true),
        ],
        [WorldMap.Bazaar] =
        [
            new("bazaar", new(24, 13, 36), new(-3, 0, -4)),
            new("bazaar-square", new(-3, 1.65f, 13), new(-3, 1.6f, -12), true),
        ],
        [WorldMap.Dealership] =
        [
            new("dealership", new(-26, 12, 38), new(-2, 0, -6)),
            new("dealership-showroom", new(-4.5f, 1.65f, -9.6f), new(-15, 1, -16), true),
        ],
        [WorldMap.NightClub] =
        [
            new("night-club", new(20, 11, 30), new(0, 1, -6)),
            new("night-club-inside", new(9, 1.65f, -3.4f), new(-4, 1.2f, -13), true),
        ],
        [WorldMap.AntiquesWarehouse] =
        [
            new("antiques", new(-18, 10, 30), new(0, 1, -6)),
            new("antiques-inside", new(7, 1.65f, -5.2f), new(-5, 1.2f, -15), true),
        ],
        [WorldMap.Portal] = [new("portal", new(5.4f, 2.3f, 3.1f), new(0, 0.9f, 0), true)],
    };

    public static int Run(string folder)
    {
        using var darkroom = new Darkroom();
        var me = darkroom.Tester;
        // Must come before the camera work: it opens the game whose plots, stations and buildings
        // are used below.
        Screens(darkroom, Path.Combine(folder, "screens"));

        var camera = Darkroom.AddCamera();
        void Take(string name, Vector3 eye, Vector3 target, float hour)
        {
            FreeLook.Aim(me, camera, eye, target, hour);
            darkroom.Save(Path.Combine(folder, "places", $"{name}.png"));
        }
        foreach (var (plot, views) in PlaceViews)
        {
            var turn = Quaternion.FromYaw(plot.RoadYaw);
            foreach (var view in views)
            {
                // The offset is turned by the plot's road yaw before the centre is added, so one
                // set of numbers fits a plot facing any way. With no turn, the "home" eye is
                // simply Center + (3, 5.5, 13).
                var (eye, target) = (plot.Center + turn * view.Eye, plot.Center + turn * view.Target);
                Take($"{view.Name}-day", eye, target, Day);
                // Inside views get dusk instead of night, and the name follows: "home" gives
                // home-day and home-night, "home-inside" gives home-inside-day and
                // home-inside-dusk.
                Take($"{view.Name}-{(view.Inside ? "dusk" : "night")}", eye, target, view.Inside ? Dusk : Night);
            }
        }
        // Down the road past the home, with the line of poles and the sign for it.
        var (roadEye, roadTarget) = (new Vector3(197, 1.6f, 932), new Vector3(194, 2, 912));
        // These two points are already in world space, so they get no turn or centre.
        Take("road-day", roadEye, roadTarget, Day);
        Take("road-dusk", roadEye, roadTarget, Dusk);
        // Levels count from zero, so the top one is Levels - 1. This waits until the plain home
        // views are taken, since the house stays built afterwards.
        ShowHouse(HouseModels.Levels - 1);
        var home = WorldMap.Home;
        var homeTurn = Quaternion.FromYaw(home.RoadYaw);
        foreach (var view in PlaceViews[home])
            Take(
                $"{view.Name}-built-day",
                home.Center + homeTurn * view.Eye,
                home.Center + homeTurn * view.Target,
                Day
            );

        foreach (var (index, station) in StationManager.stationManagers.Index())
        {
            var root = station.Entity.Position;
            // The ruin comes first, then the built state. int.MaxValue asks for the top level
            // without knowing how many each building has, and leaves the limit to RestoreLevel.
            foreach (var (state, level) in (ReadOnlySpan<(string, int)>)[("derelict", 0), ("built", int.MaxValue)])
            {
                ShowStation(root, level);
                // Station offsets are added along the world axes with no turn, unlike the place
                // views, so the framing suits only stations that face the same way.
                Take(
                    $"station-{index + 1}-{state}-day",
                    root + new Vector3(34, 14, -26),
                    root + new Vector3(-12, 0, 6),
                    Day
                );
                Take(
                    $"station-{index + 1}-{state}-night",
                    root + new Vector3(34, 14, -26),
                    root + new Vector3(-12, 0, 6),
                    Night
                );
                Take(
                    $"station-{index + 1}-{state}-shop",
                    root + new Vector3(-27.2f, 1.8f, 5),
                    root + new Vector3(-36, 1.2f, -2.5f),
                    Day
                );
            }
        }

        // Each model is wrapped in a template that shows it, so that templates and models go to
        // the contact sheets as one sequence.
        var models = Declared
            .All<Model>()
            .Select(model => (model.Name, new Template(model.Name, e => e.Show(model.Value))));
        ContactSheets.Draw(darkroom, Path.Combine(folder, "sheets"), Declared.All<Template>().Concat(models));
        return 0;
    }

    /// <summary>The main menu, the game's own screen, the tablet with each of its apps, and the pause menu.</summary>
    static void Screens(Darkroom darkroom, string folder)
    {
        var me = darkroom.Tester;
        void Save(string name) => darkroom.Save(Path.Combine(folder, $"{name}.png"));
        me.OpenApp();
        me.Wait(3);
        Save("splash");
        me.WaitForMainMenu();
        // The language question may not appear, but when it does it has to be answered before the
        // main menu can be used.
        if (me.Sees("Choose your language"))
        {
            Save("language");
            me.Click("Done");
        }
        Save("main-menu");
        me.Click("New Game");
        me.Wait(0.4f);
        Save("new-game");
        me.Press(Key.Escape);
        me.OpenGame(new PreparedSlot().Money(25_000));
        me.Wait(1);
        Save("hud");
        me.Press("Tablet");
        me.Wait(0.6f);
        Save("tablet");
        foreach (var app in TabletApp.All)
        {
            // An app whose caption is not on the tablet is skipped, so it gets no picture and does
            // not stop the tour.
            if (!me.Sees(app.Caption))
                continue;
            me.Click(app.Caption);
            me.Wait(0.4f);
            Save($"tablet-{app.Caption.ToLowerInvariant()}");
            // Putting the tablet away and taking it out again brings back the captions that the
            // next pass looks for.
            me.PutTabletAway();
            me.Press("Tablet");
            me.Wait(0.6f);
        }
        // The loop ends with the tablet out, even if every app was skipped, so it is put away
        // before the pause menu opens.
        me.PutTabletAway();
        me.Press("Menu");
        me.Wait(0.5f);
        Save("pause-menu");
        me.Click("Settings");
        foreach (
            var tab in (string[])["Video", "Sound", "Controls", "Accessibility", "Live Chat", "Game", "Key Bindings"]
        )
        {
            me.Click(tab);
            me.Wait(0.3f);
            // Captions become file names in lower case with hyphens: "Live Chat" is saved as
            // settings-live-chat.
            Save($"settings-{tab.ToLowerInvariant().Replace(' ', '-')}");
        }
        // Settings was opened from the pause menu, so it takes two presses to get back to the
        // game.
        me.Press(Key.Escape);
        me.Wait(0.3f);
        me.Press(Key.Escape);
        me.Wait(0.5f);
        // The sheet of controls shows while its key is held.
        me.Holding(
            Key.F1,
            () =>
            {
                // The wait and the picture run inside the callback, while the key is still down.
                me.Wait(0.6f);
                Save("controls");
            }
        );
    }

    static void ShowStation(Vector3 root, int level)
    {
        // A building belongs to the station if it is less than 80 from the root. That covers the
        // shop view, whose target is about 36 away, but stations closer together than this could
        // change each other's buildings.
        foreach (var building in UpgradeablePump.upgradeablePumpsAll)
            if (building.Exists() && building.upgradeName != House && building.Position.DistanceTo(root) < 80)
                building.RestoreLevel(level);
    }

    static void ShowHouse(int level)
    {
        // The house is found by name alone, with no distance check, so every existing building of
        // that name changes.
        foreach (var building in UpgradeablePump.upgradeablePumpsAll)
            if (building.Exists() && building.upgradeName == House)
                building.RestoreLevel(level);
    }
}
