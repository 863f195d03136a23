/*
 * Fills the panel with the boxes of a rack or a boot, one row for each record in the store. Both
 * Initialize overloads end in ListBoxes, whose rows hand their clicks to Change; that acts on the
 * store and then lists it again.
 */
namespace Forecourt.Game.Shop;

public sealed partial class ShelfPanel
{
    const float BoxVolume = 0.4f;

    public void Initialize(BoxShelf rack)
    {
        Open(rack, rack.Entity.Name);
        productSettingsPanel.Initialize(rack);
        ShowWorkerSwitch("Workers Can Fill", rack.workersCanFill);
        ListBoxes(rack);
    }

    public void Initialize(Inventory boot)
    {
        Open(boot, "Boot");
        ListBoxes(boot);
    }

    void ListBoxes(BoxStore store)
    {
        content.Clear();
        ShowStorage(store.boxSaveDatas.Count, store.Capacity);
        nothingTextObject.Active = store.boxSaveDatas.Count == 0;
        foreach (var record in store.boxSaveDatas)
        {
            var row = content.AddItemRow(boxObject, record.name);
            row.nameText!.Text += $" ({record.amount})";
            row.onClickEvent += () => Change(store, () => store.Drop(record), SoundManager.SoundType.RemoveItem);
            row.targetSecondObject!.Active = store is BoxShelf;
            // Boot rows, and boxes whose name has no order, get neither a sale value nor a sale
            // handler.
            if (store is not BoxShelf rack || OrderManager.instance.GetOrder(record.name) is not { } order)
                continue;
            row.secondDescriptionText!.Text = Money.Text(BoxShelf.SaleValue(order, record.amount), Money.Tenths);
            row.onSecondClickEvent += () => Change(rack, () => rack.Sell(record), SoundManager.SoundType.SellItem);
        }
    }

    void Change(BoxStore store, Action change, SoundManager.SoundType sound)
    {
        // A rack can burn down while its panel is open.
        if (!store.Exists())
        {
            Entity.Active = false;
            return;
        }
        change();
        SoundManager.PlaySound(sound, BoxVolume);
        // The rows, the storage figure and the empty notice are only set while listing, so they
        // would go stale without this.
        ListBoxes(store);
    }
}
