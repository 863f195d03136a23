/*
 * Trigger events only choose a direction, and each tick then moves both volumes that way until the
 * local one reaches 0 or 1; before the first event neither moves.
 */
namespace Forecourt.Game.Core;

/// <summary>Crossfades a local sound against the main one as anything enters and leaves a trigger volume.</summary>
public sealed class SoundActivator : Component
{
    public required SoundSource AudioSrc;
    public required SoundSource AudioMain;
    public float SoundUpSpeed = 1;
    public float SoundDownSpeed = 1;

    bool soundDown;
    bool soundUp;

    protected override void TriggerEntered(Collider other) => (soundUp, soundDown) = (true, false);

    protected override void TriggerExited(Collider other) => (soundUp, soundDown) = (false, true);

    protected override void Tick()
    {
        if (soundDown && AudioSrc.Volume > 0)
            Shift(-SoundDownSpeed);
        if (soundUp && AudioSrc.Volume < 1)
            Shift(SoundUpSpeed);
    }

    void Shift(float perSecond)
    {
        AudioSrc.Volume += perSecond * Clock.Delta;
        // Derived from the local volume, so the two add up to 1: local at 0.3 leaves main at 0.7.
        AudioMain.Volume = 1 - AudioSrc.Volume;
    }
}
