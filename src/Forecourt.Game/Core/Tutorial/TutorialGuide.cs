namespace Forecourt.Game.Core;

/// <summary>
/// Shows the player where the current tutorial step wants them: it stands on the step's target, marks it on the map and
/// the minimap, outlines it when the step doesn't outline it already, and counts what is left of a step of many pieces.
/// Steps whose target moves (a car at the pump, a truck, a delivered box) name it through <see cref="targets"/>.
/// </summary>
public sealed class TutorialGuide : Component
{
    const int FramesBetweenChecks = 10;

    public static TutorialGuide? instance;

    /// <summary>Where a step's target is now, for the steps whose target isn't fixed; none while it isn't there.</summary>
    public readonly Dictionary<TutorialType, Func<Entity?>> targets = [];

    /// <summary>What is left to do, for the steps made of many pieces: an entry of the "Tutorial" table with its "{0}", and the count.</summary>
    public readonly Dictionary<TutorialType, (string Key, Func<int> Count)> remaining = [];

    public required MapMarker marker;
    public required Outline outline;

    /// <summary>What the step points at now; none on the tablet's steps and between steps.</summary>
    public Entity? Target { get; private set; }

    /// <summary>The line under the task that counts what is left, or empty.</summary>
    public string Progress { get; private set; } = "";

    int shownLeft = -1;

    protected override void Created() => instance = this;

    protected override void Started()
    {
        // The view turns when a step starts, so the target must be known by then.
        if (TutorialManager.instance.Exists())
            foreach (var step in TutorialManager.instance.tutorials)
                step.OnStartAction += Follow;
        Follow();
    }

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(FramesBetweenChecks))
            Follow();
    }

    /// <summary>Moves onto the current step's target and shows or hides the marks.</summary>
    public void Follow()
    {
        // A later hint shows on the card once the tutorial is over, and is led to as any step.
        var step = TutorialManager.IsPanelShown ? TutorialManager.instance.CurrentStep : null;
        Target = step is null ? null : TargetOf(step);
        if (Target is { } target)
            Entity.Position = target.Position;
        marker.IsEnabled = Target is not null;
        // A step, or a target, that outlines the target itself needs no second line round it.
        outline.Subject = Target;
        outline.IsEnabled =
            Target is not null
            && step?.outlinable is not { IsEnabled: true }
            && Target.Get<Outline>() is not { IsEnabled: true }
            && !IsPlace(Target);
        var (key, left) =
            step is not null && remaining.TryGetValue(step.tutorialType, out var count)
                ? (count.Key, count.Count())
                : ("", -1);
        if (left != shownLeft)
            (shownLeft, Progress) = (left, left < 0 ? "" : Strings.Get("Tutorial", key, left));
    }

    Entity? TargetOf(Tutorial step)
    {
        if (targets.TryGetValue(step.tutorialType, out var find))
            return find().IfExists();
        if (step.lookAtTransform.IfExists() is { } fixedTarget && fixedTarget != Entity)
            return fixedTarget;
        return step.outlinable.IfExists()?.Subject;
    }

    /// <summary>A bare point (where a part goes, where to stand) has no model to outline, only its mark on the map.</summary>
    static bool IsPlace(Entity target) => target.GetInChildren<Visual>() is null;
}
