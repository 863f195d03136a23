namespace Forecourt.Game.Core;

/// <summary>A volume that raises an event set on it whenever the player walks in.</summary>
public sealed class PlayerTrigger : Component
{
    public event Action? Entered;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.GetInParents<PlayerController>() is not null)
            Entered?.Invoke();
    }
}
