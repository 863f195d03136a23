namespace Forecourt.Game.Facilities;

/// <summary>Stores electricity for the night.</summary>
public sealed class Battery : Component
{
    public static readonly List<Battery> batteries = [];

    public float amount;

    // TODO: joining the registry, charging and the prompt
}
