namespace Forecourt.Game.Facilities;

/// <summary>The tool that repairs, upgrades and demolishes.</summary>
public sealed partial class Hammer : Component
{
    public static bool Active { get; set; }

    // TODO: the hammer
}
