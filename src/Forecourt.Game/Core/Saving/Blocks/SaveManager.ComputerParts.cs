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

    /// <summary>Pins a restored body for a second, until whatever it stands on has settled.</summary>
    static IEnumerable<Wait> StableTo(Body body, Vector3 position, Quaternion rotation)
    {
        for (var step = 0; step < Clock.TicksPerSecond && body.Exists(); step++)
        {
            body.Teleport(position, rotation);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>A part of the office computer.</summary>
    public readonly record struct ComputerPartSaveData(string name, Vector3 position, Quaternion rotation, bool locked);
}
