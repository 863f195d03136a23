namespace Forecourt.Game.Stations;

/// <summary>A customer's car, and the reputation that it takes to attract it.</summary>
public sealed record VehicleForSpawn(int minimumReputationLevel, Template vehicle);
