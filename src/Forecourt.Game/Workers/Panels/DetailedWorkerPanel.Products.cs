/*
 * Builds the product rows at the end of a manager's page and writes edits straight into the shared
 * Worker.orderProductSettings. AddProducts makes a first row that acts on the whole list, then has
 * AddProduct make a row for each setting. An edit in the first row ends in Rebuild, which runs
 * Initialize again and redraws the page; an edit in a product's own row changes only that setting.
 */
using System.Globalization;

namespace Forecourt.Game.Workers;

// The manager's re-order list: one row for all products, then one for each, the active ones first.
public sealed partial class DetailedWorkerPanel
{
    void AddProducts()
    {
        var settings = Worker.orderProductSettings;
        var all = uiObjectForProductActive.Instantiate(contentForToggle).Require<UIContent>();
        all.nameText?.Text = Strings.Get("Items", "All");
        all.image?.Entity.Active = false;
        if (all.toggle is { } allToggle)
        {
            // On only when no product is switched off; an empty list counts as on too.
            allToggle.SetSilently(settings.TrueForAll(setting => setting.active));
            allToggle.Changed += on =>
            {
                settings.ForEach(setting => setting.active = on);
                Rebuild();
            };
        }
        if (all.inputField is { } allField)
        {
            // Shows the first limit above zero in list order, not a common value: limits of 0, 12
            // and 5 show 12.
            allField.SetSilently(
                (settings.Find(setting => setting.max > 0)?.max ?? 0).ToString(CultureInfo.InvariantCulture)
            );
            // Waits for the end of the edit, since Rebuild clears the rows and would take the
            // field away in mid-typing. Text that is no whole number leaves the limits as they
            // were.
            allField.EditEnded += text =>
            {
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var max))
                    settings.ForEach(setting => setting.max = max);
                Rebuild();
            };
        }
        foreach (
            var setting in settings
                .OrderByDescending(setting => setting.active)
                .ThenBy(setting => Strings.Get("Items", setting.name), StringComparer.CurrentCulture)
        )
            AddProduct(setting);
    }

    void AddProduct(Shelf.ProductSetting setting)
    {
        var row = uiObjectForProductActive.Instantiate(contentForToggle).Require<UIContent>();
        row.nameText?.Text = Strings.Get("Items", setting.name);
        if (row.toggle is { } toggle)
        {
            toggle.SetSilently(setting.active);
            // Nothing is redrawn here, so the row keeps its place until the page is next built.
            toggle.Changed += on => setting.active = on;
        }
        if (row.inputField is { } field)
        {
            field.SetSilently(setting.max.ToString(CultureInfo.InvariantCulture));
            field.Changed += text =>
            {
                if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var max))
                    setting.max = max;
            };
        }
        if (OrderManager.instance?.GetOrder(setting.name) is { icon: { } icon })
            row.image?.Sprite = icon;
        else
            row.image?.Entity.Active = false;
        var drink =
            GroceryManager.instance?.HasGroceryData(setting.name) == true
            && GroceryManager.instance.GetGroceryData(setting.name).isDrink;
        row.secondImage?.Entity.Active = drink;
    }

    void Rebuild()
    {
        if (current.Exists())
            Initialize(current);
    }
}
