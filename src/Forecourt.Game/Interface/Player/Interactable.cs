namespace Forecourt.Game.Interface;

/// <summary>A plain thing in the world that raises an event when used. It has no prompt.</summary>
public sealed class Interactable : Component, IInteractable
{
    public event Action? OnInteract;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public void Interact() => OnInteract?.Invoke();

    public void Show() { }

    public void DestroySelf() => Entity.Destroy();
}
