/*
 * Runs one tyre of a customer's car through the inflating service. OnReset decides by chance
 * whether it is flat, and a finished hold attaches the carried hose. Tick then raises the pressure
 * and restores the wheel's radius until the tyre is full, after which a second hold takes the hose
 * back. The collider, and with it the chance to aim at the tyre, is on only during that service.
 */
namespace Forecourt.Game.Stations;

/// <summary>A tyre that may come in flat, and is pumped up with the inflator's hose.</summary>
public sealed class Inflatable : Component, IInteractable
{
    const int FlatAbove = 90;
    const float FillPerSecond = 3;
    const float OutlineSight = 50;

    /// <summary>How far a flat tyre sags at its emptiest, as a share of its height.</summary>
    const float Sag = 0.3f;

    public bool isDamaged;
    public StationCar? stationCar;
    public Outline? outlinable;
    public Collider? col;
    public Wheel? wheelCollider;
    public float baseWheelRadius;
    public float halfRadius;
    public InflateHand? inflateHand;

    /// <summary>Where the hose's chuck goes on; the wheel itself without one.</summary>
    public Entity? valve;

    /// <summary>Tyre pressure in per cent.</summary>
    public float repairAmount;

    public int InteractKey => 0;

    public bool Usable => IsEnabled && InService && (CanTake || CanSee);

    /// <summary>Whether a hold would attach the carried hose, or take the attached one back.</summary>
    public bool CanTake =>
        (!inflateHand.Exists() && InflateHand.current.Exists()) || (inflateHand.Exists() && repairAmount >= 100);

    /// <summary>
    /// With a hose attached and pressure under 100 nothing can be taken, so Show prints the
    /// percentage instead.
    /// </summary>
    public bool CanSee => inflateHand.Exists();

    bool InService => stationCar is { stationCarStatus: StationCarStatus.Inflate };

    float Fill => Math.Clamp(repairAmount / 100, 0, 1);

    public void OnReset()
    {
        // Fetched here as well as in Created, so the test below does not depend on which runs
        // first.
        col ??= Entity.Get<Collider>();
        // Only a roll above 90 makes a flat, and a tyre without a collider is never flat, as it
        // could not be reached.
        isDamaged = Chance.Percentile() > FlatAbove && col is not null;
        repairAmount = 0;
        inflateHand = null;
        ShowPressure();
    }

    public void Interact()
    {
        if (CanTake)
            Hold.Begin(this, FinishHold);
    }

    public void Show()
    {
        if (CanTake)
            Prompt.Show(inflateHand.Exists() ? "Hold to Take" : "Hold to Attach", InteractKey);
        else
            Prompt.Write(PromptLine.Main, "%" + Numbers.Of(repairAmount, "F1"));
    }

    public void Hide() => Prompt.Hide(PromptLine.Main);

    protected override void Created()
    {
        stationCar = Entity.GetInParents<StationCar>();
        outlinable = Entity.Get<Outline>();
        col ??= Entity.Get<Collider>();
        col?.IsTrigger = true;
        col?.IsEnabled = false;
        wheelCollider = Entity.GetInParents<Wheel>();
        // Must be read before Tick shrinks the wheel, since later radii are computed from it.
        // Without a wheel it is 0.
        baseWheelRadius = wheelCollider?.Radius ?? 0;
        halfRadius = baseWheelRadius / 2;
    }

    protected override void Tick()
    {
        if (!InService)
        {
            col?.IsEnabled = false;
            ShowPressure();
            return;
        }
        // A repaired tyre stays lit while the hose is on, so that the player can still take it
        // back. Without a main camera it is off.
        var lit =
            (isDamaged || inflateHand.Exists())
            && Camera.Main is { } eye
            && eye.Entity.DistanceTo(Position) < OutlineSight;
        outlinable?.IsEnabled = lit;
        col?.IsEnabled = lit;
        // A base radius of 0.4 at 50 per cent gives 0.2 + 0.2 * 0.5 = 0.3.
        wheelCollider?.Radius = isDamaged ? halfRadius + (baseWheelRadius - halfRadius) * Fill : baseWheelRadius;
        if (isDamaged && inflateHand.Exists())
        {
            // At a multiplier of 1, filling from empty takes a little over 33 seconds.
            repairAmount += Clock.Delta * FillPerSecond * (inflateHand.inflateTool?.speedMultiplier ?? 1);
            if (repairAmount > 100)
                (isDamaged, repairAmount) = (false, 100);
        }
        ShowPressure();
    }

    protected override void Disabled()
    {
        if (inflateHand.Exists())
            inflateHand.OnDeactived(fromPlayer: false);
        inflateHand = null;
        outlinable?.IsEnabled = false;
    }

    void FinishHold()
    {
        if (inflateHand.Exists())
        {
            if (repairAmount < 100)
                return;
            inflateHand.Take();
            inflateHand = null;
        }
        else if (InflateHand.current is { } hose)
        {
            inflateHand = hose;
            hose.OnActived(valve ?? Entity, this, fromPlayer: true);
        }
    }

    // A flat tyre sits squashed under its rim while the car stands; a rolling wheel is left to the suspension.
    void ShowPressure()
    {
        var parked = stationCar is { rb.IsKinematic: true };
        var squash = isDamaged && parked ? 1 - Sag * (1 - Fill) : 1;
        if (Entity.LocalScale.Y == squash)
            return;
        var radius = baseWheelRadius;
        Entity.LocalScale = new(1 + (1 - squash) / 2, squash, 1 + (1 - squash) / 2);
        if (squash < 1)
            (Entity.LocalPosition, Entity.LocalRotation) = (new(0, -radius * (1 - squash), 0), Quaternion.Identity);
    }
}
