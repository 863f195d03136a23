namespace Forecourt.Engine.Physics;

/// <summary>Turns its entity left and right, and a head on it up and down. It reads no device: feed it with <see cref="Look"/>.</summary>
public sealed class FirstPersonView(Entity head) : Component
{
    const float PitchLimit = 88;
    const float DipPitch = 50;
    const float DipRate = 9;

    // Yaw and pitch, in degrees to the right and down.
    Vector2 target;
    Vector2 shown;
    Quaternion appliedHeading = Quaternion.Identity;

    /// <summary>The view that is running, for the window to turn between ticks.</summary>
    public static FirstPersonView? Current { get; private set; }

    public Entity Head => head;
    public float Sensitivity { get; set; } = 1;
    public bool InvertX { get; set; }
    public bool InvertY { get; set; }

    /// <summary>The time, in seconds, by which the view lags behind its target.</summary>
    public float Smoothing { get; set; }

    /// <summary>Where the head is to face, in the world. Set from code, the view goes there at once: smoothing is for the mouse.</summary>
    public Quaternion TargetRotation
    {
        get => ToRotation(target);
        set
        {
            FollowOutsideTurn();
            Aim(ToAngles(value), snap: true);
        }
    }

    /// <summary>While set, the view dips toward work at the player's feet.</summary>
    public bool LooksDown { get; set; }

    /// <summary>While set, the view eases back to <see cref="ReturnRotation"/>.</summary>
    public bool LooksBack { get; set; }

    public Quaternion ReturnRotation { get; set; } = Quaternion.Identity;

    bool TakesInput => IsRunning && !LooksDown && !LooksBack && Clock.Scale > 0;

    /// <summary>Turns by degrees to the right and up, before sensitivity and inversion.</summary>
    public void Look(Vector2 degrees)
    {
        if (!TakesInput)
            return;
        FollowOutsideTurn();
        Aim(target + ToTurn(degrees));
    }

    /// <summary>
    /// The head's world rotation as it will be once this much more has been fed to <see cref="Look"/>. Drawing with it
    /// shows the mouse's movement on every frame, without waiting for a tick.
    /// </summary>
    public Quaternion RotationAfter(Vector2 pendingDegrees) =>
        TakesInput && Smoothing <= 0
            ? ToRotation(Limit(ToAngles(head.Rotation) + ToTurn(pendingDegrees)))
            : head.Rotation;

    protected override void Enabled()
    {
        Current = this;
        target = shown = Limit(ToAngles(head.Rotation));
        Apply();
    }

    protected override void Disabled()
    {
        if (Current == this)
            Current = null;
    }

    protected override void Tick()
    {
        FollowOutsideTurn();
        if (LooksDown)
            Aim(Ease(target, target with { Y = MathF.Max(target.Y, DipPitch) }, DipRate));
        else if (LooksBack)
            Aim(Ease(target, ToAngles(ReturnRotation), DipRate));
        shown = Smoothing > 0 ? Ease(shown, target, 1 / Smoothing) : target;
        Apply();
    }

    static Quaternion ToRotation(Vector2 angles) => Quaternion.FromAngles(angles.Y, angles.X, 0);

    static Vector2 ToAngles(Quaternion rotation)
    {
        var angles = rotation.Angles;
        return new Vector2(angles.Y, Scalar.AngleBetween(0, angles.X));
    }

    static Vector2 Limit(Vector2 angles) =>
        new(Scalar.Wrap(angles.X, 360), Math.Clamp(angles.Y, -PitchLimit, PitchLimit));

    static Vector2 Ease(Vector2 from, Vector2 to, float rate) =>
        from + new Vector2(Scalar.AngleBetween(from.X, to.X), to.Y - from.Y) * (1 - MathF.Exp(-rate * Clock.Delta));

    Vector2 ToTurn(Vector2 degrees) => degrees * Sensitivity * new Vector2(InvertX ? -1 : 1, InvertY ? 1 : -1);

    void Aim(Vector2 angles, bool snap = false)
    {
        target = Limit(angles);
        if (snap || Smoothing <= 0 || !IsRunning)
            shown = target;
        Apply();
    }

    /// <summary>When something else has turned the entity, such as a teleporter, the view goes on from there.</summary>
    void FollowOutsideTurn()
    {
        if (Entity.LocalRotation != appliedHeading)
            target.X = shown.X = Entity.Angles.Y;
    }

    void Apply()
    {
        Entity.Rotation = Quaternion.FromYaw(shown.X);
        appliedHeading = Entity.LocalRotation;
        head.LocalRotation = Quaternion.FromAngles(shown.Y, 0, 0);
    }
}
