namespace Forecourt.Engine.Navigation;

/// <summary>Where a path bends or ends.</summary>
readonly record struct Corner(Foothold Foothold, Vector3 Position);
