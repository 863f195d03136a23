namespace Forecourt.Game.Core;

/// <summary>Marks what doesn't suit a snowy scene.</summary>
public sealed class DisableWhenSnow : Component
{
    /// <summary>Switches the weather, and everything marked, between snow and fair.</summary>
    public static void ShowSnow(bool snow)
    {
        foreach (var marked in Scene.FindAll<DisableWhenSnow>(includeInactive: true))
            marked.Entity.Active = !snow;
        Weather.Preset = snow ? Weather.Snowing : Weather.Fair;
    }
}
