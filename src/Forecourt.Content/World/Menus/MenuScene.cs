namespace Forecourt.Content.World;

/// <summary>The main menu, over the station as it may one day be, at dusk.</summary>
public static class MenuScene
{
    public static readonly SceneDefinition Definition = new(
        SceneNames.Menu,
        stage =>
            [
                () => AddBackdrop(stage),
                () => SoundSetup.AddTo(stage),
                () => MainMenu.Add(stage),
                () => AddCurtain(stage),
            ]
    );

    static void AddBackdrop(Entity stage)
    {
        Ground.Add(new GameWorld(stage));
        var station = new StationSite(stage, StationTheme.Meadow);
        foreach (var structure in station.Structures)
            structure.ShowLevel(structure.TopLevel);

        var camera = station.Root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 46 });
        camera.Add<DuskView>();
    }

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

    /// <summary>Holds the sky at dusk, and sways the camera slowly.</summary>
    sealed class DuskView : Component
    {
        const float Hour = 18.85f;
        const float SwayDegreesPerSecond = 6;

        static readonly Vector3 Eye = new(24, 2.4f, -23);
        static readonly Vector3 Sway = new(1.2f, 0.2f, 1.2f);
        static readonly Vector3 Subject = new(-10, 4.2f, -7);

        protected override void Created()
        {
            SkyClock.TimeOfDay = Hour;
            Tick();
        }

        protected override void Tick()
        {
            Entity.LocalPosition = Eye + Sway * Scalar.Sin((float)Clock.SinceSceneLoad * SwayDegreesPerSecond);
            Entity.LocalRotation = Quaternion.Facing(Subject - Entity.LocalPosition);
        }
    }
}
