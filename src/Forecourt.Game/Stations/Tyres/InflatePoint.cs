/*
 * Ties a car's stopping place to the machine that has claimed it.
 */
namespace Forecourt.Game.Stations;

/// <summary>Where tyres are inflated.</summary>
public sealed class InflatePoint
{
    public required Entity positionReference;
    public StationCar? current;
    public InflateTool? inflateTool;
}
