namespace Forecourt.Game.Activities;

public sealed partial class PlayerCar
{
    const float MotorTorque = 170;
    const float ReverseTorque = 90;
    const float BrakeTorque = 900;
    const float ParkingBrakeTorque = 2500;
    const float HandbrakeTorque = 400;
    const float HandbrakeSideGrip = 0.2f;

    /// <summary>The steering lock that the handbrake allows at any speed, to throw the car into a slide.</summary>
    const float HandbrakeLock = 26;
    const float SteeringLock = 35;

    /// <summary>The speed in metres a second at which the steering lock has halved.</summary>
    const float SteeringHalvedAt = 9;

    const float SteeringRate = 4;

    /// <summary>Nitro pushes the car on beyond what its tyres can pass to the road, and so past its top speed.</summary>
    const float NitroAcceleration = 3.5f;

    /// <summary>Below this forward speed, pulling back reverses instead of braking.</summary>
    const float ReverseBelow = 1;

    const float IdleLitresPerSecond = 0.01f;
    const float FullThrottleLitresPerSecond = 0.07f;
    const float NitroLitresPerSecond = 0.08f;
    const float GetOutGapSeconds = 1;
    const float StepOut = 1.4f;
    const float RoomToStand = 0.4f;
    const float LookDegreesPerCount = 0.1f;

    /// <summary>Below this the throttle counts as let go, so the garage's handbrake holds.</summary>
    const float ThrottleDeadZone = 0.1f;

    float steering;
    double gotInTime;

    /// <summary>Set by the garage on each tick that it holds the car; any throttle lets it go.</summary>
    public bool handbrakeHeld;

    public bool IsBoosting { get; private set; }

    void GetIn()
    {
        if (driven is not null || Status is not { ownedByPlayer: true })
            return;
        driven = this;
        isUsing = true;
        gotInTime = Clock.Now;
        // A car parked from the tablet is held still until someone drives it.
        rb.IsKinematic = false;
        PlayerEquipment.instance.IfExists()?.OnDeselect(drop: false);
        SetSeated(true);
        if (orbit is { } view)
        {
            view.Target = Entity;
            view.Blockers = LayerMask.All.Without(
                GameLayers.Node,
                GameLayers.Player,
                GameLayers.Wheel,
                GameLayers.IgnoreRays
            );
            view.Snap();
            view.IsEnabled = true;
        }
        lights?.AreOn = true;
        UIManager.instance.vehicleDashboardUI?.Initialize(this);
        // The radio may play a jingle as the drive begins.
        if (MyAdsScript.Instance is { } ads)
        {
            ads.ActivateOdeeoAdBool(RemoteConfig.instance is { odeeo_ad_new: true });
            ads.ShowOdeeoIconAd();
        }
    }

    public void GetOut()
    {
        if (driven != this)
            return;
        driven = null;
        isUsing = false;
        if (orbit is { } view)
        {
            view.IsEnabled = false;
            view.Target = null;
            view.StandsAside = false;
        }
        SetSeated(false);
        lights?.AreOn = false;
        UIManager.instance.vehicleDashboardUI?.Hide();
        PlayerController.instance.IfExists()?.MoveTo(Landing(), Entity.Angles.Y);
        Park();
    }

    void Park()
    {
        IsBoosting = false;
        nitroEffect?.Active = false;
        foreach (var axle in axles)
        {
            axle.Control(0, 0, 0);
            foreach (var wheel in (ReadOnlySpan<Wheel>)[axle.Left, axle.Right])
            {
                wheel.BrakeTorque = ParkingBrakeTorque;
                wheel.SideGrip = 1;
            }
        }
    }

    int DoorSide => seat.LocalPosition.X < 0 ? -1 : 1;

    /// <summary>A point on the ground by the car's side, level with the seat.</summary>
    Vector3 Beside(int side) => new(side * (MathF.Abs(seat.LocalPosition.X) * 2 + StepOut), 0, seat.LocalPosition.Z);

    /// <summary>The driver steps out on the door's side, or the other when that is blocked.</summary>
    Vector3 Landing()
    {
        foreach (var side in (ReadOnlySpan<int>)[DoorSide, -DoorSide])
        {
            var beside = Entity.ToWorld(Beside(side) + Vector3.Up);
            if (!Probe.SphereTouches(beside, RoomToStand, LayerMask.All.Without(GameLayers.Player)))
                return beside;
        }
        return Position + Vector3.Up * 2.2f;
    }

    static void SetSeated(bool seated)
    {
        if (PlayerController.instance.IfExists() is not { } player)
            return;
        var walker = player.walker;
        walker.IsEnabled = walker.View.IsEnabled = walker.Body.IsEnabled = !seated;
        player.playerCamera.IsEnabled = !seated;
    }

    protected override void PhysicsTick()
    {
        if (driven != this)
            return;
        var input = StarterAssetsInputs.instance;
        if (UIManager.instance.IsPaused)
            return;
        if ((input.interactOnce || input.secondInteractOnce) && Clock.Now > gotInTime + GetOutGapSeconds)
        {
            GetOut();
            return;
        }
        if (input.reset)
            Right();
        Drive(input.move, input.jump, input.sprint);
        handbrakeHeld = false;
    }

    /// <summary>What the driver's keys or stick ask for: throttle and brake on one axis, steering on the other.</summary>
    void Drive(Vector2 move, bool handbrake, bool boost)
    {
        var forward = Vector3.Dot(rb.Velocity, Entity.Forward);
        var lockNow = SteeringLock * SteeringHalvedAt / (SteeringHalvedAt + MathF.Abs(forward));
        if (handbrake)
            lockNow = MathF.Max(lockNow, HandbrakeLock);
        steering = Scalar.Blend(steering, move.X * lockNow, SteeringRate * Clock.FixedStep);

        var hasFuel = fuel > 0;
        var held = handbrakeHeld && MathF.Abs(move.Y) < ThrottleDeadZone;
        IsBoosting = boost && hasNitro && hasFuel && move.Y > ThrottleDeadZone;
        float motor = 0,
            brake = 0;
        if (move.Y > 0)
        {
            if (forward < -ReverseBelow)
                brake = BrakeTorque * move.Y;
            else
                motor = MotorTorque * move.Y;
        }
        else if (move.Y < 0)
        {
            if (forward > ReverseBelow)
                brake = BrakeTorque * -move.Y;
            else
                motor = ReverseTorque * move.Y;
        }
        if (!hasFuel)
            motor = 0;
        if (held)
            brake = ParkingBrakeTorque;

        foreach (var axle in axles)
        {
            axle.Control(steering, axle.IsDriven ? motor : 0, 0);
            var rear = !axle.IsSteered;
            foreach (var wheel in (ReadOnlySpan<Wheel>)[axle.Left, axle.Right])
            {
                wheel.BrakeTorque = handbrake && rear ? HandbrakeTorque : brake;
                wheel.SideGrip = handbrake && rear ? HandbrakeSideGrip : 1;
            }
        }
        nitroEffect?.Active = IsBoosting;
        if (IsBoosting)
            rb.AddForce(Entity.Forward.Flat.Normalized * (NitroAcceleration * rb.Mass));
        BurnFuel(MathF.Abs(motor) / MotorTorque);
        CountDrift(forward, handbrake);
    }

    void BurnFuel(float throttle)
    {
        var litres = IdleLitresPerSecond + FullThrottleLitresPerSecond * MathF.Min(throttle, 1);
        if (IsBoosting)
            litres += NitroLitresPerSecond;
        fuel = MathF.Max(0, fuel - litres * Clock.FixedStep);
    }

    /// <summary>Sets a car that has rolled over back on its wheels where it stands.</summary>
    void Right()
    {
        if (Entity.Up.Y > 0.5f)
            return;
        rb.Teleport(Position + Vector3.Up * 0.5f, Quaternion.FromYaw(Entity.Angles.Y));
    }

    protected override void LateTick()
    {
        foreach (var axle in axles)
            axle.ShowWheels();
        if (driven != this)
            return;
        // The player is carried along beside the door, so that what asks where the player is finds the car, and a
        // game saved on the road starts again with the player standing by it rather than inside it.
        PlayerController.instance.IfExists()?.walker.Teleport(Entity.ToWorld(Beside(DoorSide)) + Vector3.Up * 0.2f);
        var look = StarterAssetsInputs.instance.look;
        if (UISettingsManager.invertMouseX)
            look.X = -look.X;
        if (orbit is { } view && !UIManager.instance.IsPaused)
            view.Look(look * LookDegreesPerCount * UISettingsManager.sliderValueSensitivity);
    }
}
