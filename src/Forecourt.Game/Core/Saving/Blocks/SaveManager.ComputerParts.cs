namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveComputerParts(SlotCopy slot)
    {
        // TODO: Gather ComputerPart.computerParts under "ComputerPartSaveDatas"
    }

    void LoadComputerParts()
    {
        // TODO: RestoreEach "ComputerPartSaveDatas" as a ComputerPart, held in place by StableTo
    }

    /// <summary>A part of the office computer.</summary>
    public readonly record struct ComputerPartSaveData(string name, Vector3 position, Quaternion rotation, bool locked);
}
