namespace Forecourt.Game.Activities;

/// <summary>
/// The loot cases on the tablet: pick a tier, pay its price, and a strip of a hundred random items slides past the
/// arrow and stops; the item nearest the arrow is won and can be sold at once for its price.
/// </summary>
public sealed class CaseDropPanel : Component
{
    public const int StripLength = 100;
    public const int TierPrice = 50;

    /// <summary>No item grows likelier than this, however high the tier: the common ones reach it first.</summary>
    public const int HighestWeight = 50;

    /// <summary>One item that a case can hold.</summary>
    public sealed record Case(string name, int sellPrice, Color color, Sprite? icon, int chance);

    public required Case[] cases;
    public int selectedIndex;
    public Case? curCase;
    public float sellPrice;

    public required Template uiObject;
    public required Entity content;
    public required Element arrow;
    public required CaseScroll scroll;
    public required Label openText;
    public required Label chanceText;
    public required Entity winPanel;
    public required Label nameText;
    public required Label priceText;
    public required Picture iconImage;
    public required Picture colorImage;

    public int enterPrice => TierPrice * (selectedIndex + 1);

    /// <summary>An item's weight at a tier: its chance times the tier's number, up to <see cref="HighestWeight"/>.</summary>
    public static int WeightAt(Case item, int tier) => Math.Min(item.chance * (tier + 1), HighestWeight);

    protected override void Enabled()
    {
        Refresh();
        WriteChance();
    }

    public void SelectEnterPrice(int index)
    {
        selectedIndex = index;
        WriteOpen();
        WriteChance();
    }

    /// <summary>Lays out a new strip of items drawn at the selected tier's weights.</summary>
    public void Refresh()
    {
        if (scroll.isScrolling)
            return;
        WriteOpen();
        var pool = new WeightedPool<Case>();
        foreach (var item in cases)
            pool.Add(item, WeightAt(item, selectedIndex));
        content.Clear();
        if (pool.TotalWeight <= 0)
            return;
        for (var i = 0; i < StripLength; i++)
        {
            var item = pool.Draw();
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.Case = item;
            row.nameText?.Text = Strings.Get("Items", item.name);
            row.image?.Sprite = item.icon;
            row.secondImage?.Color = item.color;
        }
    }

    /// <summary>Takes the item of the row nearest the arrow as the win.</summary>
    public void GetClosest(int enteredIndex)
    {
        var mark = arrow.ScreenArea.Centre;
        UIContent? nearest = null;
        var best = float.MaxValue;
        foreach (var child in content.Children)
        {
            if (!child.Active || child.Get<UIContent>() is not { Case: not null } row)
                continue;
            var distance = Vector2.Distance(child.Require<Element>().ScreenArea.Centre, mark);
            if (distance < best)
                (nearest, best) = (row, distance);
        }
        // The strip has stopped, so the button offers the next case again.
        WriteOpen();
        if (nearest?.Case is not { } won)
            return;
        curCase = won;
        sellPrice = won.sellPrice;
        winPanel.Active = true;
        nameText.Text = Strings.Get("Items", won.name);
        priceText.Text = Money.Text(sellPrice, Money.Tenths);
        colorImage.Color = won.color;
        iconImage.Sprite = won.icon;
        var big = sellPrice >= 100 * (enteredIndex + 1);
        SoundManager.PlaySound(big ? SoundManager.SoundType.CaseOpenBig : SoundManager.SoundType.CaseOpenNormal, 0.5f);
    }

    public void OnSell()
    {
        if (curCase is null)
            return;
        MoneyUI.instance.AddMoney(sellPrice, IncomeSubType.Social);
        curCase = null;
        winPanel.Active = false;
        WriteOpen();
    }

    public void WriteOpen() => openText.Text = $"{Strings.Get("UI", "Open")}\n({enterPrice})$";

    public void WriteInProgress() => openText.Text = Strings.Get("UI", "In Progress");

    void WriteChance() => chanceText.Text = cases.Length == 0 ? "" : $"%{cases[^1].chance * (selectedIndex + 1)}";
}
