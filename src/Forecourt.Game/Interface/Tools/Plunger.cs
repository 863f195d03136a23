namespace Forecourt.Game.Interface;

/// <summary>The plunger in the hand, which clogged toilets ask for.</summary>
public sealed class Plunger : Component
{
    public static Plunger? instance;

    public static bool Active => instance.Exists() && instance.Entity.ActiveInHierarchy;

    protected override void Created() => instance = this;
}
