/*
 * Shows a shelf's products as rows and moves units on or off it when a row is clicked. Initialize
 * builds a row for every grocery, and a click hands a lazy Removing or Adding sequence to
 * StartBatch, which runs one batch at a time. After each unit AfterMove redraws the counts and
 * pauses, and since the shelf can vanish during that pause, both loops test for it again.
 * ShowCounts only relabels, shows and hides the rows that Initialize made.
 */
namespace Forecourt.Game.Shop;

public sealed partial class ShelfPanel
{
    const float SecondsBetweenClicks = 0.1f;
    const float SecondsPerMove = 0.8f;
    const float MoveVolume = 0.5f;
    const int Handful = 5;

    /// <summary>Every product has a row, shown or not, so that a refresh never takes a button from under the pointer.</summary>
    readonly List<(Shelf.GroceryData Product, UIContent Row)> productRows = [];

    Routine? doCoroutine;
    double lastClickTime;

    public void Initialize(Shelf shelf)
    {
        // Open has to come first: it sets curShelf and empties productRows, which the loop below
        // fills.
        Open(shelf, shelf.Entity.Name);
        SwingDoors(shelf, open: true);
        productSettingsPanel.Initialize(shelf);
        ShowWorkerSwitch("Cashier Can Fill", shelf.cashierCanFill);
        foreach (var product in GroceryManager.instance.groceryDatas)
        {
            var row = content.AddItemRow(uiObject, product.groceryName);
            var capacity = shelf.CapacityFor(product);
            // The keys are read at the click. With a capacity of 12, Shift takes 5 and Control 12;
            // with a capacity of 3, both take 3.
            row.onClickEvent += () =>
                StartBatch(Removing(shelf, product, BatchSize(Math.Min(capacity, Handful), capacity)));
            row.onSecondClickEvent += () => StartBatch(Adding(shelf, product, BatchSize(Handful, capacity)));
            row.resetAfter = row.resetAfterSecond = true;
            productRows.Add((product, row));
        }
        ShowCounts(shelf);
    }

    public void RefreshIfShowing(Shelf? shelf)
    {
        if (Entity.Active && shelf.Exists() && shelf == curShelf)
            ShowCounts(shelf);
    }

    static int BatchSize(int withShift, int withControl) =>
        Devices.IsHeld(Key.LeftShift) ? withShift
        : Devices.IsHeld(Key.LeftControl) ? withControl
        : 1;

    /// <summary>
    /// Null means that a unit fits. A product at its own capacity gets that notice even when the
    /// whole shelf is full as well.
    /// </summary>
    static string? Refusal(Shelf shelf, Shelf.GroceryData product) =>
        shelf.CountOf(product) >= shelf.CapacityFor(product) ? Stocking.CapacityNotice
        : shelf.IsFull ? Stocking.FullNotice
        : null;

    /// <summary>Moves one unit onto the shelf: a loose one before a boxed one, and that before one from a rack.</summary>
    static bool Fetch(Shelf shelf, string name)
    {
        var reserve = GetFromStock(GetStock(), name);
        if (reserve.groceryObjects is [var item, ..])
            return shelf.OnAddItemToShelf(item, fromPlayer: true);
        if (reserve.boxes.Find(box => box.amount > 0) is { } opened)
            return shelf.AddFromBox(opened, fromPlayer: true);
        if (reserve.boxShelves is not [var rack, ..] || !shelf.OnAddItemToShelf(name, fromPlayer: true))
            return false;
        // The rack gives up its unit only after the shelf has accepted one, so a refusal leaves
        // the rack as it was.
        rack.Remove(name);
        return true;
    }

    void ShowCounts(Shelf shelf)
    {
        ShowStorage(shelf.groceryObjects.Count, shelf.GetFakeVisualPointCount());
        var (shelved, reserve) = (shelf.GetStock(), GetStock());
        foreach (var (product, row) in productRows)
        {
            var name = product.groceryName;
            var (here, elsewhere) = (GetFromStock(shelved, name).Count, GetFromStock(reserve, name).Count);
            // A product with none here and 4 in reserve is listed only if the shelf has nothing
            // active or has this product active.
            row.Entity.Active = here > 0 || (elsewhere > 0 && (!shelf.IsAnyActive || shelf.IsActive(name)));
            row.descriptionText!.Text = $"{here}/{shelf.CapacityFor(product)}";
            row.secondDescriptionText!.Text = $"({elsewhere})";
        }
        nothingTextObject.Active = !productRows.Exists(entry => entry.Row.Entity.Active);
    }

    void StartBatch(IEnumerable<Wait> batch)
    {
        // A click during a batch, or within 0.1 seconds of the last accepted one, is dropped, not
        // queued. Its sequence is never enumerated, so nothing moves.
        if (Clock.Now < lastClickTime + SecondsBetweenClicks || doCoroutine is { IsRunning: true })
            return;
        lastClickTime = Clock.Now;
        doCoroutine = Run(batch);
    }

    IEnumerable<Wait> Removing(Shelf shelf, Shelf.GroceryData product, int units)
    {
        for (var step = 0; step < units && shelf.Exists() && shelf.TakeOut(product); step++)
            yield return Wait.For(AfterMove(shelf, SoundManager.SoundType.RemoveItem));
    }

    IEnumerable<Wait> Adding(Shelf shelf, Shelf.GroceryData product, int units)
    {
        for (var step = 0; step < units && shelf.Exists(); step++)
        {
            var refusal = Refusal(shelf, product);
            // Only a refusal of the first unit is announced. With 10 of 12 shelved and enough in
            // reserve, a batch of 5 adds 2 and ends quietly.
            if (refusal is not null && step == 0)
                Notice.Show(refusal);
            if (refusal is not null || !Fetch(shelf, product.groceryName))
                yield break;
            yield return Wait.For(AfterMove(shelf, SoundManager.SoundType.AddItem));
        }
    }

    IEnumerable<Wait> AfterMove(Shelf shelf, SoundManager.SoundType sound)
    {
        SoundManager.PlaySound(sound, MoveVolume);
        // A loose item that went onto the shelf is counted among the reserve until the tick ends.
        yield return Wait.NextTick;
        RefreshIfShowing(shelf);
        // At a working rate of 2 the pause is 0.4 seconds.
        yield return Wait.RealSeconds(SecondsPerMove / Hold.WorkingRate);
    }
}
