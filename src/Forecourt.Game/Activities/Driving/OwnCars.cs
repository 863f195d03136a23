namespace Forecourt.Game.Activities;

/// <summary>What the player's cars share: the models they are rebuilt from, and the view that follows the one driven.</summary>
public sealed class OwnCars : Component
{
    public static OwnCars? instance;

    /// <summary>The template of each kind of car, by its name, so that a saved car can be rebuilt.</summary>
    public readonly Dictionary<string, Template> models = [];

    public required OrbitCamera orbit;

    protected override void Created() => instance = this;
}
