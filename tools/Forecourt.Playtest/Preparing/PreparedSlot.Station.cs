namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    public PreparedSlot ForSale() => With("Station_" + Site.Root.Name, false);

    public PreparedSlot Fuel(float stock) => With($"Station_{Site.Root.Name}_Fuel", stock);
}
