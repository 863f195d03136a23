namespace Forecourt.Engine.Scenes;

/// <summary>A scene being built while the present one goes on running.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands once the scene is built and only its activation is left.</summary>
    public const float BuiltProgress = 0.9f;

    readonly IReadOnlyList<Action> steps;
    int stepsDone;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        Stage = Entity.CreateDormant(definition.Name);
        steps = definition.Plan(Stage);
    }

    /// <summary>Clear this to keep the finished scene waiting.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsBuilt => stepsDone == steps.Count;
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsBuilt ? BuiltProgress
        : BuiltProgress * stepsDone / steps.Count;

    internal SceneDefinition Definition { get; }
    internal Entity Stage { get; }

    internal void BuildNextStep() => Guard.Run(steps[stepsDone++], Stage);
}
