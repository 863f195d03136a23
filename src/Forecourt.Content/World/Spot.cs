namespace Forecourt.Content.World;

/// <summary>A place kept free for one thing, which stands on the point and faces its way.</summary>
/// <param name="Point">Active from the level that brings it, and so is whatever is put on or below it.</param>
public sealed record Spot(SpotKind Kind, Entity Point, Structure? Owner = null, int Level = 0);
