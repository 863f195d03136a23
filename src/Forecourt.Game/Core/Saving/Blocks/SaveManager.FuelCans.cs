namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveFuelCans(SlotCopy slot)
    {
        // TODO: Gather FuelCan.fuelCans under "FuelCanSaveDatas"
    }

    static void LoadFuelCans()
    {
        // TODO: RestoreEach "FuelCanSaveDatas" as a FuelCan
    }

    /// <summary>A fuel can and how much it holds.</summary>
    public readonly record struct FuelCanSaveData(Vector3 position, Quaternion rotation, float amount);
}
