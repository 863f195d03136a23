namespace Forecourt.Game.Customers;

/// <summary>The stations' reputation.</summary>
public sealed partial class ReputationManager : Component
{
    public static ReputationManager instance = null!;

    public int level;
    public int exp;
    public int requiredExp = 400;

    public void OnGainExp(float amount, string kind) { }

    public bool HasUnread() => false;

    // TODO: experience, levels and ratings
}
