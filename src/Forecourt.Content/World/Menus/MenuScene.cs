namespace Forecourt.Content.World;

/// <summary>The main menu, over the station at dusk.</summary>
public static class MenuScene
{
    public static readonly SceneDefinition Definition = new(
        SceneNames.Menu,
        stage =>
            [
                () => MenuBackdrop.Add(stage),
                () => SoundSetup.AddTo(stage),
                () => MainMenu.Add(stage),
                () => AddCurtain(stage),
            ]
    );

    /// <summary>The splash ends in black, and the menu comes out of it.</summary>
    static void AddCurtain(Entity stage)
    {
        var curtain = stage
            .Screen("Curtain", ScreenOrder.Dialog)
            .Stack()
            .At(Anchor.Fill, -2)
            .Filled(Color.Black)
            .Fading();
        curtain.BlocksPointer = false;
        var lift = new Clip(0.6f).Drive((_, seconds) => curtain.Alpha = 1 - 2 * seconds);
        curtain.Entity.Add(new Animator(AnimationGraph.Playing(lift)));
    }
}
