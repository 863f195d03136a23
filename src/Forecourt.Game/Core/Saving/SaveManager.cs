namespace Forecourt.Game.Core;

/// <summary>
/// Writes the game into its slot and reads it back. It keeps the loose things of the world itself (see the Blocks
/// folder); everyone else takes part through <see cref="OnSave"/> and <see cref="OnLoad"/>.
/// </summary>
public sealed partial class SaveManager : Component
{
    const float ForcedSaveGap = 0.5f;
    const float SaveGap = 5;
    const float AutoSaveCountdown = 3;

    public const string SavedMomentsAgo = "Saved moments ago";

    public static SaveManager instance = null!;

    [OutlivesScene]
    public static bool autoSave = true;

    /// <summary>Whether a save is under way.</summary>
    public static bool saving;

    /// <summary>The physics time of the last save, or of the load.</summary>
    public double lastSaveTime;
    public float savingTimer = AutoSaveCountdown;
    public SlotCopy? cacheSettings;

    /// <summary>Each handler sets its own keys in the copy. The scene's end removes all handlers.</summary>
    public static event Action<SlotCopy>? OnSave;

    /// <summary>Each handler reads its own keys from <see cref="Slots"/>, with a new game's values as defaults.</summary>
    public static event Action? OnLoad;

    /// <summary>Starts from an empty copy of the current slot, so that no key of another game gets into it.</summary>
    public void GenerateCache()
    {
        cacheSettings = Slots.CopyOf();
        cacheSettings.Clear();
    }

    /// <summary>Saves with a notice, unless the last save is too recent. Tells whether the save began.</summary>
    public bool Save(bool force)
    {
        if (IsDue(force))
            return Accept(withNotice: true);
        // The player asked for this one, so a refusal must not look like nothing happened.
        Notice.Show(SavedMomentsAgo, ToastKind.Warning);
        return false;
    }

    /// <summary>The same without the notice.</summary>
    public bool SaveBackground(bool force) => IsDue(force) && Accept(withNotice: false);

    /// <summary>Moves the game to another slot and saves there, however recent the last save is.</summary>
    public bool SaveAs(string path)
    {
        if (!MaySave(withNotice: true))
            return false;
        // The slot being left keeps the save that was promised to it.
        if (writePending)
            Attempt(WriteOut);
        Slots.CurrentPath = path;
        GenerateCache();
        return Accept(withNotice: true);
    }

    protected override void Created()
    {
        instance = this;
        GenerateCache();
        Worker.ResetOrderSettings();
        Runtime.DelaysQuit += IsWritePending;
    }

    protected override void Started() => Run(LoadWait());

    protected override void PhysicsTick()
    {
        if (!autoSave || !IsLoaded || Clock.Physics <= lastSaveTime + UISettingsManager.autoSaveDelay * 60)
            return;
        if (savingTimer > 0)
            savingTimer -= Clock.Delta;
        else
            Save(force: false);
    }

    protected override void Destroyed()
    {
        Runtime.DelaysQuit -= IsWritePending;
        // Leaving the game must not leave its last save half on the disk.
        Slots.FinishWriting();
    }

    bool IsDue(bool force)
    {
        if (Clock.Physics >= lastSaveTime + (force ? ForcedSaveGap : SaveGap))
            return true;
        Log.Error(force ? "Too Early 2" : "Too Early 1");
        return false;
    }

    /// <summary>Only a game that was read in full may be written, or the scene's defaults would replace it.</summary>
    bool MaySave(bool withNotice)
    {
        if (loadState == LoadState.Failed && withNotice)
            ShowSaveFailure();
        return IsLoaded;
    }

    bool Accept(bool withNotice)
    {
        if (!MaySave(withNotice))
            return false;
        lastSaveTime = Clock.Physics;
        savingTimer = AutoSaveCountdown;
        Log.Info("Saving");
        var begun = Try(() =>
        {
            if (withNotice)
                Notice.Show("Saving");
            SaveGlobal();
            return true;
        });
        if (!begun)
            ShowSaveFailure();
        return begun && saving;
    }
}
