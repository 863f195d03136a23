namespace Forecourt.Content.Screens;

/// <summary>A row of tabs in a column, each of which shows its own page below the row.</summary>
public sealed class TabStrip(Element column)
{
    public Element Strip { get; } = column.Row(4).Padded(4).Filled(Theme.Well, Theme.CardRadius).Aligned(Align.Start);
    public ToggleGroup Group { get; } = new();

    /// <summary>Adds a tab and gives back its page, a column. The first tab starts chosen.</summary>
    public Element Add(Words title, Sprite? icon = null)
    {
        var tab = Strip.Choice(title, Group, icon).Tall(36).Filled(Color.Clear, 8);
        var page = column.Column().Grows().Named("Tab page");
        tab.SetSilently(Group.Toggles.Count == 1);
        page.Entity.Active = tab.IsOn;
        tab.Changed += on => page.Entity.Active = on;
        return page;
    }
}
