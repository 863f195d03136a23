namespace Forecourt.Game.Facilities;

/// <summary>One level of something upgradeable: what is active exactly while it is the current one.</summary>
public sealed record PumpUpgrade(List<Entity> enableObjects);
