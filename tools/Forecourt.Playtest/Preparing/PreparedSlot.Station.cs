namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    /// <summary>Ready for customers: the shop, the canopy and the pump are repaired, a register stands, the tank is full.</summary>
    public PreparedSlot WorkingStation() =>
        OwnStation().Level(site => site.Roof, 1).StarterPump().Part(RegisterTemplates.CashRegister).Fuel(100);

    public PreparedSlot ForSale() => With("Station_" + Site.Root.Name, false);

    public PreparedSlot Fuel(float stock) => With($"Station_{Site.Root.Name}_Fuel", stock);
}
