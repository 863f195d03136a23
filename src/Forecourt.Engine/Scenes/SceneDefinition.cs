namespace Forecourt.Engine.Scenes;

/// <summary>
/// A recipe for a scene. Given the stage to build under, it returns the steps that build it. A background load runs
/// one step a tick, and no hook runs until all are done.
/// </summary>
public sealed record SceneDefinition(string Name, Func<Entity, IReadOnlyList<Action>> Plan)
{
    /// <summary>A scene small enough to build in one step.</summary>
    public static SceneDefinition Simple(string name, Action<Entity> build) => new(name, stage => [() => build(stage)]);
}
