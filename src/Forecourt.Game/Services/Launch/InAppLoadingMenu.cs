namespace Forecourt.Game.Services;

/// <summary>A loading card that a screen's button takes away, with everything it belongs to.</summary>
public sealed class InAppLoadingMenu : Component
{
    public void destroyMe() => Entity.Root.Destroy();
}
