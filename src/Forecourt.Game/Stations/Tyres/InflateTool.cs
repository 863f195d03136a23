namespace Forecourt.Game.Stations;

/// <summary>The machine that inflates tyres.</summary>
public sealed partial class InflateTool : Component
{
    // TODO: binding to its point
}
