namespace Forecourt.Game.Stations;

/// <summary>A hose, at its fixed end. It pays out as the nozzle moves away, and rests while nobody is near.</summary>
public sealed class RopeController : Component
{
    public const int fragmentCount = 20;

    /// <summary>A short hose has only five fragments, too few to hang in a round loop.</summary>
    const int BeadsPerFragment = 2;

    const int LastBead = BeadsPerFragment * (fragmentCount - 1);
    const int splineFactor = 4;
    const int FragmentsPerMetre = 5;
    const float CollapseSeconds = 0.4f;
    const float DistanceCheckSeconds = 0.65f;
    const float AwakeAfterLoadSeconds = 10;
    const float AwakeAfterRefreshSeconds = 1;
    const float Slack = 1.12f;

    static readonly (float Reach, float RestingSpeed)[] ByQuality = [(10, 0.15f), (20, 0.1f), (30, 0.075f)];

    /// <summary>The nozzle's end.</summary>
    public required Entity target;

    /// <summary>How much of it hangs out while the nozzle is at home.</summary>
    public float restLength = 2.2f;

    /// <summary>How far below this end it comes to lie.</summary>
    public float floorDepth = 2;

    /// <summary>What it must not pass through.</summary>
    public Collider? obstacle;

    public float activeFragmentCount = fragmentCount;
    public int targetFragmentCount = fragmentCount;

    /// <summary>Stamp it with the game time to reel the hose in and draw it afresh.</summary>
    public double forceRefreshTimer = double.NegativeInfinity;

    readonly HoseChain chain = new(LastBead + 1);
    CatmullRomSpline spline = null!;
    LineRenderer line = null!;
    Vector3 lastPosition;
    double lastDistanceCheckTime = double.NegativeInfinity;
    bool isCameraNear = true;
    bool isCameraClose = true;

    static (float Reach, float RestingSpeed) Limits =>
        ByQuality[Math.Min((int)RenderSettings.Quality, ByQuality.Length - 1)];

    /// <summary>The last of the beads that stay coiled at this end.</summary>
    int LastCoiled =>
        BeadsPerFragment * Math.Clamp((int)(fragmentCount - activeFragmentCount), 0, fragmentCount - FragmentsPerMetre);

    public void Activate() => targetFragmentCount = fragmentCount;

    public void Deactivate() => activeFragmentCount = targetFragmentCount = 0;

    public bool AllSleeping() => !isCameraClose && chain.TopSpeed <= Limits.RestingSpeed;

    public bool IsCameraNear()
    {
        if (Clock.Now - lastDistanceCheckTime <= DistanceCheckSeconds)
            return isCameraNear;
        lastDistanceCheckTime = Clock.Now;
        var keptAwake =
            Clock.SinceSceneLoad < AwakeAfterLoadSeconds || Clock.Now - forceRefreshTimer < AwakeAfterRefreshSeconds;
        var distance = keptAwake ? 0 : Camera.Main?.Position.DistanceTo(Position) ?? 0;
        isCameraClose = distance < Limits.Reach / 2;
        return isCameraNear = distance < Limits.Reach;
    }

    protected override void Started()
    {
        line = Entity.Require<LineRenderer>();
        spline = new CatmullRomSpline(chain.Beads);
        lastPosition = Position;
        chain.Straighten(Position, target.Position, 0);
    }

    protected override void LateTick()
    {
        if (!target.Exists() || Clock.Delta == 0 || !IsCameraNear())
            return;
        var distance = target.DistanceTo(Position);
        targetFragmentCount = FragmentsPerMetre * Math.Max(1, (int)distance);
        activeFragmentCount = Scalar.Blend(activeFragmentCount, targetFragmentCount, Clock.Delta);

        // Carried about as a preview, it would trail behind its dispenser.
        if (Clock.Now - forceRefreshTimer < CollapseSeconds || Position != lastPosition)
            chain.Straighten(lastPosition = Position, target.Position, LastCoiled);
        else
            Swing(distance);
        if (!AllSleeping())
            Draw();
    }

    void Swing(float distance) =>
        chain.Step(
            Position,
            target.Position,
            LastCoiled,
            MathF.Max(restLength, distance * Slack + restLength / 5),
            Position.Y - floorDepth,
            obstacle?.WorldBounds.Grown(line.Width / 2) ?? Bounds.Empty
        );

    void Draw()
    {
        line.Points.Clear();
        for (var point = splineFactor * LastCoiled; point <= splineFactor * LastBead; point++)
            line.Points.Add(spline.GetValue(point / (float)splineFactor));
    }
}
