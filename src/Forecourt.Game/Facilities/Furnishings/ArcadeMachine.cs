namespace Forecourt.Game.Facilities;

/// <summary>A coin-operated video game, which pays more at every level.</summary>
public sealed partial class ArcadeMachine : CustomerMachine
{
    public static readonly List<ArcadeMachine> arcadeMachines = [];

    public Entity playingVisualObject = null!;

    /// <summary>One of the free machines within reach, each as likely as the others.</summary>
    public static ArcadeMachine? Get(Vector3 point) => Free(arcadeMachines, point);

    public override void ShowInUse(bool inUse) => playingVisualObject.Active = inUse;

    protected override void Enabled() => arcadeMachines.Add(this);

    protected override void Disabled() => arcadeMachines.Remove(this);
}
