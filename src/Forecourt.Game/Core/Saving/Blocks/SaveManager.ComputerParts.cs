/*
 * Saves the parts of the office computer with their place and lock, and restores them as copies of
 * catalogue objects. A restored part that has a physics body is also held at its saved place for a
 * second by the StableTo coroutine.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveComputerParts(Document slot) =>
        slot.Set(
            "ComputerPartSaveDatas",
            Gather(
                ComputerPart.computerParts,
                part => new ComputerPartSaveData(
                    part.partName,
                    part.Position,
                    part.Entity.Rotation,
                    part.Entity.Get<Pickable>()?.locked ?? false
                )
            )
        );

    /// <summary>
    /// This loader is an instance method because Run starts the coroutine on the manager itself.
    /// </summary>
    void LoadComputerParts() =>
        RestoreEach<ComputerPartSaveData>(
            "ComputerPartSaveDatas",
            saved =>
            {
                // A name that yields no object ends this record before anything is pinned or
                // locked.
                if (RestoreItem(saved.name, saved.position, saved.rotation) is not { } part)
                    return;
                if (part.Get<Body>() is { } body)
                    Run(StableTo(body, saved.position, saved.rotation));
                part.Get<Pickable>()?.locked = saved.locked;
            }
        );

    /// <summary>Pins a restored body for a second, until whatever it stands on has settled.</summary>
    static IEnumerable<Wait> StableTo(Body body, Vector3 position, Quaternion rotation)
    {
        // One teleport per physics step for TicksPerSecond steps makes up the second; the Exists
        // check ends it early if the part is destroyed meanwhile.
        for (var step = 0; step < Clock.TicksPerSecond && body.Exists(); step++)
        {
            body.Teleport(position, rotation);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>A part of the office computer.</summary>
    public readonly record struct ComputerPartSaveData(string name, Vector3 position, Quaternion rotation, bool locked)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a computer part");
    }
}
