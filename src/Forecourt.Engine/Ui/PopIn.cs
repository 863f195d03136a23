namespace Forecourt.Engine.Ui;

/// <summary>Lets an element swell to its full size each time it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.12f;
    const float FirstScale = 0.94f;

    double shownAt;

    protected override void Enabled()
    {
        shownAt = Clock.Real;
        LateTick();
    }

    protected override void LateTick()
    {
        var left = 1 - Scalar.Clamp01((float)(Clock.Real - shownAt) / Seconds);
        Entity.LocalScale = new Vector3(Scalar.Blend(1, FirstScale, left * left));
    }
}
