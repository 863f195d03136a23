/*
 * Turns the adverts in Adverts.All into printed posters and builds the roadside, pavement, wall
 * and cart boards that carry them, along with a plinth and a pair of skate shoes. Poster draws
 * each advert twice: the billboards and cart boards use the wide print, the sandwich boards and
 * wall posters the tall one. The models are made once, as the static fields are set, and those are
 * filled in the order they are written. The prints, the card and the placement vectors must
 * therefore stay above the models that read them, which would otherwise find null or zero.
 */
namespace Forecourt.Content.Models;

/// <summary>The boards that carry our brands' posters, and the skate shoes that a commercial pays for.</summary>
public static class AdModels
{
    /// <summary>
    /// Twice the height, the same shape as the 512 by 256 wide print, so the poster isn't
    /// stretched. Change both sides together.
    /// </summary>
    const float BillboardWidth = 4.8f;
    const float BillboardHeight = 2.4f;
    /// <summary>
    /// The poster's lower edge. With a height of 2.4 its middle falls at 4.4 and its top at 5.6,
    /// and the legs, walkway and lamps are placed from these.
    /// </summary>
    const float BillboardBottom = 3.2f;
    const float SandwichHeight = 1.05f;
    /// <summary>
    /// In degrees, and tied to the panel's length: 1.05 × sin 11° is about 0.2, which is how far
    /// each foot stands from the middle, so the two tops just meet. Changing one of the three opens
    /// the hinge or makes the panels cross.
    /// </summary>
    const float SandwichLean = 11;

    /// <summary>
    /// The upper face of the top slab, which is centred 0.02 below this and is 0.04 thick. The
    /// shoes stand on y = 0 in their own model, so raising them by this much rests them on the
    /// plinth.
    /// </summary>
    public const float PlinthHeight = 0.92f;

    /// <summary>In front of the billboard's poster, where its lamps throw their light.</summary>
    public static readonly Vector3 BillboardLampAt = new(0, BillboardBottom + BillboardHeight + 0.1f, 1.4f);

    /// <summary>Where the cart's board shows its poster, from the foot of the cart's roll bar.</summary>
    public static readonly Vector3 CartBoardMiddle = new(0, 1.55f, 0.04f);

    /// <summary>Where the stand's placard faces the player.</summary>
    public static readonly Vector3 PlacardAt = new(0, 0.46f, 0.212f);

    /// <summary>
    /// The 2:1 shape suits both the billboard (4.8 by 2.4) and the cart board (0.9 by 0.45).
    /// </summary>
    static readonly IReadOnlyList<Print> WidePosters = [.. Adverts.All.Select(advert => Poster(advert, 512, 256))];
    static readonly IReadOnlyList<Print> TallPosters = [.. Adverts.All.Select(advert => Poster(advert, 256, 360))];

    /// <summary>One for each poster of <see cref="Adverts.All"/>, in the same order.</summary>
    public static readonly IReadOnlyList<Model> Billboards = [.. WidePosters.Select(Billboard)];

    /// <inheritdoc cref="Billboards"/>
    public static readonly IReadOnlyList<Model> SandwichBoards = [.. TallPosters.Select(SandwichBoard)];

    /// <inheritdoc cref="Billboards"/>
    public static readonly IReadOnlyList<Model> WallPosters = [.. TallPosters.Select(WallPoster)];

    /// <inheritdoc cref="Billboards"/>
    public static readonly IReadOnlyList<Model> CartBoards = [.. WidePosters.Select(CartBoard)];

    static readonly Print SkatesCard = new(
        256,
        176,
        Palette.Cream,
        s =>
        {
            s.Rect(0, 0, 256, 52, Palette.Teal);
            s.Text("SKATE SHOES", 128, 27, 34, Palette.Cream, 236);
            s.Circle(128, 114, 50, Palette.Orange);
            // A lightning bolt. Its furthest corner, (114, 158), is about 46 from the disc's
            // centre, so the whole bolt stays inside the radius of 50.
            s.Polygon(
                [new(136, 72), new(104, 120), new(124, 120), new(114, 158), new(152, 104), new(132, 104), new(146, 72)],
                Palette.Cream
            );
        }
    );

    /// <summary>The stand that stays when the shoes are taken.</summary>
    public static readonly Model Plinth = Kit.Build(k =>
    {
        k.Shadow(new(0.8f, 0.6f));
        k.Box(new(0, 0.04f, 0), new(0.62f, 0.08f, 0.5f), Palette.Concrete, 0.02f);
        // Runs from 0.03 to 0.89, so its ends are sunk in the foot (up to 0.08) and the top slab
        // (from 0.88) and no gap shows.
        k.Box(new(0, PlinthHeight / 2, 0), new(0.52f, PlinthHeight - 0.06f, 0.42f), Finish.Gloss(Palette.Teal), 0.03f);
        k.Box(new(0, PlinthHeight - 0.02f, 0), new(0.6f, 0.04f, 0.5f), Palette.Cream, 0.015f);
        k.MirrorX(() =>
            k.Box(new(0.262f, PlinthHeight / 2, 0), new(0.012f, PlinthHeight - 0.1f, 0.3f), Palette.Orange, 0)
        );
        // The card's middle is at y = 0.6. Its z of 0.212 is just in front of the body's face at
        // 0.21; on the same plane the two surfaces would flicker.
        k.Print(PlacardAt + new Vector3(0, 0.14f, 0), new(0.44f, 0.3f), SkatesCard);
        k.Solid(new(0, PlinthHeight / 2, 0), new(0.62f, PlinthHeight, 0.5f));
    });

    /// <summary>A pair of roller shoes side by side, standing on y = 0.</summary>
    public static readonly Model SkateShoes = Kit.Build(k =>
    {
        // Each shoe has its own offset and turn, and the using block ends one pose before the next
        // begins, so the second shoe isn't moved by the first.
        foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(-0.11f, -8), (0.11f, 12)])
            using (k.At(new(x, 0, 0), yaw))
                Shoe(k);
    });

    /// <summary>
    /// Builds one shoe in whatever pose the caller has set, with the toe towards +Z. The parts
    /// overlap slightly from the wheels up to the cuff, so raising one means raising those above
    /// it.
    /// </summary>
    static void Shoe(Kit k)
    {
        var upper = Finish.Gloss(Palette.Orange);
        k.Box(new(0, 0.07f, 0), new(0.11f, 0.03f, 0.3f), Finish.Rubber, 0.012f);
        k.Box(new(0, 0.1f, 0.01f), new(0.1f, 0.035f, 0.29f), Palette.Cream, 0.014f);
        k.Ellipsoid(new(0, 0.14f, 0.07f), new(0.052f, 0.05f, 0.09f), upper, 12);
        k.Ellipsoid(new(0, 0.17f, -0.07f), new(0.054f, 0.09f, 0.075f), upper, 12);
        k.Cylinder(new(0, 0.255f, -0.075f), 0.05f, 0.03f, Palette.Cream, sides: 12);
        k.Box(new(0, 0.17f, -0.12f), new(0.07f, 0.1f, 0.012f), Palette.Teal, 0.004f);
        k.Repeat(
            3,
            new(0, 0.014f, -0.03f),
            _ => k.Box(new(0, 0.18f, 0.08f), new(0.07f, 0.006f, 0.008f), Palette.Cream, 0)
        );
        k.Box(new(0, 0.045f, 0), new(0.04f, 0.03f, 0.26f), Finish.DarkSteel, 0.006f);
        // The radius equals the height of the centre, 0.026, so the wheels just touch y = 0.
        foreach (var z in (ReadOnlySpan<float>)[-0.1f, -0.035f, 0.035f, 0.1f])
            k.Cylinder(new(0, 0.026f, z), 0.026f, 0.05f, Palette.Warning, Toward.Right, 12);
    }

    /// <summary>A brand's poster: its badge, its name and its slogan, on its colour.</summary>
    static Print Poster(Advert advert, int width, int height) =>
        new(
            width,
            height,
            advert.Color,
            s =>
            {
                // Chooses between two layouts: badge on the left with text beside it, or badge
                // above the text. A square poster would take the second.
                var wide = width > height;
                s.Gradient(0, 0, width, height, advert.Color, advert.Color.Shaded(0.6f));
                // At 512 by 256 the badge is centred on (128, 128) with a radius of about 92; at
                // 256 by 360 it is on (128, 108) with a radius of about 77.
                var (badgeX, badgeY, radius) = wide
                    ? (height * 0.5f, height * 0.5f, height * 0.36f)
                    : (width * 0.5f, height * 0.3f, width * 0.3f);
                s.Circle(badgeX, badgeY, radius + 8, Color.White.WithAlpha(0.18f));
                s.Circle(badgeX, badgeY, radius, Palette.Cream);
                s.Text(Initials(advert.Brand), badgeX, badgeY, radius * 0.95f, advert.Color, radius * 1.5f);
                // The wide layout treats the left square, as wide as the poster is high, as the
                // badge's and centres the text in the rest, moved 8 to the left: x = 376 with 232
                // of room, so it spans 260 to 492. The tall one also has 232 of room, centred on
                // 128.
                var (textX, nameY, room) = wide
                    ? (height + (width - height) / 2f - 8, height * 0.38f, width - height - 24f)
                    : (width / 2f, height * 0.68f, width - 24f);
                s.Text(advert.Brand, textX, nameY, wide ? 46 : 34, Palette.Cream, room);
                // The slogan is a key looked up in the UI strings, while the brand's name is drawn
                // as it stands.
                s.Text(
                    Strings.Get("UI", advert.Slogan),
                    textX,
                    nameY + (wide ? 62 : 48),
                    wide ? 22 : 17,
                    Palette.Cream.WithAlpha(0.85f),
                    room,
                    bold: false
                );
                s.Rect(0, height - 14, width, 14, Palette.Orange);
            }
        );

    /// <summary>
    /// Takes the first letter of at most two words, so a one-word brand gives one letter and a
    /// third word is ignored. Words must be parted by single spaces: an empty word has no first
    /// letter, and indexing it throws.
    /// </summary>
    static string Initials(string brand) => string.Concat(brand.Split(' ').Take(2).Select(word => word[0]));

    /// <summary>A roadside board on two legs, with a walkway and lamps that light it at night.</summary>
    static Model Billboard(Print poster) =>
        Kit.Build(k =>
        {
            var (half, top) = (BillboardWidth / 2, BillboardBottom + BillboardHeight);
            var middle = BillboardBottom + BillboardHeight / 2;
            k.Shadow(new(BillboardWidth * 0.7f, 1.2f));
            k.MirrorX(() =>
            {
                k.Box(new(half * 0.55f, 0.15f, 0), new(0.6f, 0.3f, 0.6f), Palette.Concrete, 0.03f);
                // The legs run from the ground to the poster's top edge, set back behind its face.
                k.Box(new(half * 0.55f, top / 2, -0.12f), new(0.18f, top, 0.18f), Finish.DarkSteel, 0.01f);
                k.Beam(
                    new(half * 0.55f, 0.6f, -0.12f),
                    new(half * 0.15f, BillboardBottom - 0.1f, -0.12f),
                    0.06f,
                    0.06f,
                    Finish.DarkSteel
                );
                k.Rod(
                    new(half * 0.6f, top + 0.02f, 0.05f),
                    new(half * 0.6f, top + 0.25f, 0.55f),
                    0.02f,
                    Finish.DarkSteel,
                    6
                );
                k.Cone(new(half * 0.6f, top + 0.22f, 0.6f), 0.12f, 0.05f, 0.12f, Finish.DarkSteel, Toward.Up, 10);
                k.Sphere(new(half * 0.6f, top + 0.17f, 0.6f), 0.05f, Finish.NightGlow(0xFFE3A8), 6);
            });
            k.Box(new(0, middle, -0.05f), new(BillboardWidth + 0.16f, BillboardHeight + 0.16f, 0.1f), 0xE9E4D8, 0.02f);
            k.Box(new(0, middle, -0.12f), new(BillboardWidth, BillboardHeight, 0.04f), 0x5C636B, 0);
            // The frame's front is at z = 0, so the poster sits 0.002 ahead of it.
            k.Print(new(0, middle, 0.002f), new(BillboardWidth, BillboardHeight), poster, lit: false);
            k.Box(new(0, BillboardBottom - 0.14f, 0.25f), new(BillboardWidth, 0.04f, 0.6f), Finish.Steel, 0);
            k.Repeat(
                9,
                new(BillboardWidth / 8, 0, 0),
                i =>
                    k.Rod(
                        new(-half + i * BillboardWidth / 8, BillboardBottom - 0.12f, 0.53f),
                        new(-half + i * BillboardWidth / 8, BillboardBottom + 0.4f, 0.53f),
                        0.012f,
                        Finish.Steel,
                        4
                    )
            );
            k.Rod(
                new(-half, BillboardBottom + 0.4f, 0.53f),
                new(half, BillboardBottom + 0.4f, 0.53f),
                0.015f,
                Finish.Steel,
                4
            );
            // Reaches from the ground to the top, and its width of 3.36 takes in both concrete
            // feet, whose outer edges are at 1.62 from the middle.
            k.Solid(new(0, top / 2, -0.1f), new(BillboardWidth * 0.7f, top, 0.6f));
        });

    /// <summary>A pavement board: two framed posters leaning together, hinged at the top.</summary>
    static Model SandwichBoard(Print poster) =>
        Kit.Build(k =>
        {
            var size = new Vector2(0.62f, SandwichHeight * 0.8f);
            k.Shadow(new(0.8f, 0.7f));
            // One panel is described and then repeated half a turn round the upright axis, which
            // gives the second side its own poster facing the other way.
            k.Around(
                2,
                _ =>
                {
                    using (k.At(new(0, 0, 0.2f), pitch: -SandwichLean))
                    {
                        k.MirrorX(() =>
                            k.Box(
                                new(0.34f, SandwichHeight / 2, 0),
                                new(0.05f, SandwichHeight, 0.035f),
                                Surfaces.Wood,
                                0.008f
                            )
                        );
                        k.Box(new(0, SandwichHeight - 0.02f, 0), new(0.72f, 0.05f, 0.035f), Surfaces.Wood, 0.008f);
                        k.Box(new(0, 0.1f, 0), new(0.64f, 0.04f, 0.03f), Surfaces.Wood, 0.006f);
                        // The backing's face is at z = 0.002 and the poster's at 0.004, so the
                        // poster stays in front.
                        k.Box(new(0, SandwichHeight * 0.53f, -0.004f), new(size.X, size.Y, 0.012f), 0x2B3036, 0);
                        k.Print(new(0, SandwichHeight * 0.53f, 0.004f), size, poster);
                    }
                }
            );
            // The stays lie level at y = 0.42, where the leaning panels are about 0.12 from the
            // middle, so each rod ends at a panel.
            k.MirrorX(() =>
                k.Rod(
                    new(0.2f, SandwichHeight * 0.4f, -0.12f),
                    new(0.2f, SandwichHeight * 0.4f, 0.12f),
                    0.006f,
                    Finish.DarkSteel,
                    4
                )
            );
            k.Solid(new(0, SandwichHeight / 2, 0), new(0.74f, SandwichHeight, 0.5f));
        });

    /// <summary>A framed poster hung on a wall, its back on z = 0 and its middle at eye height.</summary>
    static Model WallPoster(Print poster) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // Keeps the tall print's 256 by 360 shape, giving a height of about 0.84. The order
            // matters: 360 / 256 worked out first would be a whole-number division and give 1.
            var size = new Vector2(0.6f, 0.6f * 360 / 256);
            var middle = new Vector3(0, 1.5f, 0);
            // The layers step out from the wall: wood to 0.03, the cream mount to 0.035, then the
            // poster at 0.036. Thickening one means moving those in front.
            k.Box(
                middle + Vector3.Forward * 0.015f,
                new(size + new Vector2(0.1f), 0.03f),
                Surfaces.Wood.In(0x6B4A33),
                0.008f
            );
            k.Box(middle + Vector3.Forward * 0.032f, new(size + new Vector2(0.04f), 0.006f), Palette.Cream, 0);
            k.Print(middle + Vector3.Forward * 0.036f, size, poster);
            // The cord and the nail it hangs from.
            var top = middle.Y + size.Y / 2 + 0.05f;
            k.MirrorX(() =>
                k.Rod(new(0.2f, top - 0.02f, 0.01f), new(0, top + 0.14f, 0.01f), 0.003f, Finish.DarkSteel, 3)
            );
            k.Sphere(new(0, top + 0.14f, 0.012f), 0.008f, Finish.Steel, 6);
        });

    /// <summary>
    /// A panel clamped to the back of the cart's roll bar, behind the driver's head, with the poster facing whoever
    /// follows the cart. Its origin is at the foot of the roll bar, facing away from the cart.
    /// </summary>
    static Model CartBoard(Print poster) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var size = new Vector2(0.9f, 0.45f);
            // CartBoardMiddle gives the poster's face, so the panel's own centre is set further
            // back. The poster then lands at 0.039, just behind that point.
            var middle = CartBoardMiddle with { Z = 0.02f };
            k.Box(middle, new(size + new Vector2(0.08f), 0.03f), 0x2A3038, 0.01f);
            k.Box(middle + Vector3.Forward * 0.016f, new(size + new Vector2(0.02f), 0.004f), Palette.Cream, 0);
            k.Print(middle + Vector3.Forward * 0.019f, size, poster);
            // Two clamps on each post of the bar.
            k.MirrorX(() =>
            {
                // The clamps are at 0.5 to either side because the roll bar's posts in
                // CartModels.Body stand there. Heights are 1.41 and 1.69, within the panel's
                // edges.
                foreach (var y in (float[])[-0.14f, 0.14f])
                    k.Box(new(0.5f, middle.Y + y, -0.01f), new(0.09f, 0.05f, 0.05f), Finish.DarkSteel, 0.008f);
            });
        });
}
