namespace Forecourt.Game.Core;

/// <summary>Locks and unlocks the tablet's apps as the tutorial goes on.</summary>
public sealed class MyTutorialHandler : Component
{
    public void TutorialCompleted()
    {
        // TODO: unlock the tablet's tab buttons
    }
}
