namespace Forecourt.Game.Shop;

/// <summary>A service vehicle.</summary>
public abstract partial class Car : Component
{
    public Entity? enterTransform;
    public Entity? exitTransform;
    public Entity? targetTransform;
    public CarStatus carStatus;

    public enum CarStatus
    {
        Entering,
        Idle,
        Exiting,
    }

    // TODO: driving
    public void Exit() => carStatus = CarStatus.Exiting;

    protected virtual void OnEnterComplete() { }

    protected virtual void WorstCaseScenario() { }
}
