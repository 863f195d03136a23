/*
 * Holds what belongs to one automatic wash, and Switch turns its animation and sound on or off
 * together.
 */
namespace Forecourt.Game.Stations;

/// <summary>An automatic car wash.</summary>
public sealed class AutoClearingPoint
{
    public required Entity positionReference;
    public required Entity exitPositionReference;
    public StationCar? current;
    public required UpgradeablePump upgradeablePump;
    public Disableable? disableable;
    public int requiredLevel;
    public Animator? animator;
    public SoundSource? audioSource;

    /// <summary>Starts or stops the machine.</summary>
    public void Switch(bool on)
    {
        // Either part may be missing, and the other still switches.
        animator?.SetBool("Active", on);
        audioSource?.IsPlaying = on;
    }
}
