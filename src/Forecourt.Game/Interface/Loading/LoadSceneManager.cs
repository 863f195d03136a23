namespace Forecourt.Game.Interface;

/// <summary>Opens a scene after a delay, without the loading screen.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay = 3;
    public string sceneName = SceneNames.Menu;

    protected override void Started() => After(delay, () => Scene.Load(sceneName));
}
