namespace Forecourt.Game.Interface;

/// <summary>The view from a seat or a ladder. While it is enabled, it stands in for the player's own.</summary>
public sealed class ClampedCamera : Component
{
    public static ClampedCamera? instance;

    public required Camera camera;
    public float yRotationLimit = 88;

    /// <summary>Degrees to the right and up, from the way that the entity's parent faces.</summary>
    public Vector2 rotation;

    protected override void Created()
    {
        instance = this;
        IsEnabled = camera.IsEnabled = false;
        camera.LookAhead = () =>
            (Entity.Parent?.Rotation ?? Quaternion.Identity)
            * AsRotation(Turned(Cursor.IsCaptured ? MouseLook.Pending : Vector2.Zero));
    }

    /// <summary>Puts the player into a seat or back on his feet: the seat's view stands in for his, and he neither walks nor collides.</summary>
    public static void SetSeated(bool seated)
    {
        instance?.IsEnabled = seated;
        if (PlayerController.instance.IfExists()?.walker is { } walker)
            walker.IsEnabled = walker.View.IsEnabled = walker.Body.IsEnabled = !seated;
    }

    protected override void Enabled() => TakeView(true);

    protected override void Disabled() => TakeView(false);

    protected override void Tick()
    {
        if (PlayerController.instance.lockAndHideMouse)
            rotation = Turned(StarterAssetsInputs.instance.look);
        Entity.LocalRotation = AsRotation(rotation);
    }

    static Quaternion AsRotation(Vector2 degrees) => Quaternion.FromAngles(-degrees.Y, degrees.X, 0);

    Vector2 Turned(Vector2 mouseCounts)
    {
        var turned =
            rotation + mouseCounts * PlayerController.DegreesPerMouseCount * UISettingsManager.sliderValueSensitivity;
        return turned with { Y = Math.Clamp(turned.Y, -yRotationLimit, yRotationLimit) };
    }

    void TakeView(bool seated)
    {
        camera.IsEnabled = seated;
        PlayerController.instance.IfExists()?.playerCamera.IsEnabled = !seated;
    }
}
