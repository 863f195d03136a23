namespace Forecourt.Game.Shared;

/// <summary>Something that the player can look at and use.</summary>
public interface IInteractable
{
    /// <summary>Which input acts on it: 0 for the main interact action, 1 for the second.</summary>
    int InteractKey { get; }

    /// <summary>Whether it offers its action, and so its prompt, now. Asked on every tick that it is aimed at.</summary>
    bool Usable { get; }

    void Interact();

    /// <summary>Writes the prompt.</summary>
    void Show();
}
