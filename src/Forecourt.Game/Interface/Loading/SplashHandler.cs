namespace Forecourt.Game.Interface;

/// <summary>Lets the logo have its moment, and then opens the menu.</summary>
public sealed class SplashHandler : Component
{
    public const float Seconds = 6;

    protected override void Started() => After(Seconds, LoadMenuScene);

    static void LoadMenuScene() => Scene.Load(SceneNames.Menu);
}
