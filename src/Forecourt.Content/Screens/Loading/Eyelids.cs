namespace Forecourt.Content.Screens;

/// <summary>Two lids that droop, lift and droop again, under the HUD.</summary>
public static class Eyelids
{
    const float SoftEdge = 110;

    /// <summary>When the two blinks of a drowsy spell come, in seconds, and how long each one takes.</summary>
    static readonly float[] Blinks = [1.4f, 3.4f];

    const float BlinkSeconds = 0.36f;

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
            var closed = Closed(seconds);
            (upperBox.Grow, opening.Grow, lowerBox.Grow) = (0.6f * closed, 1 - closed, 0.4f * closed);
            opacity.Alpha = closed * 8;
        }
        screen.Entity.Add(new Animator(AnimationGraph.Playing(new Clip(EyeBlink.Seconds).Drive(Droop))));
        world.Ui.eyeBlink = screen.Entity.Add<EyeBlink>();
    }

    /// <summary>
    /// How much of the view the lids cover, from 0 to 1, this far into a spell: two quick blinks, each shut for a
    /// moment, and a clear view in between, so that a tired player is warned without being kept from seeing.
    /// </summary>
    public static float Closed(float seconds)
    {
        var closed = 0f;
        foreach (var blink in Blinks)
        {
            var from = MathF.Abs(seconds - blink) / (BlinkSeconds / 2);
            if (from < 1)
                closed = MathF.Max(closed, MathF.Pow(Scalar.Cos(90 * from), 2));
        }
        return closed;
    }
}
