/*
 * Declares the signs, the barrier, the carpet, the speed bump and the lemonade squeezer. Most are
 * Placeables, which build their own levels first and then call the Fit method given here; the
 * squeezer is a carried template with its own catalogue entry. The two kinds of sign share a kind
 * of spot, so either fits where the other does. Letter tiles are made once for each group name and
 * shared by the signs built later.
 */
namespace Forecourt.Content.Templates;

/// <summary>The station's own touches: a board with the player's text, the way in, the lemonade press.</summary>
public static class FurnishingTemplates
{
    const string SqueezerName = "Lemonade Squeezer";
    const string LetterSignText = "OPEN";

    /// <summary>The tiles of every letter that the letter sign spells, in one colour.</summary>
    static readonly Dictionary<string, LetterSign.Letter[]> Tiles = [];

    public static readonly Placeable Sign = new("Sign", SpotKind.Sign, 140, SignModels.Board)
    {
        Category = OrderCategories.Market,
        Condition = null,
        Fit = FitSign,
    };

    /// <summary>Tiles standing on a rail, in teal and orange by turns.</summary>
    public static readonly Placeable LetterSign = new("Letter Sign", SpotKind.Sign, 220, LetterModels.Frame)
    {
        Category = OrderCategories.Market,
        Condition = null,
        Fit = FitLetters,
    };

    /// <summary>
    /// Has no Fit, as the model with its colliders is all it needs; the same goes for the carpet
    /// and the speed bump.
    /// </summary>
    public static readonly Placeable RopeBarrier = new("Rope Barrier", SpotKind.RopeBarrier, 80, WayModels.RopeBarrier)
    {
        Category = OrderCategories.Market,
        Condition = null,
    };

    /// <summary>
    /// Lies flat in people's way, so it must not cut a hole in the walking area.
    /// </summary>
    public static readonly Placeable RedCarpet = new("Red Carpet", SpotKind.RedCarpet, 160, WayModels.RedCarpet)
    {
        Category = OrderCategories.Market,
        Condition = null,
        BlocksWalking = false,
    };

    /// <summary>
    /// Sets no Category and so appears under the Station tab, while the others here are in Market.
    /// </summary>
    public static readonly Placeable SpeedBump = new("Speed Bump", SpotKind.SpeedBump, 90, WayModels.SpeedBump)
    {
        Condition = null,
        BlocksWalking = false,
    };

    /// <summary>A decoration that stands wherever it is put down, rather than in a socket.</summary>
    public static readonly Template Squeezer = new(
        SqueezerName,
        root =>
        {
            root.MakeCarried(SqueezerModels.Squeezer, SqueezerName, PickableType.Decoration, mass: 4);
            var spout = root.AddChild("Spout", SqueezerModels.SpoutAt);
            // Lemonade appears at the spout, a child placed by the model's own measure, so it
            // moves along when the squeezer is carried.
            root.Add(new Squeezer { spawnObject = Products.Lemonade.Template, spawnPoint = spout });
        }
    );

    /// <summary>
    /// Has to stay below Squeezer: static fields are set in written order, and above it this would
    /// pass null.
    /// </summary>
    public static readonly Order SqueezerEntry = Catalogue.Entry(
        Squeezer,
        OrderCategories.Market,
        price: 180,
        maxOrderCount: 3
    );

    /// <summary>
    /// Tiles are kept by name alone. A second call with the same name and another paint returns the
    /// first paint's tiles, so give each colour its own name.
    /// </summary>
    static LetterSign.LetterGroup Group(string name, Color paint)
    {
        // Distinct makes one tile per character: "OPEN" needs four, while "BOOK" would need three.
        // A letter missing from LetterSignText gets no tile.
        if (!Tiles.TryGetValue(name, out var letters))
            letters = Tiles[name] = [
                .. LetterSignText
                    .Distinct()
                    .Select(letter => new LetterSign.Letter
                    {
                        character = letter,
                        visualObject = LetterModels.Tile(letter, Finish.Gloss(paint)),
                    }),
            ];
        // The group is new but its letters array is the cached one, so changing an element would
        // show on other signs too.
        return new LetterSign.LetterGroup { groupName = name, letters = letters };
    }

    // Spelled once here as well, so that the catalogue's picture and a preview show the letters.
    static void FitLetters(Entity root) =>
        root.AddChild("Letters", Vector3.Up * LetterModels.RailTop)
            .Add(
                new LetterSign
                {
                    letterGroups = [Group("Teal", Palette.Teal), Group("Orange", Palette.Orange)],
                    text = LetterSignText,
                    pitch = LetterModels.Pitch,
                }
            )
            .Spell();

    /// <summary>
    /// Relies on Placeable.Build, which adds the levels before it calls Fit.
    /// </summary>
    static void FitSign(Entity root)
    {
        // Level 0 is the only level, as the sign is declared with a single model.
        var look = root.FindChild("Level 0")!;
        var text = root.AddChild("Text", SignModels.TextAt)
            .Add(
                new WorldText
                {
                    Size = SignModels.TextSize,
                    MaxWidth = SignModels.TextWidth,
                    Wraps = true,
                    Color = Color.Hex(0x18212B),
                }
            );
        root.Add(new Sign { nameText = text });
        // Works on the board's renderer with the LightBox material, and with checkBill set as the
        // lamps have it.
        root.Add(
            new AutoEmission
            {
                emissionMesh = look.Get<ModelRenderer>(),
                mat = SignModels.LightBox,
                checkBill = true,
            }
        );
    }
}
