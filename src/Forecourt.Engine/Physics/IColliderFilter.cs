namespace Forecourt.Engine.Physics;

/// <summary>Chooses what a probe may find. Implement it on a struct, and probing allocates nothing.</summary>
public interface IColliderFilter
{
    /// <summary>Called in the middle of a probe, so it must change nothing and start no probe of its own.</summary>
    bool Accepts(Collider collider);
}
