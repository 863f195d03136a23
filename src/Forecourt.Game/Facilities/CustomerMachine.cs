namespace Forecourt.Game.Facilities;

/// <summary>A machine at which waiting customers spend money.</summary>
public abstract class CustomerMachine : CustomerFixture
{
    /// <summary>How far a customer will go for one.</summary>
    protected const float Reach = 100;

    /// <summary>Where its user stands, and which way they face.</summary>
    public Entity referencePosition = null!;

    protected override Vector3 Approach => referencePosition.Position;
}
