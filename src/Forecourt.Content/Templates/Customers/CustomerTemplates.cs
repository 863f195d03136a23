namespace Forecourt.Content.Templates;

/// <summary>The customers, and the things that go with them.</summary>
public static class CustomerTemplates
{
    /// <summary>None can be knocked down, since a passenger would take the car along.</summary>
    public static readonly Template[] All =
    [
        .. CustomerLooks.All.Select((look, i) => new Template($"Customer {i + 1}", root => Build(root, look, i))),
    ];

    /// <summary>Starts in the hand of a customer who is paying.</summary>
    public static readonly Template Money = new(
        "Money",
        root =>
        {
            root.LocalPosition = new Vector3(0.15f, 1.15f, 0.5f);
            root.Show(CustomerModels.Banknotes);
        }
    );

    /// <summary>Names the viewer who plays a character, under what they last said.</summary>
    public static readonly Template NameTag = new(
        "Name Tag",
        root =>
        {
            root.Add<FacesCamera>();
            root.AddChild("Name", Vector3.Down * 0.1f)
                .Add(
                    new WorldText
                    {
                        Size = 0.11f,
                        MaxWidth = 1.4f,
                        Shadowed = true,
                        Color = Palette.Cream,
                    }
                );
            root.AddChild("Comment", Vector3.Up * 0.2f)
                .Add(
                    new WorldText
                    {
                        Size = 0.09f,
                        MaxWidth = 1.8f,
                        Wraps = true,
                        Shadowed = true,
                    }
                );
        }
    );

    static void Build(Entity root, PersonLook look, int number)
    {
        var rig = root.MakeWalker(look);
        // A passenger starts in the car, from where an agent would drop to the ground.
        root.Require<NavAgent>().IsEnabled = false;
        var voice = look.IsMale ? VoiceSounds.Man : VoiceSounds.Woman;
        root.Add(
            new StationCustomer
            {
                isMale = look.IsMale,
                skinnedMeshRenderer = rig.Renderer,
                cigaretteVisual = rig.RightGrip.AddModel("Cigarette", HandProps.Cigarette),
                bagVisualObject = AddBag(root, look.Height),
                spawnableTrashes = LitterTemplates.All,
                enterSound = voice.Greeting,
                goodMorningSound = voice.GoodMorning,
                heySound = voice.Greeting,
                waitingSound = voice.Cough,
                lookGrocerySound = voice.Murmurs[number % voice.Murmurs.Count],
                afterPaySound = voice.Murmurs[(number + 1) % voice.Murmurs.Count],
            }
        );
    }

    static Entity AddBag(Entity person, float height)
    {
        var bag = person.AddModel("Paper Bag", CustomerModels.PaperBag, new Vector3(0, 0.95f * height, 0.34f));
        bag.AddChild("Left Hand IK", new Vector3(-0.18f, 0.09f, -0.07f));
        bag.AddChild("Right Hand IK", new Vector3(0.18f, 0.09f, -0.07f));
        return bag;
    }
}
