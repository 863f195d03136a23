/*
 * Saves where each fuel can lies and how much it holds, and restores it as a copy of GameManager's
 * fuel can.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    const string FuelCansKey = "FuelCanSaveDatas";

    static void SaveFuelCans(Document slot) =>
        slot.Set(
            FuelCansKey,
            Gather(FuelCan.fuelCans, can => new FuelCanSaveData(can.Position, can.Entity.Rotation, can.amount))
        );

    /// <summary>
    /// The cans share one template, so no name is stored; Require expects that template to carry a
    /// FuelCan.
    /// </summary>
    static void LoadFuelCans() =>
        RestoreEach<FuelCanSaveData>(
            FuelCansKey,
            saved =>
                GameManager.instance.fuelCan!.Instantiate(saved.position, saved.rotation).Require<FuelCan>().amount =
                    saved.amount
        );

    /// <summary>A fuel can and how much it holds.</summary>
    public readonly record struct FuelCanSaveData(Vector3 position, Quaternion rotation, float amount)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a fuel can");
        /// <summary>
        /// An amount given to the constructor passes through Stored with a full can as its limit.
        /// </summary>
        public float amount { get; init; } = Stored.Amount(amount, FuelCan.Full, "the fuel in it");
    }
}
