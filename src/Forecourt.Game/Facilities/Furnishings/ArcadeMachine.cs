namespace Forecourt.Game.Facilities;

/// <summary>A coin-operated video game.</summary>
public sealed partial class ArcadeMachine : CustomerMachine
{
    public Entity playingVisualObject = null!;

    // TODO: the registry
    public static ArcadeMachine? Get(Vector3 point) => null;

    public override void ShowInUse(bool inUse) => playingVisualObject.Active = inUse;
}
