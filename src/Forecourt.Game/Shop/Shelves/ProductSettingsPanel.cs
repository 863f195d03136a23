/*
 * Lists the product rules of one holder, a shelf or a rack, and writes each edit straight into
 * that holder's settings. Initialize picks the holder and has to come before the panel is enabled,
 * because enabling draws the rows from it. Settings and Copied then resolve to the lists for that
 * kind of holder, and SetAll and Paste finish with Rebuild to redraw the rows.
 */
using System.Globalization;

namespace Forecourt.Game.Shop;

/// <summary>Edits which products workers put on a shelf or a rack.</summary>
public sealed class ProductSettingsPanel : Component
{
    /// <summary>
    /// Static, so a copy outlasts the panel's current holder; shelves and racks each have their
    /// own, and neither can be pasted into the other.
    /// </summary>
    public static List<Shelf.ProductSetting> copyData = [];
    public static List<Shelf.ProductSetting> copyDataForBoxShelf = [];

    public required Template uiObject;
    public required Entity content;
    public required Button pasteButton;
    public Shelf? curShelf;
    public BoxShelf? curBoxShelf;

    public bool HasCopyData => Copied.Count > 0;

    /// <summary>
    /// Returned by reference so that Paste can replace the list in the holder's own field.
    /// </summary>
    ref List<Shelf.ProductSetting> Settings =>
        ref curShelf is not null ? ref curShelf.productSettings : ref curBoxShelf!.productSettings;

    ref List<Shelf.ProductSetting> Copied => ref curShelf is not null ? ref copyData : ref copyDataForBoxShelf;

    public void Initialize(Shelf shelf) => (curShelf, curBoxShelf) = (shelf, null);

    public void Initialize(BoxShelf rack) => (curShelf, curBoxShelf) = (null, rack);

    public void All() => SetAll(true);

    public void None() => SetAll(false);

    public void Copy()
    {
        // Keeps the list itself, not a clone, so later edits to the source also reach what gets
        // pasted.
        Copied = Settings;
        pasteButton.Interactable = true;
    }

    /// <summary>The holder shares the copied list from now on, so that one edit serves a whole aisle.</summary>
    public void Paste()
    {
        if (!HasCopyData)
            return;
        Settings = Copied;
        Rebuild();
    }

    protected override void Enabled() => Rebuild();

    void SetAll(bool active)
    {
        Settings.ForEach(setting => setting.active = active);
        Rebuild();
    }

    void Rebuild()
    {
        content.Clear();
        var sorted = Settings
            .OrderByDescending(setting => setting.active)
            .ThenBy(setting => Strings.Get("Items", setting.name), StringComparer.InvariantCultureIgnoreCase);
        foreach (var setting in sorted)
            Fill(content.AddItemRow(uiObject, setting.name), setting);
        pasteButton.Interactable = HasCopyData;
    }

    void Fill(UIContent row, Shelf.ProductSetting setting)
    {
        row.toggle!.SetSilently(setting.active);
        row.toggle.Changed += on => setting.active = on;
        row.inputField!.Entity.Active = row.secondNameText!.Entity.Active = curShelf is not null;
        row.inputField.SetSilently(setting.max.ToString(CultureInfo.InvariantCulture));
        row.inputField.Changed += text =>
        {
            // Text that isn't a whole number, such as an emptied field, leaves the last max in
            // force.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var max))
                setting.max = max;
        };
    }
}
