namespace Forecourt.Game.Shop;

/// <summary>A machine that sells snacks and drinks.</summary>
public sealed partial class VendingMachine : CustomerMachine
{
    public static readonly List<VendingMachine> vendingMachines = [];

    public List<string> itemsInside = [];

    // TODO: the registry, stocking and visuals
    public static VendingMachine? Get(Vector3 point) => null;

    public string? GetItem() => itemsInside.Count > 0 ? Chance.Pick(itemsInside) : null;

    public void UpdateVisuals() { }
}
