namespace Forecourt.Game.Core;

/// <summary>Only a marker: placing it has no effect.</summary>
public sealed class HomePanel : Component;
