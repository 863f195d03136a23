namespace Forecourt.Game.Core;

/// <summary>Only a marker: placing it has no effect. Snow reaches the plants through <see cref="SkyVegetationSync"/>.</summary>
public sealed class GlobalSnowIntegration : Component;
