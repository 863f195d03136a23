namespace Forecourt.Content.Screens;

/// <summary>Two lids that droop, lift and droop again, under the HUD.</summary>
public static class Eyelids
{
    const float SoftEdge = 110;

    public static void Add(GameWorld world)
    {
        var screen = world.Stage.Screen("Eye Blink", ScreenOrder.Hud - 1).Hidden();
        var view = screen.Column(0).At(Anchor.Fill, -SoftEdge);
        var opacity = view.Fading(0);
        opacity.BlocksPointer = false;
        var clear = Color.Black.WithAlpha(0);

        var upperBox = view.Stack().Filled(Color.Black);
        view.Stack().Tall(SoftEdge).Filled(Color.Black).Shifted(0, -1).FillBottom = clear;
        var opening = view.Spacer();
        view.Stack().Tall(SoftEdge).Filled(clear).Shifted(0, 1).FillBottom = Color.Black;
        var lowerBox = view.Stack().Filled(Color.Black);

        void Droop(Entity _, float seconds)
        {
            var closed = 0.85f * MathF.Pow(Scalar.Sin(360 * seconds / EyeBlink.Seconds), 4);
            (upperBox.Grow, opening.Grow, lowerBox.Grow) = (0.6f * closed, 1 - closed, 0.4f * closed);
            opacity.Alpha = closed * 8;
        }
        screen.Entity.Add(new Animator(AnimationGraph.Playing(new Clip(EyeBlink.Seconds).Drive(Droop))));
        world.Ui.eyeBlink = screen.Entity.Add<EyeBlink>();
    }
}
