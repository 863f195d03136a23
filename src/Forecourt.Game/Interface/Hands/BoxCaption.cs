namespace Forecourt.Game.Interface;

/// <summary>An item's name followed by what its box holds, put together again only when that changes.</summary>
sealed class BoxCaption
{
    (string Name, int Amount, float Durability, int Remaining) shown;
    string text = "";

    public string Of(string name, Box? box)
    {
        if (box is null)
            return name;
        var now = (name, box.amount, box.durability, box.remaining);
        if (now == shown)
            return text;
        shown = now;
        return text =
            name
            + (box.amount > 1 ? $" (x{box.amount})" : "")
            + (box.durability > 0 ? $"\n(%{Numbers.Of(box.durability, "F1")})" : "")
            + (box.remaining > 0 ? $"\n({box.remaining}/100)" : "");
    }
}
