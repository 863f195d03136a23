namespace Forecourt.Game.Activities;

/// <summary>
/// A portal hidden in the woods. It grows out of nothing when the player comes near and shrinks away when the player
/// leaves; stepping into it takes the player nowhere, only to a tease.
/// </summary>
public sealed class Portal : Component
{
    public const float OpensWithin = 30;
    const float GrowRate = 3;

    public ParticleEmitter? pt;
    public int enterCount;

    /// <summary>What grows and shrinks: the portal's looks, apart from the volume that the player steps into.</summary>
    public Entity? gate;

    protected override void Tick()
    {
        if (Camera.Main is not { } camera)
            return;
        var near = camera.Position.DistanceTo(Position) < OpensWithin;
        var step = Math.Clamp(GrowRate * Clock.Delta, 0, 1);
        var grown = gate ?? Entity;
        grown.LocalScale = grown.LocalScale.Blend(near ? Vector3.One : Vector3.Zero, step);
        if (pt is null)
            return;
        if (near && !pt.IsPlaying)
            pt.Play();
        else if (!near && pt.IsPlaying)
            pt.Stop();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.GetInParents<FirstPersonController>() is null)
            return;
        OnEntered();
    }

    public void OnEntered()
    {
        if (enterCount == 0)
            Notice.Show("Unfortunately we can't tell that");
        else if (enterCount == 3)
            Notice.Show("Are you really going to keep trying?");
        AchievementManager.SetAchievement("Found The Portal");
        enterCount++;
        SoundManager.PlaySound(SoundManager.SoundType.Portal, Position);
    }
}
