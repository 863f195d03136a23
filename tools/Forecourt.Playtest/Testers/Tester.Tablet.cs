namespace Forecourt.Playtest;

sealed partial class Tester
{
    /// <summary>Takes the tablet out and opens the app with that caption.</summary>
    public void OpenTablet(string app)
    {
        ReadAnyLesson();
        Press("Tablet");
        Wait(0.5f);
        Click(app);
        Wait(0.3f);
    }

    public void PutTabletAway()
    {
        Press(Key.Escape);
        WaitUntil(() => UIManager.instance.tablet is { Entity.Active: false });
    }
}
