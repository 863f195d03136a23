namespace Forecourt.Game.Interface;

/// <summary>The puffs, sparks and splinters that many things share.</summary>
public sealed class VFXManager : Component
{
    public static VFXManager? instance;

    public required Template onHitEffect;
    public required Entity onPoofEffect;
    public required Template onBreakEffect;

    /// <summary>There is one puff; switching it off and on plays it anew.</summary>
    public void OnPoof(Vector3 position)
    {
        onPoofEffect.Active = false;
        onPoofEffect.SetPose(position, Quaternion.Identity);
        onPoofEffect.Active = true;
    }

    public void OnHit(Vector3 position, Vector3 normal) => onHitEffect.Instantiate(position, Quaternion.Facing(normal));

    public void OnBreak(Vector3 position) => onBreakEffect.Instantiate(position, Quaternion.Identity);

    protected override void Created() => instance = this;
}
