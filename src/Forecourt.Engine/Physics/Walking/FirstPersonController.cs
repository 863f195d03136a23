namespace Forecourt.Engine.Physics;

/// <summary>
/// Walks, sprints, jumps and flies a <see cref="CharacterBody"/> in the direction of its <see cref="FirstPersonView"/>.
/// It reads no device: set <see cref="Move"/>, <see cref="Sprint"/> and <see cref="Jump"/> on every tick.
/// </summary>
public sealed class FirstPersonController(CharacterBody body, FirstPersonView view) : Component
{
    public const float EyeHeight = 1.65f;

    const float GroundAcceleration = 45;
    const float AirAcceleration = 14;
    const float JumpHeight = 0.9f;

    /// <summary>Real gravity feels floaty from behind the eyes.</summary>
    const float Gravity = 18;

    const float FastestFall = 40;
    const float JumpPause = 0.1f;

    /// <summary>How quickly the eyes catch up with the feet after a step up or down.</summary>
    const float EyeRate = 12;

    Vector3 walk;
    float rise;
    float eyeLag;
    bool sprintWasHeld;

    public CharacterBody Body => body;
    public FirstPersonView View => view;

    /// <summary>To the right and forward, each from -1 to 1.</summary>
    public Vector2 Move { get; set; }

    /// <summary>Whether the sprint input is held.</summary>
    public bool Sprint { get; set; }

    /// <summary>Whether the jump input is held.</summary>
    public bool Jump { get; set; }

    public float WalkSpeed { get; set; } = 4;
    public float SprintSpeed { get; set; } = 6;

    /// <summary>Added to both speeds.</summary>
    public float SpeedBonus { get; set; }

    /// <summary>When set, one press starts a sprint, which lasts until the next or until the player stops.</summary>
    public bool TogglesSprint { get; set; }

    /// <summary>The seconds on the ground that must pass before the next jump.</summary>
    public float JumpTimeout { get; set; }

    /// <summary>Free flight along the view, through everything.</summary>
    public bool Flies { get; set; }

    public float FlightSpeedFactor { get; set; } = 1;

    public bool IsSprinting { get; private set; }
    public bool IsGrounded => body.IsGrounded;

    /// <summary>How the last step really moved the body.</summary>
    public Vector3 Velocity { get; private set; }

    float TopSpeed => (IsSprinting ? SprintSpeed : WalkSpeed) + SpeedBonus;

    /// <summary>Gives an entity a body, a view through a new child "Head", and a controller for the two.</summary>
    public static FirstPersonController AddTo(Entity entity)
    {
        var view = entity.Add(new FirstPersonView(entity.AddChild("Head", Vector3.Up * EyeHeight)));
        return entity.Add(new FirstPersonController(entity.Add(new CharacterBody()), view));
    }

    /// <summary>Puts the feet somewhere, at rest.</summary>
    public void Teleport(Vector3 position)
    {
        Position = position;
        Halt();
    }

    protected override void Disabled() => Halt();

    protected override void PhysicsTick()
    {
        UpdateSprint();
        var start = Position;
        var wish = new Vector3(Move.X, 0, Move.Y).ClampLength(1) * TopSpeed;
        if (Flies)
            Position += view.Head.Rotation * wish * (FlightSpeedFactor * Clock.Delta);
        else if (body.IsRunning)
            Walk(Entity.Rotation * wish);
        Velocity = (Position - start) / Clock.Delta;
    }

    void UpdateSprint()
    {
        var pressed = Sprint && !sprintWasHeld;
        sprintWasHeld = Sprint;
        var stopped = Move == Vector2.Zero && !Sprint;
        IsSprinting = TogglesSprint ? IsSprinting != pressed && !stopped : Sprint;
    }

    void Walk(Vector3 wish)
    {
        var (wasGrounded, startHeight) = (body.IsGrounded, Position.Y);
        walk = walk.MoveTowards(wish, (wasGrounded ? GroundAcceleration : AirAcceleration) * Clock.Delta);
        if (wasGrounded)
            StandOrJump();
        rise = MathF.Max(rise - Gravity * Clock.Delta, -FastestFall);

        body.Move((walk + Vector3.Up * rise) * Clock.Delta);
        if (body.HitCeiling)
            rise = MathF.Min(rise, 0);
        EaseEyes(wasGrounded && body.IsGrounded ? Position.Y - startHeight : 0);
    }

    void StandOrJump()
    {
        rise = 0;
        JumpTimeout = MathF.Max(0, JumpTimeout - Clock.Delta);
        if (Jump && JumpTimeout == 0)
            (rise, JumpTimeout) = (MathF.Sqrt(2 * Gravity * JumpHeight), JumpPause);
    }

    void EaseEyes(float climbed)
    {
        eyeLag = Math.Clamp(eyeLag + climbed, -body.StepHeight, body.StepHeight) * MathF.Exp(-EyeRate * Clock.Delta);
        view.Head.LocalPosition = Vector3.Up * (EyeHeight - eyeLag);
    }

    void Halt()
    {
        walk = Velocity = Vector3.Zero;
        rise = 0;
    }
}
