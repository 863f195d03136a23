/*
 * Defines the tablet's apps as shared instances and gives each page a header that matches its
 * tile. TabletScreen walks All to make a button per app and keeps the buttons in a dictionary
 * keyed by these records, so lookups go by value equality. Caption is the key into the Menu table
 * for both the tile and the page header, which keeps their wording the same.
 */
namespace Forecourt.Content.Screens;

/// <summary>An icon on the tablet's home screen.</summary>
/// <param name="Caption">An entry of the "Menu" table.</param>
/// <param name="EventName">What analytics calls it, where that isn't its caption.</param>
public sealed record TabletApp(string Caption, Sprite Icon, Color Color, string? EventName = null)
{
    /// <summary>
    /// A click reports EventName to analytics, or Caption where that is null: this app reports
    /// "Trovia", while Stock reports "Stock". Renaming the caption of an app without an EventName
    /// therefore changes its reported name too.
    /// </summary>
    public static readonly TabletApp Shop = new("Shop", Icons.Cart, Palette.Orange, "Trovia");
    public static readonly TabletApp Fuel = new("Fuel", Icons.Fuel, Color.Hex(0x19A89F), "Station");
    public static readonly TabletApp Stock = new("Stock", Icons.Box, Color.Hex(0xC98F55));
    public static readonly TabletApp Prices = new("Prices", Icons.Tag, Theme.Pink);
    public static readonly TabletApp Workers = new("Workers", Icons.Worker, Color.Hex(0x5C7CEB));
    public static readonly TabletApp Upgrades = new("Upgrades", Icons.Upgrade, Theme.Violet, "Upgrade");
    public static readonly TabletApp Mail = new("Mail", Icons.Mail, Color.Hex(0x3BB2E8), "Email");
    public static readonly TabletApp Ratings = new("Ratings", Icons.Star, Palette.Warning, "Rating");
    public static readonly TabletApp Economy = new("Economy", Icons.Chart, Palette.Gain);
    public static readonly TabletApp Bills = new("Bills", Icons.Bill, Palette.Orange);
    public static readonly TabletApp Bank = new("Bank", Icons.Bank, Theme.Blue, "Loan");
    public static readonly TabletApp Security = new("Security", Icons.Video, Color.Hex(0x66809E));
    public static readonly TabletApp Trade = new("Trade", Icons.Car, Color.Hex(0x7FB547), "Web");
    public static readonly TabletApp Camera = new("Camera", Icons.Camera, Color.Hex(0x7C8794));
    public static readonly TabletApp Gallery = new("Gallery", Icons.Photo, Color.Hex(0xF0775F));
    public static readonly TabletApp Crypto = new("Crypto", Icons.Trend, Color.Hex(0xD9A521));
    public static readonly TabletApp Games = new("Games", Icons.Dice, Color.Hex(0xC263D9), "Minigames");
    /// <summary>
    /// A new app must be declared above All, since static fields are set from top to bottom and All
    /// would otherwise hold null for it. It must be listed in All as well, or it gets no button and
    /// mounting its page throws on the dictionary lookup.
    /// </summary>
    public static readonly TabletApp Emergency = new("Emergency", Icons.Warning, Palette.Loss);

    /// <summary>In the order of the home screen.</summary>
    public static readonly IReadOnlyList<TabletApp> All =
    [
        Shop,
        Fuel,
        Stock,
        Prices,
        Workers,
        Upgrades,
        Mail,
        Ratings,
        Economy,
        Bills,
        Bank,
        Security,
        Trade,
        Camera,
        Gallery,
        Crypto,
        Games,
        Emergency,
    ];

    /// <summary>A page with this app's name, icon and colour in its header.</summary>
    public PageFrame Page(Element screen) => screen.Page(("Menu", Caption), Icon, Color);
}
