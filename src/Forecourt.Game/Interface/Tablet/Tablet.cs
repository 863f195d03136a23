namespace Forecourt.Game.Interface;

/// <summary>The tablet in the player's hands; it is open while its entity is active.</summary>
public sealed class Tablet : Component
{
    public void TabMainButtonEvent(string btnName) =>
        FirebaseEventHandler.instance?.TabClick(TutorialManager.IsCompleted() ? "" : "Tutorial_", btnName);

    protected override void Started() => Entity.Active = false;
}
