namespace Forecourt.Content.World;

/// <summary>
/// The club's dancers, its two bartenders, the switch of its outfits and its card table; and the portal in the woods.
/// </summary>
public static class NightLife
{
    /// <summary>The table in the club's back right corner, beside the stage, with its player's side toward the door.</summary>
    static readonly Vector3 CardTableAt = new(7.6f, 0, -13.2f);

    /// <summary>Where the player's eye sits at the table: over the player's cards, looking down across the felt.</summary>
    static readonly Vector3 TableEyeAt = new(0, 1.8f, 1.2f);

    /// <summary>The two bartenders, one at each end of the bar, each with the stretch of counter in front of them.</summary>
    static readonly (float Along, bool Coffee)[] Bar = [(-1.7f, true), (1.7f, false)];

    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Each dancer in a coat over her stage outfit, which the player may pay her to take off.</summary>
    static readonly Template[] CoatedDancers = [.. TownLooks.Dancers.Select(look => Dancer(look, coated: true))];

    /// <summary>The same dancers in their stage outfits alone, for the nights when the club goes without coats.</summary>
    static readonly Template[] StageDancers =
    [
        .. TownLooks.Dancers.Select(look => Dancer(look with { Name = look.Name + " on stage", Coat = null }, false)),
    ];

    public static void Add(GameWorld world)
    {
        var club = world.Places.OfType<NightClubSite>().Single();
        var hall = club.Root.AddChild("Club Life");
        AddMusic(hall, club);
        AddDancers(hall, club);
        AddBartenders(hall, club);
        AddCardTable(world, club.Root.AddChild("Card Table", CardTableAt));
        AddPortal(world.Places.OfType<PortalSite>().Single());
    }

    /// <summary>The club's loop, from over the dance floor, playing through the night while the door is open.</summary>
    static void AddMusic(Entity hall, NightClubSite club)
    {
        var speakers = hall.AddChild("Music");
        speakers.Position = club.Points.FindChild("Dance Floor")!.Position + Vector3.Up * 3;
        speakers.Add(
            new SoundSource(MusicTracks.Club)
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 18,
                Group = Mixer.Music,
            }
        );
        speakers.Active = false;
        hall.Add(new DayNightDisableObjects { disableObjectsWhenDay = [speakers] });
    }

    static void AddDancers(Entity hall, NightClubSite club)
    {
        var manager = hall.AddChild("Dancers")
            .Add(
                new GirlManager
                {
                    nudityGirls = StageDancers,
                    unNudityGirls = CoatedDancers,
                    spawnReference = club.DancerSpawn,
                    dancePositionReference = club.DancePoint,
                }
            );
        var panel = hall.AddChild("Outfit Switch");
        panel.SetPose(club.OutfitSwitch.Position, club.OutfitSwitch.Rotation);
        panel.ShowSolid(CardTableModels.OutfitSwitch);
        panel.Add(new Outline { IsEnabled = false });
        panel.Add(new Interactable()).OnInteract += manager.ChangeNudity;
        manager.nudityText = panel
            .AddChild("Mode", new(0, 0.32f, 0.03f))
            .Add(new WorldText { Size = 0.09f, Color = VenueModels.ClubPink.Blend(Color.White, 0.5f) });
    }

    static Template Dancer(PersonLook look, bool coated) =>
        new(
            look.Name,
            root =>
            {
                var rig = root.MakeWalker(look, speed: 1.2f);
                var agent = root.Require<NavAgent>();
                agent.StoppingDistance = 0.3f;
                var girl = root.Add(
                    new Girl
                    {
                        navMeshAgent = agent,
                        animator = rig.Animator,
                        nudityObjects = rig.Coat is { } coat ? [coat] : [],
                    }
                );
                if (coated)
                    root.Add(new NudityChanger { girl = girl });
            }
        );

    static void AddBartenders(Entity hall, NightClubSite club)
    {
        var post = club.Bartender;
        foreach (var (along, coffee) in Bar)
        {
            var at = post.Position + post.Rotation * new Vector3(along, 0, 0);
            var person = hall.AddChild(coffee ? "Barista" : "Barman");
            person.SetPose(at, post.Rotation);
            person.Layer = GameLayers.Npc;
            var rig = People.Build(person, coffee ? TownLooks.Bartender : TownLooks.Barmaid);
            // Asked for over the counter: the volume takes in the bartender and the bar in front, up to the stools.
            person.Add(
                new BoxCollider
                {
                    Center = new(0, 1, 1.5f),
                    Size = new(1.6f, 2, 3.4f),
                    IsTrigger = true,
                }
            );
            person.Add(new Bartender { animator = rig.Animator, isCoffee = coffee });
        }
    }

    static void AddCardTable(GameWorld world, Entity table)
    {
        table.Layer = GameLayers.MediumObject;
        table.ShowSolid(CardTableModels.Table);
        table.Add(new Outline { IsEnabled = false });
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-0.5f, 1.15f, 0), (0.5f, 1.15f, 0), (1.2f, 0.2f, 80)])
            table.AddScenery("Stool", CardTableModels.Stool, new(x, 0, z), yaw);
        People.Build(table.AddChild("Dealer", new(0, 0, -1.25f)), TownLooks.Dealer);

        var view = table
            .AddChild("Table View", TableEyeAt)
            .Add(
                new Camera
                {
                    Priority = 1,
                    IsEnabled = false,
                    FieldOfView = 55,
                    Near = 0.03f,
                    Sees = GameLayers.PlayersView,
                }
            );
        var eye = table.AddChild("Eye", TableEyeAt);
        eye.Rotation = Quaternion.Facing(table.ToWorld(new(0, CardTableModels.TableHeight, -0.45f)) - eye.Position);
        table.Add(
            new Poker
            {
                pokerCards = [.. Ranks.Select((rank, i) => Card(rank, i))],
                cameraPositionReference = eye,
                playerCardPositionReference = table.AddChild("Player Cards", CardTableModels.PlayerCardsAt),
                cashierCardPositionReference = table.AddChild("House Cards", CardTableModels.HouseCardsAt),
                viewCamera = view,
            }
        );
        world.Ui.pokerPanel = CardTableDialog.Add(world.Ui.gameCanvas);
    }

    /// <summary>A card of the deck: an ace, two to ten at their number, and the faces at ten.</summary>
    static PokerCard Card(string rank, int index)
    {
        var red = index % 2 == 1;
        var model = CardTableModels.Card(rank, red);
        var value = rank == PokerCard.Ace ? 1 : Math.Min(index + 1, 10);
        return new PokerCard(rank, new Template($"Card {rank}", root => root.Show(model)), value);
    }

    static void AddPortal(PortalSite site)
    {
        var root = site.Root.AddChild("Portal");
        root.SetPose(site.Portal.Position, site.Portal.Rotation);
        root.Layer = GameLayers.IgnoreRays;
        root.Add(
            new BoxCollider
            {
                Size = new(PortalModels.Radius * 2, PortalModels.Radius * 2 + 0.4f, 0.8f),
                IsTrigger = true,
            }
        );
        var gate = root.AddChild("Gate");
        gate.Show(PortalModels.Gate).CastsShadow = false;
        gate.LocalScale = Vector3.Zero;
        var sparks = gate.Add(
            new ParticleEmitter(
                new ParticleEffect
                {
                    Rate = 24,
                    Life = 1.6f,
                    Region = new(PortalModels.Radius * 1.6f, PortalModels.Radius * 1.6f, 0.2f),
                    Velocity = new(0, 0.35f, 0),
                    Scatter = 0.4f,
                    Gravity = -0.2f,
                    StartSize = 0.08f,
                    EndSize = 0.02f,
                    StartColor = Color.Hex(0xC8B4FF),
                    EndColor = Color.Hex(0x7A4CE0),
                    Look = ParticleLooks.Glow,
                }
            )
        );
        root.Add(new Portal { pt = sparks, gate = gate });
    }
}
