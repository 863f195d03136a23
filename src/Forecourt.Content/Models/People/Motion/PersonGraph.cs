namespace Forecourt.Content.Models;

/// <summary>
/// The one animation graph of all people. Layer 0 is the whole body, layer 1 the arms (the rules set its weight),
/// layer 2 brief asides of the upper body, and layer 3 breathing and blinking.
/// </summary>
static class PersonGraph
{
    const string Idle = AnimationGraph.Idle;
    const string Sitting = "Sitting";
    const string Free = "Free";
    const float Fade = 0.3f;

    /// <summary>People are still gliding to their spot when a gesture starts, which isn't walking off.</summary>
    const float SettlingSeconds = 1;
    const float WalkingOffSpeed = 0.7f;

    public static AnimationGraph Shared { get; } = Build();

    /// <summary>For a driver who never gets out.</summary>
    public static AnimationGraph AtTheWheel { get; } = BuildDriver();

    static AnimationGraph BuildDriver()
    {
        var graph = new AnimationGraph(Enum.GetNames<BodyBone>());
        graph.State(Sitting, Posture.Clip(1, Stances.Drive, loops: true));
        return graph;
    }

    static AnimationGraph Build()
    {
        var graph = new AnimationGraph(Enum.GetNames<BodyBone>());
        AddWholeBody(graph);
        AddArms(graph.AddLayer(weight: 0, mask: Span(BodyBone.Brows, BodyBone.RightHand)));
        AddAsides(graph.AddLayer(mask: Span(BodyBone.Spine, BodyBone.RightHand)));
        // Smaller people are quicker, which also keeps a crowd from blinking in step.
        graph
            .AddLayer(additive: true)
            .State("Alive", SignsOfLife())
            .AtRate(animator => 1 / (Skeleton.SizeOf(animator) * 0.7f + 0.3f));
        return graph;
    }

    static void AddWholeBody(AnimationGraph graph)
    {
        graph.State(Idle, Gait.Cycle, tag: Idle).AtRate(Gait.Cadence);
        graph.State(Sitting, Posture.Clip(1, Stances.Drive, loops: true), tag: "Sit");
        graph.State("Leaning", Posture.Clip(10, Stances.Lean, loops: true), tag: Idle).While("Leaning", fade: 0.5f);
        graph.State("Dancing", Posture.Clip(8, Stances.Dance, loops: true)).While("Dancing", Fade);

        foreach (
            var (trigger, clip) in new[]
            {
                ("Dance", Posture.Clip(8, Stances.Dance)),
                ("Take", Posture.Clip(2.4f, (ref body, time) => WorkGestures.PickUp(ref body, time / 2))),
                ("Sell", Posture.Clip(2.8f, VisitorGestures.HandOver)),
                ("Ready", Posture.Clip(2.8f, WorkGestures.ShakeDrink)),
            }
        )
            graph.State(trigger, clip).OnTrigger(trigger, fade: Fade).Then(Idle, Fade).To(Idle, WalksOff, Fade);

        foreach (var gesture in Gesture.All.Where(gesture => gesture.Kind <= GestureKind.Held))
            AddWholeBodyGesture(graph.Layers[0], gesture);
    }

    static void AddWholeBodyGesture(AnimationLayer layer, Gesture gesture)
    {
        var standing = gesture.Kind == GestureKind.Standing;
        var fade = gesture.Kind == GestureKind.Held ? 0.7f : Fade;
        var state = AddGesture(layer, gesture, standing ? "" : "Disable", fade);
        if (gesture.Index == VisitorGestures.GetIntoCar)
        {
            state.Then(Sitting, Fade);
            return;
        }

        state.To(Idle, animator => animator.GetInt("EmoteIndex") < 0, fade);
        if (gesture.Kind != GestureKind.Held)
            state.AtRate(WorkSpeed).Then(Idle, fade);
        if (standing)
            state.To(Idle, WalksOff, fade);
    }

    static void AddArms(AnimationLayer layer)
    {
        // Thieves and sellers hold things by raising this layer's weight alone, so it holds even while free.
        var carry = Posture.Clip(1, Stances.Carry, loops: true);
        layer.State("Holding", carry, tag: Idle);
        layer.State("Carrying", carry).While("Carrying");
        foreach (var gesture in Gesture.All.Where(gesture => gesture.Kind == GestureKind.Greeting))
            AddGesture(layer, gesture, "Look", fade: 0.1f).Then("Holding", fade: 0.8f);
    }

    static void AddAsides(AnimationLayer layer)
    {
        layer.State(Free);
        foreach (var gesture in Gesture.All.Where(gesture => gesture.Kind == GestureKind.Aside))
            AddGesture(layer, gesture, "", fade: 0.15f).Then(Free, Fade);
    }

    static AnimationState AddGesture(AnimationLayer layer, Gesture gesture, string tag, float fade) =>
        layer
            .State(gesture.Name, gesture.Clip, tag)
            .OnTrigger("Emote", animator => animator.GetInt("EmoteIndex") == gesture.Index, fade);

    static Clip SignsOfLife() =>
        new Clip(14) { Loops = true }.Compute(
            (pose, time) =>
            {
                var breath = Stances.Swing(time, 4 / 14f);
                var glance = Stances.During(time, 3, 5.5f, 0.6f) - Stances.During(time, 9, 12, 0.6f);
                var open = 1 - 0.92f * Stances.During(time % 3.5f, 2.9f, 3.1f, 0.08f);
                pose[(int)BodyBone.Spine].Turn = Quaternion.FromAngles(0, 0, Stances.Swing(time, 1 / 7f));
                pose[(int)BodyBone.Chest].Turn = Quaternion.FromAngles(-1.1f * breath, 0, 0);
                pose[(int)BodyBone.Chest].Shift = Vector3.Up * (0.003f * breath);
                pose[(int)BodyBone.Head].Turn = Quaternion.FromAngles(0.8f * breath, 9 * glance, 0);
                pose[(int)BodyBone.LeftEye].Stretch = pose[(int)BodyBone.RightEye].Stretch = new Vector3(1, open, 1);
            }
        );

    static float WorkSpeed(Animator animator) => MathF.Max(1, animator.GetFloat("WorkSpeed"));

    static bool WalksOff(Animator animator) =>
        animator.GroundSpeed > WalkingOffSpeed && animator.StateTime() > SettlingSeconds * WorkSpeed(animator);

    static IEnumerable<string> Span(BodyBone first, BodyBone last) =>
        Skeleton.Bones.Where(bone => bone >= first && bone <= last).Select(bone => bone.ToString());
}
