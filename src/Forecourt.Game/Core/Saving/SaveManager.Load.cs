namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string LoadFailureNotice = "This save could not be loaded. Your progress will not be saved.";
    public const string RepairNotice =
        "Part of this save was damaged and has been repaired. The save as it was is kept beside it.";

    const string VersionKey = "Version_0.1.8";
    const float LoadDelay = 2;
    const float FailureReminderSeconds = 10;

    LoadState loadState;

    enum LoadState
    {
        Waiting,
        Reading,
        Loaded,
        Failed,
    }

    /// <summary>Whether the slot has been read in full.</summary>
    public static bool IsLoaded => instance is { loadState: LoadState.Loaded };

    public static bool IsWaitingToLoad => instance is { loadState: LoadState.Waiting };

    /// <summary>The list under a key of the slot; empty when there is none.</summary>
    public static List<T> ReadList<T>(string key) => Slots.Read<List<T>?>(key, null) ?? [];

    /// <summary>Puts each record of a list back. One that fails is logged and passed over.</summary>
    static void RestoreEach<TRecord>(string key, Action<TRecord> restore)
    {
        foreach (var record in ReadList<TRecord>(key))
            Guard.Run(restore, record, key);
    }

    IEnumerable<Wait> LoadWait()
    {
        lastSaveTime = Clock.Physics;
        yield return Wait.RealSeconds(LoadDelay);
        lastSaveTime = Clock.Physics;
        loadState = LoadState.Reading;
        loadState = Try(LoadGlobal) ? LoadState.Loaded : LoadState.Failed;
        if (loadState == LoadState.Loaded)
            Try(RehearseSave);
        // Each repair is in the log with its key; the player hears of them once, when the game can be seen.
        if (loadState == LoadState.Loaded && Try(() => Slots.WasRepaired()))
        {
            yield return Wait.Until(() => !LoadManager.IsLoading && FadeController.Instance is not { IsFinish: false });
            Notice.Show(RepairNotice, ToastKind.Warning);
        }
        // The first notice comes up behind the loading screen, and nobody should play on unaware.
        while (loadState == LoadState.Failed)
        {
            Notice.Show(LoadFailureNotice, ToastKind.Error);
            yield return Wait.RealSeconds(FailureReminderSeconds);
        }
    }

    /// <summary>A new game is the load of a slot that doesn't exist yet.</summary>
    bool LoadGlobal()
    {
        LoadBasics();
        var marked = Slots.Read(VersionKey, false);
        LoadBuildingParts();
        LoadUpgradeLevels();
        LoadBoxes();
        LoadGroceries();
        LoadTools();
        LoadCars();
        LoadComputerParts();
        LoadChairs();
        LoadFuelCans();
        LoadDecorations();
        LoadGifts();
        LoadGallery();
        if (!RaiseLoad())
            return false;
        if (!marked)
            MarkSlot();
        return true;
    }

    /// <summary>
    /// Each handler reads its own keys. A damaged key fails the load, as a damaged basic does, without keeping the
    /// handlers after it from theirs; it is the file's fault and not the code's.
    /// </summary>
    static bool RaiseLoad()
    {
        var allRead = true;
        foreach (var handler in Delegate.EnumerateInvocationList(OnLoad))
        {
            try
            {
                handler();
            }
            catch (StorageException exception)
            {
                Log.Error(exception.Message);
                allRead = false;
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler.Target);
                allRead = false;
            }
        }
        return allRead;
    }

    /// <summary>Creates a new game's slot. The game itself is sound even when the disk refuses.</summary>
    void MarkSlot() =>
        Attempt(_ =>
        {
            Slots.WriteDirectly(VersionKey, true);
            return true;
        });
}
