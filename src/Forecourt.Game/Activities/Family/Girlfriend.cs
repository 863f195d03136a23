namespace Forecourt.Game.Activities;

/// <summary>The player's girlfriend.</summary>
public sealed partial class Girlfriend : Component
{
    public static Girlfriend? instance;

    // TODO: her love
    public void ChangeLove(int amount) { }
}
