namespace Forecourt.Content;

/// <summary>Puts the game together. The window, the plays and the content tests all start here.</summary>
public static class ForecourtApp
{
    /// <summary>Makes the rules and the content known to a freshly started engine.</summary>
    public static void Install()
    {
        Rules.Install();
        Strings.Load(typeof(ForecourtApp).Assembly);
        Toasts.Shown += ToastCard.Present;
        Scene.Register(SplashScene.Definition);
        Scene.Register(MenuScene.Definition);
        Scene.Register(GameScene.Definition);
        LastingScreens.Start();
        LocalServices.Start();
    }

    /// <summary>Opens what a player sees first.</summary>
    public static void OpenFirstScene() => Scene.Open(SceneNames.Splash);
}
