namespace Forecourt.Content.World;

/// <summary>The logo rises over an evening road, and the picture fades for the menu.</summary>
public static class SplashScene
{
    public static readonly SceneDefinition Definition = SceneDefinition.Simple(SceneNames.Splash, Build);

    static void Build(Entity stage)
    {
        var splash = stage.AddChild("Splash");
        splash.Add<Camera>();
        splash.Add<LanguageHandler>();
        splash.Add<SplashHandler>();

        var screen = splash.Screen("Logo", ScreenOrder.Loading);
        screen.Add(new EveningRoad()).At(Anchor.Fill, 0);
        var logo = Logo.Add(screen, 104).At(Anchor.Centre);
        var logoFade = logo.Fading(0);
        var curtain = screen.Stack().At(Anchor.Fill, -2).Filled(Color.Black).Fading();

        void Animate(Entity _, float seconds)
        {
            logoFade.Alpha = Scalar.Smooth(Scalar.Fraction(0.8f, 2, seconds));
            logo.Shifted(0, -110 - 30 * logoFade.Alpha);
            curtain.Alpha = Math.Max(
                1 - seconds,
                Scalar.Fraction(SplashHandler.Seconds - 0.7f, SplashHandler.Seconds - 0.1f, seconds)
            );
        }
        splash.Add(new Animator(AnimationGraph.Playing(new Clip(SplashHandler.Seconds).Drive(Animate))));
    }
}
