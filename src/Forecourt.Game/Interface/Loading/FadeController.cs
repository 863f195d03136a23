namespace Forecourt.Game.Interface;

/// <summary>Fades the whole picture to a colour and back, in real time, over every scene.</summary>
public sealed class FadeController : Component
{
    public required Element m_fadePanel;
    public required Canvas m_canvasComp;

    // Captions that the bed and the bus show over the covered screen.
    public required Entity sleepingTxt;
    public required Entity travelingTxt;

    Color m_color = Color.Black;
    Action? m_callBack;

    public static FadeController? Instance { get; private set; }

    /// <summary>False until the first fade has ended, and while one runs.</summary>
    public bool IsFinish { get; private set; }

    /// <summary>Covers the screen, which then stays covered.</summary>
    public void FadeOut(float fadeTime, Action? finished = null) => Fade(from: 0, to: 1, fadeTime, finished);

    public void FadeIn(float fadeTime, Action? finished = null) => Fade(from: 1, to: 0, fadeTime, finished);

    public void FadeOut(float fadeTime, Color color, Action? finished = null)
    {
        SetColor(color);
        FadeOut(fadeTime, finished);
    }

    public void FadeIn(float fadeTime, Color color, Action? finished = null)
    {
        SetColor(color);
        FadeIn(fadeTime, finished);
    }

    public void SetColor(Color color) => m_color = color;

    public void SetSortingOrder(int order) => m_canvasComp.Order = order;

    /// <summary>Uncovers the screen at once. Whoever waited for the fade is not called.</summary>
    public void ForceDisable()
    {
        StopRoutines();
        m_callBack = null;
        IsFinish = true;
        m_canvasComp.IsEnabled = false;
    }

    protected override void Created()
    {
        m_canvasComp.IsEnabled = false;
        if (Lasting.Keep(this, Instance))
            Instance = this;
    }

    void Fade(float from, float to, float seconds, Action? finished)
    {
        m_callBack = finished ?? m_callBack;
        Run(AlphaTransition(from, to, seconds));
    }

    IEnumerable<Wait> AlphaTransition(float alpha, float target, float seconds)
    {
        IsFinish = false;
        m_canvasComp.IsEnabled = true;
        while (alpha != target)
        {
            alpha = Math.Clamp(alpha + MathF.CopySign(Clock.FixedStep / seconds, target - alpha), 0, 1);
            m_fadePanel.Fill = m_color with { A = alpha };
            yield return Wait.NextTick;
        }
        IsFinish = true;
        m_canvasComp.IsEnabled = target > 0;

        // Taken first, because the callback may start the next fade with a callback of its own.
        var finished = m_callBack;
        m_callBack = null;
        finished?.Invoke();
    }
}
