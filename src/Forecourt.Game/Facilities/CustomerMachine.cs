namespace Forecourt.Game.Facilities;

/// <summary>A machine at which waiting customers spend money.</summary>
public abstract class CustomerMachine : CustomerFixture
{
    /// <summary>How far a customer will go for one.</summary>
    protected const float Reach = 100;

    /// <summary>Where its user stands, and which way they face.</summary>
    public Entity referencePosition = null!;

    protected override Vector3 Approach => referencePosition.IfExists()?.Position ?? Position;

    /// <summary>A random one of the unclaimed machines whose standing place lies within reach.</summary>
    protected static T? Free<T>(List<T> machines, Vector3 point)
        where T : CustomerMachine
    {
        using var free = Scratch<T>.Rent();
        foreach (var machine in machines)
            if (machine.Exists() && !machine.customer.Exists() && machine.Approach.DistanceTo(point) < Reach)
                free.Items.Add(machine);
        return free.Items.Count == 0 ? null : Chance.Pick(free.Items);
    }
}
