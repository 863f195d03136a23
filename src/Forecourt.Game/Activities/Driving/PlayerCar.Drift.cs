namespace Forecourt.Game.Activities;

// A drift is a slide at speed with the car pointing well off the way it travels. The longer it lasts, the more each
// second of it is worth; a crash or a straightened car ends it, and the score stays on the dashboard a moment longer.
public sealed partial class PlayerCar
{
    const float DriftLeastSpeed = 6;
    const float DriftLeastAngle = 12;
    const float DriftEndsAfter = 0.6f;
    const float SecondsPerMultiplier = 1.5f;
    const int MostMultiplier = 5;
    const float PointsPerMetre = 10;
    const float ScoreLingers = 2.5f;

    float driftScore;
    float driftSeconds;
    float straightSeconds;
    int shownScore = -1;
    int shownMultiplier = -1;

    public int DriftMultiplier => Math.Min(MostMultiplier, 1 + (int)(driftSeconds / SecondsPerMultiplier));

    public bool IsDrifting => driftSeconds > 0 && straightSeconds < DriftEndsAfter;

    /// <summary>The score of the drift now going on, or of the one that has just ended.</summary>
    public int DriftScore => (int)driftScore;

    void CountDrift(float forward, bool handbrake)
    {
        var travel = rb.Velocity.Flat;
        var speed = travel.Length();
        var angle = speed > 0.1f ? travel.AngleTo(Entity.Forward.Flat) : 0;
        var sliding = speed > DriftLeastSpeed && angle > DriftLeastAngle && angle < 120 && forward > 0;
        if (sliding || handbrake && speed > DriftLeastSpeed && driftSeconds > 0)
        {
            if (straightSeconds >= DriftEndsAfter + ScoreLingers)
                driftScore = driftSeconds = 0;
            straightSeconds = 0;
            driftSeconds += Clock.FixedStep;
            driftScore += speed * Clock.FixedStep * PointsPerMetre * DriftMultiplier;
        }
        else
        {
            straightSeconds += Clock.FixedStep;
            if (straightSeconds >= DriftEndsAfter + ScoreLingers)
                driftScore = driftSeconds = 0;
        }
        ShowDrift();
    }

    /// <summary>Writes the dashboard's texts, and only when they change.</summary>
    void ShowDrift()
    {
        if (UIManager.instance.vehicleDashboardUI is not { } dashboard)
            return;
        var score = driftSeconds > 0 ? DriftScore : 0;
        var multiplier = score > 0 ? DriftMultiplier : 0;
        if (score == shownScore && multiplier == shownMultiplier)
            return;
        (shownScore, shownMultiplier) = (score, multiplier);
        dashboard.ShowDrift(score, multiplier);
    }
}
