namespace Forecourt.Game.Shop;

/// <summary>What shelves, racks and boots do alike when the player uses them.</summary>
static class Stocking
{
    public const string FullNotice = "Shelf Full";
    public const string CapacityNotice = "You cannot add more of this product";

    /// <summary>Between two things that fall out of a demolished holder.</summary>
    public const float SpillSeconds = 0.1f;

    const float OpeningRate = 3;

    public static void ShowPrompt(IInteractable holder, bool takesCarried)
    {
        if (takesCarried)
            Prompt.Show("Press to Add", holder.InteractKey);
        else if (!Pickable.current.Exists())
            Prompt.Show("Hold to Use", holder.InteractKey);
    }

    public static void HoldToOpen(Component holder, Action<ShelfPanel> open) =>
        Hold.Begin(holder, () => open(UIManager.instance.shelfPanel!), OpeningRate);

    /// <summary>Where things are put down: a step up and a step to the left.</summary>
    public static Vector3 DropPoint(Vector3 position, Vector3 right) => position + Vector3.Up - right;
}
