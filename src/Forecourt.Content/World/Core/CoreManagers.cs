/*
 * Registers the game's central managers on the world, then mounts the tablet pages and the admin
 * panel that go with them. The player, stage, stations and home must be built first, because the
 * GameManager is filled with references to them. Later set-up finds these managers through the
 * world and completes them: Construction sets the GameManager's upgradeables, and TutorialSteps
 * gives the TutorialManager its steps.
 */
namespace Forecourt.Content.World;

/// <summary>The managers that keep the money, the days, the mail and the slot.</summary>
public static class CoreManagers
{
    public static void Build(GameWorld world)
    {
        // Load handlers run in this order, and the others need to know the difficulty.
        world.AddManager(new DifficultyManager());
        AddGameManager(world);
        // Set before the SaveManager is added, so the land's bounds are in place ahead of any
        // load.
        Stored.Land = WorldMap.Land;
        // AddManager returns the manager, so a helper component can join it on the same entity, as
        // SkyVegetationSync does with the DayCycle below.
        world.AddManager(new SaveManager()).Entity.Add<BackgroundCheck>();
        world.AddManager(new MailManager());
        world.AddManager(new TutorialManager());
        world.AddManager(new EconomyManager());
        world.AddManager(new BillsManager());
        world.AddManager(new BankManager { loans = LoanOffers.Create() });
        world.AddManager(new EventManager());
        world.AddManager(new DayCycle()).Entity.Add<SkyVegetationSync>();
        world.AddManager(new DayNightDisableObjects());
        world.AddManager(new AddonNavMesh());
        AddScreens(world);
    }

    static void AddScreens(GameWorld world)
    {
        world.Tablet.Mount(TabletApp.Economy, EconomyPage.Build);
        world.Tablet.Mount(TabletApp.Bills, BillsPage.Build);
        world.Tablet.Mount(TabletApp.Bank, BankPage.Build);
        world.Ui.adminPanel = AdminScreen.Build(world.Ui.gameCanvas);
    }

    static void AddGameManager(GameWorld world)
    {
        // The player's reset place is at the first station only, while the navigation surfaces
        // cover each station in the order of world.Stations, with the home's kept in its own
        // field.
        var manager = world.AddManager(
            new GameManager
            {
                player = world.Player.Entity,
                playerResetPos = world.Stations[0].Points.PlayerArrival,
                cashPanel = MoneyPanel.Build(world.Stage),
                navMeshSurfaces = [.. world.Stations.Select(station => station.Navigation)],
                noCopyrightAmbient = AmbientSounds.StreamingSafe,
                houseItemPositionReference = world.Home.ItemDrop,
                houseBuyerSpawnPosition = world.Home.BuyerSpawn,
                babyWanderPoint = world.Home.BabyWander,
                carPositionReferences = world.Home.CarPlaces,
                navMeshSurfaceHouse = world.Home.Navigation,
                happyEmote = EmoteTemplates.Happy,
                loveEmote = EmoteTemplates.Love,
                grossEmote = EmoteTemplates.Gross,
                sadEmote = EmoteTemplates.Sad,
            }
        );
        // TutorialSteps requires this handler on the GameManager's own entity when it locks the
        // tablet's apps, so it can't move to another.
        manager.Entity.Add<MyTutorialHandler>();
        manager.lookAtConstarint = manager.Entity.AddChild("Look at");
        manager.lookAtConstarint.Add(new LookAtTransform());
    }
}
