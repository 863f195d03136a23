namespace Forecourt.Game.Shop;

/// <summary>Rows of a list that stand for an item of the shop.</summary>
static class ItemRows
{
    /// <summary>Adds a row with the item's name, its picture and, for a drink, the drink mark.</summary>
    public static UIContent AddItemRow(this Entity list, Template template, string item)
    {
        var row = template.Instantiate(list).Require<UIContent>();
        row.nameText!.Text = Strings.Get("Items", item);
        row.image!.Sprite = OrderManager.instance.GetOrder(item)?.icon;
        row.secondImage!.Entity.Active = GroceryManager.instance.IsDrink(item);
        return row;
    }
}
