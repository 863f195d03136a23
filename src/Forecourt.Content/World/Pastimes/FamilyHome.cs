namespace Forecourt.Content.World;

/// <summary>
/// The family at home: the girlfriend in the living room, the mother by her armchair in the garden, three babies who
/// toddle round the swing once they are born, and the go-between who waits at the gate after the girlfriend has left.
/// </summary>
public static class FamilyHome
{
    /// <summary>In the living room at every size of the house, clear of the kitchen and the bedroom.</summary>
    static readonly Vector3 GirlfriendAt = new(2.2f, 0, -5.6f);

    const float GirlfriendYaw = -40;
    static readonly Vector3 MotherAt = new(-13.2f, 0, 3.6f);
    const float MotherYaw = 150;
    static readonly Vector3 GoBetweenAt = new(-3.2f, 0, 18.5f);
    const float GoBetweenYaw = 180;

    /// <summary>Where the eyes go for the couple's moment: at the bedside, looking down at the bed.</summary>
    static readonly Vector3 ByTheBed = new(1.4f, 1.55f, 2.9f);

    const int BabyCount = 3;
    const float BabySpeed = 0.7f;

    public static void Add(GameWorld world)
    {
        CoupleScreen.Add(world.Ui);
        var home = world.Home;
        var house = home.House.Root;
        var stage = world.Stage;

        var babies = new Entity[BabyCount];
        for (var i = 0; i < BabyCount; i++)
            babies[i] = AddBaby(stage, home.BabyWander.Position + new Vector3(i * 0.8f - 0.8f, 0, 0.6f * i), i + 1);

        var goBetween = Person(
            stage,
            "Go-between",
            TownLooks.GoBetween,
            home.Root.ToWorld(GoBetweenAt),
            home.Root.Angles.Y + GoBetweenYaw
        );
        var getBack = goBetween.Add(new GetGirlfriendBack());
        goBetween.Add(
            new Dialogue
            {
                dialogues =
                [
                    Conversation(
                        "Normal",
                        new DialogueEntry(
                            "Go-between_Normal",
                            new DialogueChoice("Go-between_Pay", getBack.GetBack),
                            new DialogueChoice("Go-between_Refuse")
                        )
                    ),
                ],
            }
        );
        goBetween.Active = false;

        var bed = home.Bed;
        var eye = bed.AddChild("Couple View", ByTheBed);
        eye.Rotation = Quaternion.Facing(bed.ToWorld(new(0, 0.5f, 1)) - eye.Position);

        var girlfriend = Person(
            stage,
            "Girlfriend",
            TownLooks.Girlfriend,
            house.ToWorld(GirlfriendAt),
            house.Angles.Y + GirlfriendYaw
        );
        var her = girlfriend.Add(
            new Girlfriend
            {
                dialogue = null!,
                sexCameraPositionReference = eye,
                sexVisual = Glow(bed),
                babyVisuals = babies,
                whenLostObject = goBetween,
                animator = girlfriend.GetInChildren<Animator>(),
            }
        );
        her.dialogue = girlfriend.Add(
            new Dialogue
            {
                dialogues =
                [
                    Conversation(
                        "Normal",
                        new DialogueEntry(
                            "Girlfriend_Normal",
                            new DialogueChoice("Girlfriend_Give_Flower", her.OnGiftChoice),
                            new DialogueChoice("Girlfriend_Bye")
                        )
                    ),
                    Conversation(
                        "Sex",
                        new DialogueEntry(
                            "Girlfriend_Sex",
                            new DialogueChoice("Girlfriend_Together", her.HaveSex),
                            new DialogueChoice("Girlfriend_Give_Flower", her.OnGiftChoice),
                            new DialogueChoice("Girlfriend_Bye")
                        )
                    ),
                    Conversation("Have Gift", new DialogueEntry("Girlfriend_Have_Gift")),
                    Conversation(
                        "No Gift",
                        new DialogueEntry("Girlfriend_No_Gift", new DialogueChoice("Girlfriend_Sorry"))
                    ),
                ],
            }
        );

        var mother = Person(
            stage,
            "Mother",
            TownLooks.Mother,
            home.Root.ToWorld(MotherAt),
            home.Root.Angles.Y + MotherYaw
        );
        var mum = mother.Add(new Mother { dialogue = null!, animator = mother.GetInChildren<Animator>() });
        mum.dialogue = mother.Add(
            new Dialogue
            {
                dialogues =
                [
                    Conversation(
                        "Normal",
                        new DialogueEntry(
                            "Mother_Normal",
                            new DialogueChoice("Mother_Give_Pills", mum.OnPillsChoice),
                            new DialogueChoice("Mother_Bye")
                        )
                    ),
                    Conversation(
                        "Bad",
                        new DialogueEntry(
                            "Mother_Bad",
                            new DialogueChoice("Mother_Give_Pills", mum.OnPillsChoice),
                            new DialogueChoice("Mother_Bye")
                        )
                    ),
                    Conversation(
                        "Sick",
                        new DialogueEntry(
                            "Mother_Sick",
                            new DialogueChoice("Mother_Give_Pills", mum.OnPillsChoice),
                            new DialogueChoice("Mother_Bye")
                        )
                    ),
                    Conversation("Have Pills", new DialogueEntry("Mother_Have_Pills")),
                    Conversation("No Pills", new DialogueEntry("Mother_No_Pills", new DialogueChoice("Mother_Sorry"))),
                ],
            }
        );
    }

    static DialogueMain Conversation(string name, params DialogueEntry[] lines) =>
        new() { text = name, dialogueEntries = lines };

    static Entity Person(Entity stage, string name, PersonLook look, Vector3 at, float yaw)
    {
        var root = stage.AddChild(name, at, yaw);
        root.Layer = GameLayers.Npc;
        People.Build(root, look);
        // As tall as the figure, so that an aim at her head finds her rather than the room behind her.
        var height = People.StandingHeight * look.Height;
        root.Add(new BoxCollider { Center = new(0, height / 2, 0), Size = new(0.6f, height, 0.45f) });
        return root;
    }

    static Entity AddBaby(Entity stage, Vector3 at, int number)
    {
        var root = stage.AddChild($"Baby{number}", at, 180);
        var rig = root.MakeWalker(TownLooks.Baby, BabySpeed);
        var label = root.AddChild("Name", new(0, 0.95f, 0))
            .Add(
                new WorldText
                {
                    Size = 0.12f,
                    Color = Palette.Cream,
                    Shadowed = true,
                }
            );
        label.Entity.Add<FacesCamera>();
        label.Entity.Active = false;
        var baby = root.Add(
            new Baby
            {
                dialogue = null!,
                animator = rig.Animator,
                navMeshAgent = root.Get<NavAgent>(),
                nameLabel = label,
            }
        );
        baby.dialogue = root.Add(
            new Dialogue
            {
                dialogues =
                [
                    Conversation(
                        "Normal",
                        new DialogueEntry(
                            "Baby_Normal",
                            new DialogueChoice("Baby_Give_Candy", baby.OnGiftChoice),
                            new DialogueChoice("Baby_Bye")
                        )
                    ),
                ],
            }
        );
        return root;
    }

    /// <summary>The couple's moment, kept to a warm glow over the bed and a few hearts that pulse.</summary>
    static Entity Glow(Entity bed)
    {
        var glow = bed.AddChild("Couple Glow", new(0, 1.4f, 1));
        glow.Add(
            new Light
            {
                Color = Color.Hex(0xF28AB0),
                Intensity = 1.4f,
                Range = 6,
            }
        );
        glow.Show(FamilyModels.Hearts);
        glow.Active = false;
        return glow;
    }
}
