namespace Forecourt.Content.Tables;

/// <summary>A brand's pitch. The slogan is a key of the "UI" table.</summary>
public sealed record Advert(string Brand, string Slogan, Sprite Emblem, Color Color);

/// <summary>What the commercials and the boards advertise.</summary>
public static class Adverts
{
    public static readonly IReadOnlyList<Advert> All =
    [
        new("Milepost Coffee", "Advert_Coffee", Icons.Cup, Color.Hex(0x8A5230)),
        new("Gripwell Tyres", "Advert_Tyres", Icons.Tyre, Color.Hex(0x2F5FA8)),
        new("Sudsy Otter", "Advert_Wash", Icons.Wash, Palette.Teal),
        new("Big Fern Diner", "Advert_Diner", Icons.Food, Color.Hex(0xC8452F)),
    ];
}
