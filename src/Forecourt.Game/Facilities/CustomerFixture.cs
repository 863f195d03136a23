namespace Forecourt.Game.Facilities;

/// <summary>Something that one customer at a time walks up to and uses.</summary>
public abstract class CustomerFixture : Component
{
    const float FootingReach = 3;

    /// <summary>Who has claimed it.</summary>
    public StationCustomer? customer;

    /// <summary>Where its user walks to, before that is moved onto the walkable ground.</summary>
    protected abstract Vector3 Approach { get; }

    public bool IsFreeFor(StationCustomer who) => !customer.Exists() || customer == who;

    /// <summary>Zero when no ground is near.</summary>
    public Vector3 NavmeshPosition() => Walkable.Nearest(Approach, FootingReach) ?? Vector3.Zero;

    /// <summary>Gives up a customer's claim, and never another's.</summary>
    public void Release(StationCustomer who)
    {
        if (customer != who)
            return;
        customer = null;
        ShowInUse(false);
    }

    /// <summary>Starts or stops whatever runs while it is used, such as water or a game on a screen.</summary>
    public virtual void ShowInUse(bool inUse) { }
}
