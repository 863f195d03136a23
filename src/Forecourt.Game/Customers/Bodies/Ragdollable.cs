namespace Forecourt.Game.Customers;

/// <summary>Someone who can be knocked down.</summary>
public sealed partial class Ragdollable : Component
{
    // TODO: falling, and telling the owner
    public void OnRagdoll() { }
}
