namespace Forecourt.Game.Facilities;

/// <summary>A room with a temperature.</summary>
public sealed partial class HeatArea : Component
{
    // TODO: the heat, and telling the customers who enter
    public float heat = 20;

    public bool IsCold() => heat < 10;

    public bool IsHot() => heat > 30;
}
