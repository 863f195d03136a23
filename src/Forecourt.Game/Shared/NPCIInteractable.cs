namespace Forecourt.Game.Shared;

/// <summary>Something that a worker can claim and serve.</summary>
public interface NPCIInteractable
{
    /// <summary>The worker who has claimed it.</summary>
    Worker? AssignedWorker { get; set; }

    bool NPCCanInteract { get; }

    void NPCInteract();
}
