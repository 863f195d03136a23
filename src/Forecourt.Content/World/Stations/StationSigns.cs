/*
 * Writes a station's name and prices on both sides of its price board and sets up the for-sale
 * board at its own point. Add needs site.Manager to be set, as it hands the for-sale board to that
 * manager. StationSign receives the texts as arrays with one entry for each face, front first.
 */
namespace Forecourt.Content.World;

/// <summary>The writing on a station's price board, and the board that offers it for sale.</summary>
public static class StationSigns
{
    public static void Add(StationSite site)
    {
        Entity[] faces = [site.Sign.AddChild("Front"), site.Sign.AddChild("Back", Vector3.Zero, 180)];
        // The place is in the face's own space, so the half turn of Back carries (x, y, z) to (-x,
        // y, -z) on the sign.
        WorldText[] Write(Vector3 at, float size, float width, Color color) =>
            [
                .. faces.Select(face =>
                    face.AddChild("Text", at)
                        .Add(
                            new WorldText
                            {
                                Size = size,
                                MaxWidth = width,
                                Color = color,
                            }
                        )
                ),
            ];

        site.Sign.Add(
            new StationSign
            {
                nameTexts = Write(PriceBoardModels.NameAt, 0.46f, 2.4f, Palette.Cream),
                priceTexts = Write(PriceBoardModels.FuelPriceAt, 0.48f, 1.45f, Palette.Warning),
                electricPriceTexts = Write(PriceBoardModels.ElectricPriceAt, 0.48f, 1.45f, Palette.Gain),
            }
        );

        // A child of the point and not the point itself, so the board can be hidden while the
        // point stays active.
        var board = site.Manager.onSaleObject = site.Points.ForSaleSign.AddChild("For Sale");
        board.ShowSolid(StationPropModels.ForSale);
        board.Add(new Outline { IsEnabled = false });
        board.Add<NavIgnore>();
    }
}
