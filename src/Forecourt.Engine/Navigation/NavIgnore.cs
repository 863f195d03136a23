namespace Forecourt.Engine.Navigation;

/// <summary>Leaves the colliders on and below its entity out of the walkable ground, as for a door that people open.</summary>
public sealed class NavIgnore : Component;
