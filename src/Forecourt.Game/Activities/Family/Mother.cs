namespace Forecourt.Game.Activities;

/// <summary>The player's mother.</summary>
public sealed partial class Mother : Component
{
    public static Mother? instance;

    // TODO: her health
    public void ChangeMental(int amount) { }
}
