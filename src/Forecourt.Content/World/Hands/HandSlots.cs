namespace Forecourt.Content.World;

/// <summary>The toolbelt's slots and what the hand looks like with each.</summary>
public static class HandSlots
{
    static readonly Vector3 GripPoint = new(0.27f, -0.23f, 0.55f);

    /// <summary>In the order of the slots' numbers.</summary>
    public static Equipment[] Build(Entity hands) =>
        [
            Slot(hands, "Hammer", ToolModels.Hammer, ToolMotions.Strike, new(14, -32, 4), new Hammer()),
            Slot(hands, "Mop", ToolModels.Mop, ToolMotions.Sweep, new(78, -2, 0), new WorksDuringHolds()),
            Slot(
                hands,
                "Sponge",
                ToolModels.Sponge,
                ToolMotions.Scrub,
                new(14, 8, 8),
                new Sponge { layerToHit = Solid, foamObject = Grime.Foam },
                Looping(LoopSounds.Scrub)
            ),
            Spraying(Slot(hands, "Hose", ToolModels.Hose, ToolMotions.Aim, new(-2, -6, 0), Looping(LoopSounds.Spray))),
            Slot(
                hands,
                "Plunger",
                ToolModels.Plunger,
                ToolMotions.Plunge,
                new(38, -10, 0),
                new Plunger(),
                new WorksDuringHolds()
            ),
            Slot(hands, "Fragrance Spray", ToolModels.Spray, ToolMotions.Aim, new(6, 10, 2)),
            Slot(hands, "Coffee", ToolModels.Coffee, ToolMotions.Drink, new(0, 0, 2), new Coffee()),
            Slot(hands, "Beer", ToolModels.Beer, ToolMotions.Drink, new(0, 0, 2), new Coffee { drunk = true }),
            Slot(hands, "Bat", ToolModels.Bat, ToolMotions.Swing, new(34, 0, -20), new Bat { layerToHit = Solid }),
        ];

    static SoundSource Looping(Sound sound) => new(sound) { Loops = true };

    /// <summary>Gives the hose its jet, drawn in the world rather than over it as the hand is.</summary>
    static Equipment Spraying(Equipment slot)
    {
        var jet = slot.visualObject.AddChild("Jet", new(-0.02f, 0.05f, 0.35f));
        jet.Layer = GameLayers.Default;
        var particle = jet.Add(
            new ParticleEmitter(
                new ParticleEffect
                {
                    Rate = 240,
                    Life = 0.5f,
                    Velocity = new(0, 0.8f, 10),
                    Scatter = 0.3f,
                    Gravity = 9.81f,
                    StartSize = 0.025f,
                    EndSize = 0.08f,
                    StartColor = Color.Hex(0xBFE3FF).WithAlpha(0.9f),
                    EndColor = Color.Hex(0xEAF6FF).WithAlpha(0.5f),
                    Streak = 0.06f,
                    Look = ParticleLooks.Drop,
                }
            )
        );
        slot.visualObject.Add(new Hose { layerToHit = Solid, particle = particle });
        return slot;
    }

    static LayerMask Solid =>
        LayerMask.All.Without(GameLayers.IgnoreRays, GameLayers.Player, GameLayers.HeldTool, GameLayers.StandIn);

    static Equipment Slot(
        Entity hands,
        string name,
        Model tool,
        AnimationGraph motion,
        Vector3 angles,
        params Component[] behaviours
    )
    {
        var hand = hands.AddChild(name, GripPoint);
        hand.Active = false;
        hand.Layer = GameLayers.HeldTool;
        var wrist = hand.AddChild(ToolMotions.Wrist);
        wrist.LocalAngles = angles;
        wrist.Show(tool);
        wrist.Show(HandModels.Fist);
        hand.AddModel("Forearm", HandModels.Forearm, new(0.034f, -0.014f, -0.035f)).LocalAngles = new(-24, -24, 0);
        hand.Add(new Animator(motion));
        foreach (var behaviour in behaviours)
            hand.Add(behaviour);
        return new Equipment
        {
            visualObject = hand,
            name = name,
            eventName = name.Replace(' ', '_'),
        };
    }
}
