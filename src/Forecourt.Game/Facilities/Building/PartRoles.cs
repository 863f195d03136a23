namespace Forecourt.Game.Facilities;

/// <summary>A component whose state is saved with the placed part that it is on or below.</summary>
public interface IPartState
{
    void Save(BuildingPart.SaveSettings record);

    /// <summary>Runs after <c>Enabled</c> and before <c>Started</c>, with the part's level already in place.</summary>
    void Restore(BuildingPart.SaveSettings record);
}

/// <summary>A component whose state travels in the box of a demolished part.</summary>
public interface IBoxedState
{
    void Pack(Box box);

    /// <summary>A box from the shop holds zeros, which must leave the component as it is.</summary>
    void Unpack(Box box);
}

/// <summary>A component that stores things, shows them anew after an upgrade and spills them when demolished.</summary>
public interface IHoldsGoods
{
    void UpdateVisuals();

    void DropAll();
}

/// <summary>A component that can't be demolished from under a customer.</summary>
public interface IServesCustomers
{
    bool IsAnyCustomer { get; }
}
