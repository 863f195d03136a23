/*
 * Counts the frames shown over short windows and acts on the latest rate about every ten seconds
 * of play. Tick feeds Measure, which refreshes fps, and then calls Decide. The first decision goes
 * to SetQuality unless a level was stored on an earlier run; later ones can only lead to the hint,
 * which ends the measuring.
 */
namespace Forecourt.Game.Interface;

/// <summary>Picks a quality level from the frame rate on the first run, and later suggests a lower one to a slow machine.</summary>
public sealed class PerformanceCalculator : Component
{
    const string ChosenKey = "Textures";
    const float WindowSeconds = 0.25f;
    const float SecondsBetweenDecisions = 10;
    const float EarliestHintSeconds = 1200;
    const float FastRate = 80;
    const float SlowRate = 50;
    const float PoorRate = 40;

    bool calculated;
    bool notified;
    float waitTime = 5;
    int framesSeen;
    int frameCount;
    float dt;
    float fps;
    float calculateTimer;

    protected override void Started() => calculated = Preferences.Has(ChosenKey);

    protected override void Tick()
    {
        var frames = Display.FramesShown - framesSeen;
        // Updated before any early return, so that frames shown during a pause or the first 5
        // seconds don't count towards the next window.
        framesSeen = Display.FramesShown;
        if (notified || Clock.Delta == 0)
            return;
        if (waitTime > 0)
        {
            waitTime -= Clock.Delta;
            return;
        }
        Measure(frames);
        calculateTimer += Clock.Delta;
        if (calculateTimer <= SecondsBetweenDecisions)
            return;
        calculateTimer = 0;
        // A run without a window shows no frames, which says nothing about the machine.
        if (fps > 0)
            Decide();
    }

    void Measure(int frames)
    {
        frameCount += frames;
        dt += Clock.Delta;
        if (dt <= WindowSeconds)
            return;
        // For example, 20 frames in 0.26 seconds give about 77. The value stands until the next
        // window closes.
        fps = frameCount / dt;
        frameCount = 0;
        dt -= WindowSeconds;
    }

    void Decide()
    {
        if (!calculated)
            SetQuality();
        else if (fps < PoorRate && RenderSettings.Quality > RenderQuality.Low && Clock.Now > EarliestHintSeconds)
        {
            notified = true;
            Notice.Show("Try Lowering Quality Settings");
        }
    }

    /// <summary>What the player has chosen stays.</summary>
    void SetQuality()
    {
        // Set before the check, so one run tries this once. ChosenKey is stored only when a level
        // is picked: at 50 to 80 frames, or with a quality already stored, the next run measures
        // again.
        calculated = true;
        if (fps is >= SlowRate and <= FastRate || Preferences.Has(UISettingsManager.QualityKey))
            return;
        var quality = fps > FastRate ? RenderQuality.High : RenderQuality.Low;
        Preferences.SetInt(ChosenKey, (int)quality);
        UISettingsManager.instance?.StoreQuality(quality);
        if (!Preferences.Has(UISettingsManager.GrassKey))
            UISettingsManager.instance?.GrassSlider(UISettingsManager.GrassFor(quality));
    }
}
