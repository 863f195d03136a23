/*
 * Builds the cat and the dog from one four-legged rig, along with the placeables for their houses
 * and the lemon tree. Rig assembles the named body parts, the capsule, the agent, the animator and
 * a name label, then hands back the parts that the Cat or Dog component needs. Moves makes the
 * animation graph from clips scaled by the animal's Build4, so one set of moves fits both sizes.
 * Clips find body parts by entity name, so the name constants tie Rig and the clips together. Add
 * places one of each pet in the garden.
 */
using static Forecourt.Content.Models.PetModels;

namespace Forecourt.Content.Templates;

/// <summary>The cat and the dog, with their moves, and the houses and the lemon tree that are bought for the home.</summary>
public static class PetTemplates
{
    const string Body = "Body";
    const string Head = "Head";
    const string Tail = "Tail";
    /// <summary>
    /// The order matters: Rig pairs these with the hips by position, Running takes 0 and 3 as a
    /// diagonal, and Lying and Sitting treat the first two as front legs.
    /// </summary>
    static readonly string[] Legs = ["Leg FL", "Leg FR", "Leg BL", "Leg BR"];

    /// <summary>How fast the run clip's strides carry an animal of each build, in metres a second at rate 1.</summary>
    const float DogStride = 1.2f;
    const float CatStride = 0.7f;

    /// <summary>A cat strolls; only the dog hurries, and only after a thief.</summary>
    const float CatSpeed = 0.7f;

    public static readonly Placeable LemonTree = new("Lemon Tree", SpotKind.FruitTree, 320, FruitTreeModels.Planter)
    {
        Category = OrderCategories.House,
        MaxOrderCount = 2,
        Condition = null,
        Fit = root =>
        {
            // ToArray fixes the set of stage entities, so the ones renamed and switched on below
            // are the same ones the Tree receives.
            var stages = FruitTreeModels.Stages.Select((model, i) => Placeable.AddLevel(root, model, i)).ToArray();
            foreach (var (i, stage) in stages.Index())
                stage.Name = $"Stage {i}";
            stages[0].Active = true;
            root.Add(new Tree { stages = stages, groceryName = Products.Lemon.Data.groceryName });
        },
    };

    public static readonly Placeable DogKennel = new("Dog House", SpotKind.PetHouse, 260, PetModels.DogHouse)
    {
        Category = OrderCategories.House,
        MaxOrderCount = 1,
        Fit = root => root.Add<DogHouse>(),
    };

    public static readonly Placeable CatBasket = new("Cat House", SpotKind.PetHouse, 180, PetModels.CatHouse)
    {
        Category = OrderCategories.House,
        MaxOrderCount = 1,
        Fit = root => root.Add<CatHouse>(),
    };

    public static readonly Template Dog = new(
        "Dog",
        root =>
        {
            var (agent, animator, label) = Rig(root, DogBuild, DogBody, DogHead, DogLeg, DogTail, DogStride);
            root.Add(
                new Dog
                {
                    agent = agent,
                    animator = animator,
                    nameLabel = label,
                    wantItemNames = [Products.DogFood.Data.groceryName],
                }
            );
        }
    );

    public static readonly Template Cat = new(
        "Cat",
        root =>
        {
            var (agent, animator, label) = Rig(root, CatBuild, CatBody, CatHead, CatLeg, CatTail, CatStride);
            // Rig leaves the speed alone, so it is set here. At 0.7 with a CatStride of 0.7, the
            // run clip plays at rate 1.
            agent.Speed = CatSpeed;
            root.Add(
                new Cat
                {
                    agent = agent,
                    animator = animator,
                    nameLabel = label,
                    wantItemNames = [Products.CatFood.Data.groceryName, Products.Milk.Data.groceryName],
                }
            );
        }
    );

    /// <summary>Lets the pets out in the home's garden, where their houses go.</summary>
    public static void Add(GameWorld world)
    {
        // At least one PetHouse spot is needed, since indexing an empty list throws. With exactly
        // one, both pets start around it, the dog at +1.4 and the cat at -1.2 across.
        var garden = world
            .Home.Spots.Where(spot => spot.Kind == SpotKind.PetHouse)
            .Select(spot => spot.Point.Position)
            .ToList();
        Dog.Instantiate(garden[0] + new Vector3(1.4f, 0, 1.4f), Quaternion.FromYaw(200), world.Stage);
        Cat.Instantiate(garden[^1] + new Vector3(-1.2f, 0, 1.2f), Quaternion.FromYaw(150), world.Stage);
    }

    /// <summary>
    /// The head, tail and legs hang from the torso rather than the root, so a clip that moves Body
    /// carries them along while the root, with its capsule and agent, stays put.
    /// </summary>
    static (NavAgent, Animator, WorldText) Rig(
        Entity root,
        Build4 build,
        Model body,
        Model head,
        Model leg,
        Model tail,
        float stride
    )
    {
        root.Layer = GameLayers.Npc;
        var torso = root.AddModel(Body, body);
        torso.AddModel(Head, head, build.Neck);
        torso.AddModel(Tail, tail, build.TailRoot);
        // Left hips come from the build and right ones mirror X, in the same order as Legs. One
        // leg model serves all four.
        Vector3[] hips =
        [
            build.FrontHip,
            build.FrontHip with
            {
                X = -build.FrontHip.X,
            },
            build.BackHip,
            build.BackHip with
            {
                X = -build.BackHip.X,
            },
        ];
        foreach (var (name, hip) in Legs.Zip(hips))
            torso.AddModel(name, leg, hip);
        // A neck at 0.5 with a girth of 0.2 would give a height of 0.5 + 0.12 = 0.62, a capsule
        // radius of 0.28 and a label at 0.97.
        var height = build.Neck.Y + build.Girth * 0.6f;
        root.Add(CapsuleCollider.Standing(build.Girth * 1.4f, height));
        var agent = root.Add(new NavAgent { Radius = build.Girth, StoppingDistance = 0.3f });
        var animator = root.Add(new Animator(Moves(build, stride)));
        var label = root.AddChild("Name", new(0, height + 0.35f, 0))
            .Add(
                new WorldText
                {
                    Size = 0.14f,
                    Color = Palette.Cream,
                    Shadowed = true,
                }
            );
        label.Entity.Add<FacesCamera>();
        // The label starts hidden, and the pet component gets it through the returned tuple.
        label.Entity.Active = false;
        return (agent, animator, label);
    }

    /// <summary>Standing, running, lying, sitting and sleeping as the pet's flags say, and the moves of its triggers.</summary>
    static AnimationGraph Moves(Build4 b, float stride)
    {
        var graph = new AnimationGraph();
        // Stand has no flag or trigger of its own. It is kept in a variable because Pet, Eat and
        // Attack go back to it by name.
        var stand = graph.State("Stand", Standing(b), tag: "Idle");
        // The rate follows ground speed so that the feet keep pace with the ground. A dog at 2.4
        // m/s gets 2.4 / 1.2 = 2; at 0.3 m/s the 0.25 is raised to 0.6, and above 3 m/s the rate
        // stays at 2.5.
        graph
            .State("Run", Running(b), tag: "Walk")
            .AtRate(animator => Math.Clamp(animator.GroundSpeed / stride, 0.6f, 2.5f))
            .While("Run", 0.15f);
        graph.State("Sleep", Lying(b, asleep: true)).While("Sleep", 0.5f);
        graph.State("Sit", Sitting(b)).While("Sit", 0.4f);
        graph.State("Lie", Lying(b, asleep: false)).While("Lie", 0.5f);
        graph.State("Pet", Petted()).OnTrigger("Pet", fade: 0.1f).Then(stand.Name, 0.3f);
        graph.State("Eat", Eating()).OnTrigger("Eat", fade: 0.15f).Then(stand.Name, 0.3f);
        graph.State("Attack", Lunging(b)).OnTrigger("Attack", fade: 0.05f).Then(stand.Name, 0.2f);
        return graph;
    }

    /// <summary>
    /// The tail wags twice in the loop while the head turns and the chest swells once. All three
    /// tracks end as they began, so the loop has no seam.
    /// </summary>
    static Clip Standing(Build4 b) =>
        new Clip(2.4f) { Loops = true }
            .Turn(
                Tail,
                (0, new(0, -18, 0)),
                (0.6f, new(0, 18, 0)),
                (1.2f, new(0, -18, 0)),
                (1.8f, new(0, 18, 0)),
                (2.4f, new(0, -18, 0))
            )
            .Turn(Head, (0, Vector3.Zero), (1.2f, new(4, 10, 0)), (2.4f, Vector3.Zero))
            .Stretch(Body, (0, Vector3.One), (1.2f, new(1.015f, 1.02f, 1)), (2.4f, Vector3.One));

    static Clip Running(Build4 b)
    {
        const float length = 0.6f;
        var clip = new Clip(length) { Loops = true };
        // Legs 0 and 3 start at -30 degrees and legs 1 and 2 at +30; they trade places at 0.3 s
        // and are back at 0.6 s.
        for (var i = 0; i < Legs.Length; i++)
        {
            // Diagonal pairs step together: front left with back right.
            var sign = i is 0 or 3 ? 1 : -1;
            clip.Turn(
                Legs[i],
                (0, new(-30 * sign, 0, 0)),
                (length / 2, new(30 * sign, 0, 0)),
                (length, new(-30 * sign, 0, 0))
            );
        }
        // The body rises twice per stride, at 0.15 and 0.45 s, when the legs pass through upright,
        // and is lowest when they are spread furthest.
        var bob = b.HipHeight * 0.06f;
        return clip.Shift(
                Body,
                (0, Vector3.Zero),
                (length / 4, new(0, bob, 0)),
                (length / 2, Vector3.Zero),
                (length * 0.75f, new(0, bob, 0)),
                (length, Vector3.Zero)
            )
            .Turn(Tail, (0, new(-10, -10, 0)), (length / 2, new(-10, 10, 0)), (length, new(-10, -10, 0)));
    }

    /// <summary>
    /// A sleeping loop lasts 4 s and a waking one 3 s. The last key of each track repeats that
    /// choice, so a change of length has to be made in all of them. Asleep, the head is bent down
    /// and aside; awake, it stays level.
    /// </summary>
    static Clip Lying(Build4 b, bool asleep)
    {
        // The body sinks by 78% of the hip height, which is why the legs must fold below. The
        // small rise halfway through, 3% of the girth, reads as breathing.
        var drop = new Vector3(0, -b.HipHeight * 0.78f, 0);
        var clip = new Clip(asleep ? 4 : 3) { Loops = true }
            .Shift(
                Body,
                (0, drop),
                (asleep ? 2 : 1.5f, drop + new Vector3(0, b.Girth * 0.03f, 0)),
                (asleep ? 4 : 3, drop)
            )
            .Turn(
                Head,
                (0, new(asleep ? 35 : 0, asleep ? 25 : 0, 0)),
                (asleep ? 4 : 3, new(asleep ? 35 : 0, asleep ? 25 : 0, 0))
            )
            .Turn(Tail, (0, new(60, 50, 0)), (asleep ? 4 : 3, new(60, 50, 0)));
        for (var i = 0; i < Legs.Length; i++)
        {
            // The front legs reach forward, the back ones tuck under.
            var fold = i < 2 ? new Vector3(-80, 0, 0) : new Vector3(80, 0, 0);
            // Two equal keys hold the leg still for the whole loop.
            clip.Turn(Legs[i], (0, fold), (asleep ? 4 : 3, fold));
        }
        return clip;
    }

    /// <summary>
    /// The legs turn with the body, so the front pair's +28 cancels the body's -28 and keeps them
    /// upright, while the hind pair folds by -60. The head's +25 likewise almost levels the gaze.
    /// </summary>
    static Clip Sitting(Build4 b)
    {
        var drop = new Vector3(0, -b.HipHeight * 0.3f, -b.Length * 0.08f);
        var clip = new Clip(3) { Loops = true }
            .Shift(Body, (0, drop), (3, drop))
            .Turn(Body, (0, new(-28, 0, 0)), (3, new(-28, 0, 0)))
            .Turn(Head, (0, new(25, 0, 0)), (1.5f, new(22, -12, 0)), (3, new(25, 0, 0)))
            .Turn(Tail, (0, new(70, 30, 0)), (3, new(70, 30, 0)));
        clip.Turn(Legs[0], (0, new(28, 0, 0)), (3, new(28, 0, 0)));
        clip.Turn(Legs[1], (0, new(28, 0, 0)), (3, new(28, 0, 0)));
        clip.Turn(Legs[2], (0, new(-60, 0, 0)), (3, new(-60, 0, 0)));
        clip.Turn(Legs[3], (0, new(-60, 0, 0)), (3, new(-60, 0, 0)));
        return clip;
    }

    /// <summary>
    /// The tail starts at -30 rather than at rest, so the 0.1 s fade in Moves covers the jump. Head
    /// and tail both end at zero, ready for Stand.
    /// </summary>
    static Clip Petted() =>
        new Clip(1.2f)
            .Turn(Head, (0, Vector3.Zero), (0.3f, new(-10, 0, 18)), (0.9f, new(-10, 0, -12)), (1.2f, Vector3.Zero))
            .Turn(
                Tail,
                (0, new(0, -30, 0)),
                (0.2f, new(0, 30, 0)),
                (0.4f, new(0, -30, 0)),
                (0.6f, new(0, 30, 0)),
                (0.8f, new(0, -30, 0)),
                (1.2f, Vector3.Zero)
            );

    /// <summary>
    /// The head goes down to 55 degrees three times, at 0.4, 1.2 and 2.1 s. The body's own 8
    /// degrees add to that, since the head is its child.
    /// </summary>
    static Clip Eating() =>
        new Clip(2.6f)
            .Turn(
                Head,
                (0, Vector3.Zero),
                (0.4f, new(55, 0, 0)),
                (0.8f, new(45, 0, 0)),
                (1.2f, new(55, 0, 0)),
                (1.6f, new(45, 0, 0)),
                (2.1f, new(55, 0, 0)),
                (2.6f, Vector3.Zero)
            )
            .Turn(Body, (0, Vector3.Zero), (0.4f, new(8, 0, 0)), (2.1f, new(8, 0, 0)), (2.6f, Vector3.Zero));

    /// <summary>
    /// The leap peaks at 0.2 s, 40% of the hip height up and 40% of the body length forward. By 0.5
    /// s the body is down again but still half as far forward, and it is home at 0.8 s.
    /// </summary>
    static Clip Lunging(Build4 b) =>
        new Clip(0.8f)
            .Shift(
                Body,
                (0, Vector3.Zero),
                (0.2f, new(0, b.HipHeight * 0.4f, b.Length * 0.4f)),
                (0.5f, new(0, 0, b.Length * 0.2f)),
                (0.8f, Vector3.Zero)
            )
            .Turn(Body, (0, Vector3.Zero), (0.2f, new(-25, 0, 0)), (0.5f, new(10, 0, 0)), (0.8f, Vector3.Zero))
            .Turn(Head, (0, Vector3.Zero), (0.25f, new(-15, 0, 0)), (0.5f, new(20, 0, 0)), (0.8f, Vector3.Zero));
}
