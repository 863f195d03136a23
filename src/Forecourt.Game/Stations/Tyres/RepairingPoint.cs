namespace Forecourt.Game.Stations;

/// <summary>A lift on which wheels are changed. It raises a car that has work to be done, and lowers it once the player has stepped away.</summary>
public sealed class RepairingPoint
{
    const float Rise = 2.1f;
    const float RiseSpeed = 0.9f;
    const float LowerSpeed = 0.4f;

    /// <summary>A car this near the platform counts as standing on it.</summary>
    const float OnPlatform = 1.5f;

    /// <summary>The lift stays where it is while the player stands this near its foot.</summary>
    const float KeepClear = 3.2f;

    const float DownWithin = 0.3f;

    /// <summary>The platform, which carries the car.</summary>
    public required Entity positionReference;

    public StationCar? current;
    public required UpgradeablePump upgradeablePump;
    public Disableable? disableable;
    public Vector3 basePos;
    public Vector3 targetPos;

    /// <summary>The motor, heard while the platform moves.</summary>
    public SoundSource? audioSource;

    bool lifting;

    /// <summary>Whether the lift is down, so that a car may drive off it.</summary>
    public bool Usable => positionReference.Position.DistanceTo(basePos) <= DownWithin;

    public void OnStart()
    {
        basePos = positionReference.Position;
        targetPos = basePos + Vector3.Up * Rise;
    }

    public void OnUpdate()
    {
        var platform = positionReference;
        var was = platform.Position;
        if (current.Exists() && current.Position.DistanceTo(platform.Position) < OnPlatform && !current.AllRepaired())
        {
            platform.Position = platform.Position.MoveTowards(targetPos, RiseSpeed * Clock.Delta);
            lifting = true;
        }
        else if (Camera.Main is { } eye && eye.Entity.DistanceTo(basePos) > KeepClear)
        {
            platform.Position = platform.Position.MoveTowards(basePos, LowerSpeed * Clock.Delta);
            lifting = false;
        }
        else
        {
            Hum(false);
            return;
        }
        Hum(platform.Position != was);
        if (Clock.EveryNthFrame(10) && upgradeablePump.Entity.GetInChildren<Animator>() is { } animator)
            animator.SetBool("Lift", lifting);
    }

    void Hum(bool moving)
    {
        if (audioSource is not null && audioSource.IsPlaying != moving)
            audioSource.IsPlaying = moving;
    }
}
