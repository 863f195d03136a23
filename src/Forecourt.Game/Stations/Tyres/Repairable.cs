namespace Forecourt.Game.Stations;

/// <summary>A wheel that can be changed on the lift.</summary>
public sealed partial class Repairable : Component
{
    public static Repairable? IsUsing;

    public bool completed = true;

    // TODO: drawing whether it needs changing
    public void OnReset() => completed = true;

    public void Leave()
    {
        // TODO: leave the repair view
    }

    // TODO: changing it
}
