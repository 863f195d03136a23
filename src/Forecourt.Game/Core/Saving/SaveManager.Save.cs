namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    const float GallerySaveAt = 3;
    const float ThumbnailAt = 3.25f;
    const float WriteAt = 4;
    const float DoneAt = 7;

    /// <summary>The world has been gathered but is not on the disk yet.</summary>
    bool writePending;

    /// <summary>The last save's write, which a worker thread carries out.</summary>
    Task? writing;

    static void ShowSaveFailure() =>
        Notice.Show("Can not be saved, press F12 to send log file via bug report", ToastKind.Error);

    /// <summary>One record for each thing of a registry. A thing that fails is logged and left out.</summary>
    static List<TRecord> Gather<TThing, TRecord>(IEnumerable<TThing> things, Func<TThing, TRecord> record)
    {
        var records = new List<TRecord>();
        foreach (var thing in things.Where(thing => thing.Exists()))
            Guard.Run(() => records.Add(record(thing)), thing);
        return records;
    }

    /// <summary>Runs a part of the load or the save and tells whether it finished.</summary>
    static bool Try(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (StorageException exception)
        {
            // A full disk or a broken file is no fault of the code.
            Log.Error(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return false;
    }

    bool IsWritePending() => writePending || Slots.IsWriting;

    /// <summary>Begins a save anew, dropping the one under way and whatever the load was still settling.</summary>
    void SaveGlobal()
    {
        StopRoutines();
        Run(Saving());
    }

    /// <summary>Runs on real time, so that it goes on in the pause menu. Closing the window cuts its waits short.</summary>
    IEnumerable<Wait> Saving()
    {
        var start = Clock.Real;
        (float At, Func<SlotCopy, bool> Run)[] steps =
        [
            (0, SaveWorld),
            (GallerySaveAt, BeginGallery),
            (ThumbnailAt, slot => FinishGallery(slot) && BeginThumbnail(slot)),
            (WriteAt, slot => FinishThumbnail(slot) && BeginWriteOut(slot)),
        ];
        saving = writePending = true;
        // The write of a save that was dropped goes on by itself, and every use of the slot waits for it.
        writing = null;
        try
        {
            foreach (var (at, step) in steps)
            {
                yield return Until(at);
                if (!Attempt(step))
                    yield break;
            }
            // A disk takes a moment; a game running faster than the clock on the wall waits for it at the end.
            yield return Wait.Until(() => writing is not { IsCompleted: false } || Due(DoneAt));
            if (!Attempt(FinishWriteOut))
                yield break;
            yield return Until(DoneAt);
        }
        finally
        {
            saving = writePending = false;
        }

        Wait Until(float seconds) => Wait.Until(() => Due(seconds));

        bool Due(float seconds) => Runtime.QuitRequested || Clock.Real >= start + seconds;
    }

    bool Attempt(Func<SlotCopy, bool> step)
    {
        if (Try(() => step(cacheSettings!)))
            return true;
        ShowSaveFailure();
        return false;
    }

    /// <summary>All in one tick, so that no coin or box can move between two records and be lost.</summary>
    bool SaveWorld(SlotCopy slot)
    {
        GatherBlocks(slot);
        return Guard.Raise(OnSave, slot);
    }

    /// <summary>
    /// Gathers the blocks and runs the save handlers into a copy that is thrown away, behind the loading screen: the
    /// first save in play then finds the code that gathers them ready, and doesn't stall a tick working it out. The
    /// handlers only read the game and write into the copy they are given, so nothing of the game changes.
    /// </summary>
    static bool RehearseSave()
    {
        var scratch = SlotCopy.Detached();
        GatherBlocks(scratch);
        // The main menu reads the thumbnail, and no load does, so how to write one is worked out here.
        scratch.Set(ScreenshotKey, Array.Empty<byte>());
        foreach (var handler in Delegate.EnumerateInvocationList(OnSave))
        {
            try
            {
                handler(scratch);
            }
            catch (Exception)
            {
                // Only a rehearsal: the save itself will meet and report whatever went wrong here.
            }
        }
        return true;
    }

    static void GatherBlocks(Document slot)
    {
        SaveBasics(slot);
        SaveBuildingParts(slot);
        SaveUpgradeLevels(slot);
        SaveBoxes(slot);
        SaveGroceries(slot);
        SaveTools(slot);
        SaveCars(slot);
        SaveComputerParts(slot);
        SaveChairs(slot);
        SaveFuelCans(slot);
        SaveDecorations(slot);
        SaveGifts(slot);
    }

    /// <summary>Leaves the disk to a worker thread, so that a slow one doesn't stall the game.</summary>
    bool BeginWriteOut(SlotCopy slot)
    {
        // A window being closed has no game left to keep going.
        if (Runtime.QuitRequested)
            return WriteOut(slot);
        writing = slot.BeginWriteOut();
        return true;
    }

    /// <summary>Waits for the write to reach the disk and reports whether it did.</summary>
    bool FinishWriteOut(SlotCopy slot)
    {
        writePending = false;
        var write = writing;
        writing = null;
        write?.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Writes the copy now, with the pictures that the save has already taken: a slot that Save As leaves keeps them too.
    /// </summary>
    bool WriteOut(SlotCopy slot)
    {
        if (writing is not null)
            return FinishWriteOut(slot);
        FinishGallery(slot);
        FinishThumbnail(slot);
        writePending = false;
        slot.WriteOut();
        return true;
    }
}
