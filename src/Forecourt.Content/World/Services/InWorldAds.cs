/*
 * Sets up the advertising of the first station, the home and one cart, and hands it all to a
 * single InGameAd manager that keeps a reference to each piece. Board makes a poster board with a
 * trigger area around it, and AddSkateShoes makes the stand with the rewarded pickup. Both return
 * their entity inactive, so nothing shows until other code switches it on. Add reads the stations,
 * the home, the carts, the GameManager, the HUD and the player, so these must exist before it is
 * called.
 */
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>The boards that the configuration may switch on, and the skate shoes that a commercial pays for.</summary>
public static class InWorldAds
{
    /// <summary>Passing within this of a board counts as seeing it.</summary>
    const float SeenWithin = 9;

    public static void Add(GameWorld world)
    {
        var station = world.Stations[0];
        var ads = station.Root.AddChild("Ads");
        var market = station.Market;
        // All four market boards share one position, so each is tied to a single market level:
        // During(3, 3, ads) keeps the third board to level 3, and no two stand in the same place
        // at once.
        Entity MarketBoard(int level) =>
            Board(
                market.During(level, level, ads),
                $"market_ad_level_{level}",
                AdModels.SandwichBoards,
                new(-23.7f, KerbHeight, 6.3f),
                65,
                level
            );

        // The loader shows the station's boards once the game is ready, and their switches pick which.
        ads.Active = false;
        // Of the boards, only the market's hang below this entity. The home boards, the cart's
        // board and the shoe stand have other parents, so switching it leaves them as they are.
        world.Find<GameManager>().remoteConfigAd = ads;
        var home = world.Stage.AddChild("Home Ads", WorldMap.Home.Center);
        world.AddManager(
            new InGameAd
            {
                shoesReward = AddSkateShoes(world, station),
                market_ad_level_1 = MarketBoard(1),
                market_ad_level_2 = MarketBoard(2),
                market_ad_level_3 = MarketBoard(3),
                market_ad_level_4 = MarketBoard(4),
                house_billboard = Board(world.Home.AdWall, "house_billboard", AdModels.WallPosters, default, 0, 2),
                outside_house_billboard = Board(
                    home,
                    "outside_house_billboard",
                    AdModels.Billboards,
                    new(20, 0, 14),
                    70,
                    1
                ),
                cart_billboard = Board(
                    FirstCart(world).Entity,
                    "cart_billboard",
                    AdModels.CartBoards,
                    CartBoardAt,
                    180,
                    3
                ),
            }
        );
    }

    /// <summary>On the cart, just behind its roll bar, facing the way it backs out.</summary>
    static readonly Vector3 CartBoardAt = new(0, 0, -1.07f);

    /// <summary>
    /// Inactive entities are searched too, so a cart that is switched off is still found. First
    /// throws when no cart matches, so the carts must be on the stage by now.
    /// </summary>
    static Cart FirstCart(GameWorld world) =>
        world.Stage.GetAllInChildren<Cart>(includeInactive: true).First(cart => cart.saveSuffix == "");

    /// <summary>A board that puts up the next brand's poster each time the player comes by.</summary>
    static Entity Board(
        Entity parent,
        string name,
        IReadOnlyList<Model> posters,
        Vector3 position,
        float yaw,
        int first
    )
    {
        var board = parent.AddChild(name, position, yaw);
        // A poster on a wall or on the cart stands out of everyone's way, and the cart must keep its own colliders.
        var standing = posters == AdModels.Billboards || posters == AdModels.SandwichBoards;
        // The lists above are compared by reference, so a copy of either one would count as not
        // standing and miss the Terrain layer and the solid face.
        ModelRenderer face;
        if (standing)
        {
            board.Layer = GameLayers.Terrain;
            // The remainder keeps the start inside the list: with three posters, first = 4 shows
            // index 1. An empty list would throw.
            face = board.ShowSolid(posters[first % posters.Count]);
            board.Add<NavIgnore>();
        }
        else
            face = board.Show(posters[first % posters.Count]);
        var area = board.AddChild("Area");
        // The trigger sits on a child so that it can have a layer of its own, one that the
        // player's interaction mask leaves out. The board itself keeps its layer.
        area.Layer = GameLayers.IgnoreRays;
        area.Add(new SphereCollider { Radius = SeenWithin, IsTrigger = true });
        // The holder starts from the same index that the face already shows, so the two must be
        // changed together.
        area.Add(
            new NativeAdHolder
            {
                adTag = name,
                face = face,
                posters = posters,
                poster = first % posters.Count,
            }
        );
        area.Add<NativeAdExitHandler>();
        if (posters == AdModels.Billboards)
            board
                .AddChild("Lamp", AdModels.BillboardLampAt)
                .Add(
                    new Light
                    {
                        Color = Fittings.LampLight,
                        Intensity = 1.4f,
                        Range = 8,
                        NightOnly = true,
                    }
                );
        // A market board needs this flag, its level's group and the Ads entity all switched on
        // before it can be seen.
        board.Active = false;
        return board;
    }

    static Entity AddSkateShoes(GameWorld world, StationSite station)
    {
        var stand = station.Root.AddChild("Skate Shoe Stand", new(-24.4f, KerbHeight, 15.2f), 90);
        stand.Layer = GameLayers.Terrain;
        stand.ShowSolid(AdModels.Plinth);
        stand.Add<NavIgnore>();

        var pickup = stand.AddChild("Skate Shoes", new(0, AdModels.PlinthHeight, 0));
        var shoes = pickup.AddModel("Shoes", AdModels.SkateShoes);
        var collider = pickup.Add(BoxCollider.Around(AdModels.SkateShoes.Bounds.Grown(0.06f)));
        var duration = stand
            .AddChild("Duration", AdModels.PlacardAt + new Vector3(0, -0.17f, 0.004f))
            .Add(
                new WorldText
                {
                    Size = 0.07f,
                    MaxWidth = 0.42f,
                    Color = Palette.Cream,
                    Glows = false,
                }
            );
        // The walker comes from world.Player, which PlayerRig.Add assigns, so the player has to be
        // built before the stand.
        pickup.Add(
            new RewardedSpeedUp
            {
                childOfOff = shoes,
                collider = collider,
                player = world.Player.walker,
                timer = BoostHud.Add(world.Hud.TopLeft),
                shoeTimeText = duration,
            }
        );
        stand.Active = false;
        return stand;
    }
}
