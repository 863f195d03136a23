namespace Forecourt.Game.Facilities;

/// <summary>The lemonade machine.</summary>
public sealed partial class Squeezer : Component
{
    public int lemonCount;

    // TODO: taking lemons and making lemonade
}
