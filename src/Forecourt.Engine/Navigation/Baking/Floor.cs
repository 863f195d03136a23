namespace Forecourt.Engine.Navigation;

/// <summary>A place to stand in one cell of a tile. A cell has one for each storey.</summary>
readonly record struct Floor(byte X, byte Z, float Height);
