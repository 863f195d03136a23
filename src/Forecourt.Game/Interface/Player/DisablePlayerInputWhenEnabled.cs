namespace Forecourt.Game.Interface;

/// <summary>Only a marker: placing it has no effect. Panels keep input from the player through <see cref="InputClaims"/>.</summary>
public sealed class DisablePlayerInputWhenEnabled : Component;
