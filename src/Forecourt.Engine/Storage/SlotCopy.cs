namespace Forecourt.Engine.Storage;

/// <summary>What a save has gathered for one slot. Reads of the slot see none of it until it is written out.</summary>
public sealed class SlotCopy : Document
{
    internal SlotCopy(string? slotPath) => SlotPath = slotPath;

    /// <summary>The slot the copy belongs to; none for a copy that is only gathered into and then thrown away.</summary>
    public string? SlotPath { get; }

    /// <summary>A copy of no slot, which can't be written out.</summary>
    public static SlotCopy Detached() => new(slotPath: null);

    /// <summary>Merges the copy into the slot on the disk; keys that the copy lacks stay as they are.</summary>
    /// <exception cref="StorageException">The slot is broken or the disk refused; the old file is untouched.</exception>
    public void WriteOut() => Slots.MergeIntoFile(this, OwnSlot);

    /// <summary>
    /// Merges the copy into the slot now and leaves writing the file to a worker thread, so that the game needn't wait
    /// for the disk. Until the task is done every read and write of a slot waits for it first.
    /// </summary>
    /// <exception cref="StorageException">The slot is broken: nothing is written.</exception>
    /// <returns>A task that fails with a <see cref="StorageException"/> when the disk refused.</returns>
    public Task BeginWriteOut() => Slots.BeginMergeIntoFile(this, OwnSlot);

    string OwnSlot => SlotPath ?? throw new InvalidOperationException("This copy belongs to no slot.");
}
