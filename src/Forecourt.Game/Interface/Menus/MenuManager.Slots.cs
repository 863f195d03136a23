/*
 * Lists the save files in the menu, shows the details of the selected one and deletes one on
 * confirmation. LoadSaveSlots rebuilds everything from the disk: it sorts the readable files into
 * saves, makes their rows, selects the newest and updates the main buttons. A row's clicks lead to
 * SaveSlotSelected or SaveSlotTryToDelete, and SaveSlotDeleted then removes the file and reloads
 * the list. Reads go through TryRead, so that one damaged file doesn't stop the rest.
 */
using System.Globalization;

namespace Forecourt.Game.Interface;

public sealed partial class MenuManager
{
    /// <summary>A screenshot this short is a placeholder, not a picture.</summary>
    const int PlaceholderBytes = 5;

    /// <summary>The readable slots, newest first.</summary>
    public readonly List<SaveSlot> saves = [];
    public SaveSlot? selectedSaveSlot;

    public Template saveSlotUIObject = null!;
    public Entity saveSlotContent = null!;
    public Entity noSavesNote = null!;
    public Entity saveSlotDeletePanel = null!;
    public Label deletingNameText = null!;

    public FadeGroup infoCanvasGroup = null!;
    public Label infoNameText = null!;
    public Label infoCashText = null!;
    public Label infoDateText = null!;
    public Label infoDifficultyText = null!;
    public Label infoDayText = null!;
    public Picture infoImage = null!;

    /// <summary>
    /// The slot that the delete panel asks about. It is held apart from selectedSaveSlot, since a
    /// row's second click passes its own slot.
    /// </summary>
    SaveSlot? deletingSaveSlot;

    /// <param name="save">Its file's name.</param>
    /// <param name="date">When it was last played.</param>
    /// <param name="ss">Its screenshot.</param>
    public sealed record SaveSlot(string save, DateTime date, Sprite? ss)
    {
        public string Name => SlotNames.Of(save);
        public string Path => Slots.Folder + save;
    }

    public void SaveSlotDelete()
    {
        if (selectedSaveSlot is not null)
            SaveSlotTryToDelete(selectedSaveSlot);
    }

    /// <summary>
    /// The confirmed deletion. After a failure the list is reloaded and the panel closed all the
    /// same, so a file that is still on the disk shows up again.
    /// </summary>
    public void SaveSlotDeleted()
    {
        try
        {
            if (deletingSaveSlot is not null)
                Slots.Delete(deletingSaveSlot.Path);
        }
        catch (StorageException exception)
        {
            Log.Error(exception.Message);
            Toasts.Show(Strings.Get("Menu", "Could Not Delete"), ToastKind.Error);
        }
        LoadSaveSlots();
        saveSlotDeletePanel.Active = false;
    }

    public void SaveSlotDeleteCancelled() => saveSlotDeletePanel.Active = false;

    /// <summary>
    /// Turns a StorageException into false and the fallback; other exceptions pass through. Use
    /// this rather than Read where a failed read must be told apart from a stored value.
    /// </summary>
    static bool TryRead<T>(string path, string key, T fallback, out T value)
    {
        try
        {
            value = Slots.Read(key, fallback, path);
            return true;
        }
        catch (StorageException exception)
        {
            // The slot's row says so; the log needs no stack for a damaged file.
            Log.Error(exception.Message);
            value = fallback;
            return false;
        }
    }

    static T Read<T>(string path, string key, T fallback) =>
        TryRead(path, key, fallback, out var value) ? value : fallback;

    /// <summary>
    /// Follows the culture of the operating system, not the language picked in the game.
    /// </summary>
    static string DateOf(SaveSlot slot) => slot.date.ToString("g", CultureInfo.InstalledUICulture);

    static string DifficultyOf(SaveSlot slot) =>
        NameOf(Read(slot.Path, DifficultyManager.SlotKey, DifficultyManager.Difficulty.Medium));

    /// <summary>Plenty for a row of the list, whatever size of picture a slot holds.</summary>
    const int ThumbnailSide = 1024;

    /// <summary>
    /// Null when the read fails, when there are 5 bytes or fewer, or when the bytes can't be
    /// decoded. Callers must accept a slot without a picture.
    /// </summary>
    static Sprite? ScreenshotOf(string path) =>
        Read<byte[]>(path, SaveManager.ScreenshotKey, []) is { Length: > PlaceholderBytes } bytes
        && Pictures.Decode(bytes, ThumbnailSide) is { } picture
            ? new Sprite(picture)
            : null;

    /// <summary>
    /// Call this after anything that changes the files or the language, since the rows hold
    /// finished texts. It drops the player's selection in favour of the newest slot.
    /// </summary>
    void LoadSaveSlots()
    {
        saveSlotContent.Clear();
        var files = Slots.ListFileNames();
        var readable = new List<SaveSlot>();
        foreach (var file in files)
        {
            var path = Slots.Folder + file;
            // Inserting at the front matters only for equal dates, because the sort below is
            // stable: files listed as A, B with the same date appear as B, A.
            if (TryRead(path, SaveManager.LastPlayDateKey, Clock.DeviceDate, out var date))
                readable.Insert(0, new SaveSlot(file, date, ScreenshotOf(path)));
            else
                AddBrokenRow(file);
        }
        saves.Clear();
        saves.AddRange(readable.OrderByDescending(slot => slot.date));
        saves.ForEach(AddRow);
        // Goes by the files, not by saves: a folder with only broken slots hides the note, though
        // there is nothing to continue.
        noSavesNote.Active = files.Length == 0;
        SaveSlotSelected(saves.FirstOrDefault());
        SwapSprites();
    }

    UIContent NewRow() => saveSlotUIObject.Instantiate(saveSlotContent).Require<UIContent>();

    /// <summary>
    /// Has no click handlers and isn't in saves, so it can't be selected. It only shows that the
    /// file exists.
    /// </summary>
    void AddBrokenRow(string file)
    {
        var row = NewRow();
        row.nameText?.Text = "[BROKEN SAVE]" + file;
        foreach (var button in row.Entity.GetAllInChildren<Button>(true))
            button.Interactable = false;
    }

    void AddRow(SaveSlot slot)
    {
        var row = NewRow();
        // The key by which SaveSlotSelected finds the row to highlight.
        row.stringData = slot.Path;
        row.nameText?.Text = slot.Name;
        row.descriptionText?.Text = $"{DateOf(slot)}\n{DifficultyOf(slot)}";
        row.rawImage?.Sprite = slot.ss;
        row.onClickEvent += () => SaveSlotSelected(slot);
        row.onSecondClickEvent += () => SaveSlotTryToDelete(slot);
    }

    /// <summary>
    /// Null means that no slot is readable: the details are hidden, and OnLoadGame does nothing.
    /// </summary>
    void SaveSlotSelected(SaveSlot? slot)
    {
        selectedSaveSlot = slot;
        infoCanvasGroup.Alpha = slot is null ? 0 : 1;
        foreach (var row in saveSlotContent.GetAllInChildren<UIContent>(true))
            row.targetObject?.Active = row.stringData == slot?.Path;
        if (slot is null)
            return;

        // Selecting is what points the game at the slot. OnLoadGame relies on this and only starts
        // the scene.
        Slots.CurrentPath = slot.Path;
        infoImage.Sprite = slot.ss;
        infoNameText.Text = slot.Name;
        infoDateText.Text = DateOf(slot);
        infoCashText.Text = Money.Figure(Read(slot.Path, SaveManager.MoneyKey, 0f), Money.Tenths);
        // The day within the stored date's year, so 3 February shows as 34. The label stays empty
        // if the date can't be read.
        infoDayText.Text = TryRead(slot.Path, SaveManager.DateKey, DateTime.MinValue, out var date)
            ? $"{Strings.Get("UI", "DAY")} {date.DayOfYear}"
            : "";
        infoDifficultyText.Text = DifficultyOf(slot);
    }

    void SaveSlotTryToDelete(SaveSlot slot)
    {
        deletingSaveSlot = slot;
        deletingNameText.Text = slot.Name;
        saveSlotDeletePanel.Active = true;
    }
}
