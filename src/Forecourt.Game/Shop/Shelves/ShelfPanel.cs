/*
 * Holds the panel's widgets and the steps shared by whatever holder it shows. Open records the
 * holder, resets the title, switches and rows and activates the panel, after which the caller
 * fills in the contents, as Initialize does for a shelf. The current holder fields then decide
 * where the worker switch writes and whose doors swing shut in Disabled.
 */
namespace Forecourt.Game.Shop;

/// <summary>The contents of a shelf, a rack or a boot.</summary>
public sealed partial class ShelfPanel : Component
{
    /// <summary>The row of a product on a shelf.</summary>
    public required Template uiObject;

    /// <summary>The row of a stored box.</summary>
    public required Template boxObject;
    public required Entity content;
    public required Label titleText;
    public required Entity nothingTextObject;
    public required Entity infoTextObject;
    public required Toggle cashierCanFillToggle;
    public required Label cashierCanFillText;
    public required Toggle productSettingsToggle;

    /// <summary>The strip with both switches.</summary>
    public required Entity switchesObject;
    public required Label storageText;
    public required ProductSettingsPanel productSettingsPanel;

    /// <summary>
    /// Open sets these three together from one holder, and a field whose type does not match
    /// becomes null.
    /// </summary>
    public Shelf? curShelf;
    public BoxShelf? curBoxShelf;
    public Inventory? curInventory;

    public void OnCashierCanFillChanged(bool state)
    {
        curShelf?.cashierCanFill = state;
        curBoxShelf?.workersCanFill = state;
    }

    protected override void Disabled()
    {
        // Stopping the routines cuts a running batch short: units already moved stay moved, and
        // the rest are left where they are.
        StopRoutines();
        if (curShelf.Exists())
            SwingDoors(curShelf, open: false);
    }

    static void SwingDoors(Shelf shelf, bool open)
    {
        // A shelf without an animator leaves here, so it makes no cooler sound either.
        if (shelf.Entity.GetInChildren<Animator>() is not { } doors)
            return;
        doors.SetBool("Open", open);
        if (shelf.isCooler)
            SoundManager.PlaySound(open ? SoundManager.SoundType.CoolerOpen : SoundManager.SoundType.CoolerClose);
    }

    void Open(Component holder, string titleKey)
    {
        (curShelf, curBoxShelf, curInventory) = (holder as Shelf, holder as BoxShelf, holder as Inventory);
        titleText.Text = Strings.Get("Items", titleKey.Replace("(Clone)", ""));
        infoTextObject.Active = curShelf is not null;
        switchesObject.Active = curInventory is null;
        productSettingsToggle.SetSilently(false);
        productSettingsPanel.Entity.Active = false;
        // Both are emptied together, or ShowCounts would go on writing to rows that are no longer
        // in the panel.
        content.Clear();
        productRows.Clear();
        Entity.Active = true;
    }

    void ShowWorkerSwitch(string caption, bool isOn)
    {
        cashierCanFillText.Text = Strings.Get("Menu", caption);
        cashierCanFillToggle.SetSilently(isOn);
    }

    void ShowStorage(int held, int room) => storageText.Text = $"{held}/{room}";
}
