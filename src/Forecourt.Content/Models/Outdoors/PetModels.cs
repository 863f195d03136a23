/*
 * Builds the dog and the cat from separate parts, plus their houses and bowls. Body, Leg and Tail
 * are shared and take their proportions from a Build4, while the two heads are shaped by hand and
 * borrow just its colours. Bodies are laid out from the feet up; heads, legs and tails have their
 * joint at the origin, to be placed at Neck, the hips and TailRoot. Static fields initialise in
 * textual order, so the two builds and the colours must stay above the models made from them.
 */
namespace Forecourt.Content.Models;

/// <summary>
/// The cat and the dog, each a body with a head, four legs and a tail that hinge where they join it, and their houses
/// and bowls.
/// </summary>
public static class PetModels
{
    /// <summary>How a four-legged animal is put together, in metres from its feet.</summary>
    public sealed record Build4(
        float HipHeight,
        float Length,
        float Girth,
        Vector3 Neck,
        float LegRadius,
        float TailLength,
        Color Coat,
        Color Belly,
        Color Patch
    )
    {
        /// <summary>
        /// Gives the hip on the +X side; the opposite leg takes the same point with X negated. For
        /// the dog this is (0.132, 0.36, 0.259).
        /// </summary>
        public Vector3 FrontHip => new(Girth * 0.55f, HipHeight, Length * 0.36f);
        public Vector3 BackHip => new(Girth * 0.55f, HipHeight, -Length * 0.36f);
        public Vector3 TailRoot => new(0, HipHeight + Girth * 0.45f, -Length * 0.5f);
    }

    /// <summary>
    /// Neck is both where Body ends the neck and where the head's origin belongs, so changing it
    /// moves the two together.
    /// </summary>
    public static readonly Build4 DogBuild = new(
        HipHeight: 0.36f,
        Length: 0.72f,
        Girth: 0.24f,
        Neck: new(0, 0.56f, 0.36f),
        LegRadius: 0.045f,
        TailLength: 0.3f,
        Coat: Color.Hex(0xC98B4E),
        Belly: Color.Hex(0xF3E2C6),
        Patch: Color.Hex(0x5A3A22)
    );

    /// <summary>
    /// The tail is longer than the dog's, 0.32 against 0.3, on a body little more than half as
    /// long.
    /// </summary>
    public static readonly Build4 CatBuild = new(
        HipHeight: 0.17f,
        Length: 0.4f,
        Girth: 0.13f,
        Neck: new(0, 0.3f, 0.2f),
        LegRadius: 0.022f,
        TailLength: 0.32f,
        Coat: Color.Hex(0x9C9DA3),
        Belly: Color.Hex(0xF1EEE8),
        Patch: Color.Hex(0x55565D)
    );

    static readonly Color Nose = Color.Hex(0x2A2522);
    static readonly Color Eye = Color.Hex(0x1B1A18);
    static readonly Color CatEye = Color.Hex(0x9CC34A);
    static readonly Color Tongue = Color.Hex(0xD9737A);

    public static readonly Model DogBody = Body(DogBuild, collar: Palette.Loss);
    public static readonly Model DogHead = Kit.Build(DogHeadShape);
    /// <summary>
    /// Leg is centred on X and has no left or right, so one model can serve all four hips.
    /// </summary>
    public static readonly Model DogLeg = Leg(DogBuild);
    public static readonly Model DogTail = Tail(DogBuild, bushy: false);

    public static readonly Model CatBody = Body(CatBuild, collar: Palette.Teal);
    public static readonly Model CatHead = Kit.Build(CatHeadShape);
    public static readonly Model CatLeg = Leg(CatBuild);
    public static readonly Model CatTail = Tail(CatBuild, bushy: true);

    /// <summary>A kennel with a pitched roof, an arched doorway, a name board and a bowl before it.</summary>
    public static readonly Model DogHouse = Kit.Build(k =>
    {
        var wood = Surfaces.Wood.In(0xB5482E);
        k.Box(new(0, 0.05f, 0), new(1.1f, 0.1f, 1.2f), Surfaces.Wood.In(0x7A5A40), 0.02f);
        k.Box(new(0, 0.5f, 0), new(1, 0.8f, 1.1f), wood, 0.02f);
        // The doorway, dark inside, framed in cream.
        k.Box(new(0, 0.4f, 0.551f), new(0.46f, 0.56f, 0.01f), Color.Hex(0x1E1A17), 0);
        // The circle's radius is half the doorway's width and its centre lies on the doorway's top
        // edge, 0.4 + 0.28 = 0.68, which rounds the rectangle into an arch. The extra 0.001
        // forward keeps the two dark faces from sharing a plane.
        k.Cylinder(new(0, 0.68f, 0.552f), 0.23f, 0.01f, Color.Hex(0x1E1A17), Toward.Front, sides: 16);
        k.Box(new(-0.25f, 0.4f, 0.56f), new(0.05f, 0.6f, 0.03f), Palette.Cream, 0.01f);
        k.Box(new(0.25f, 0.4f, 0.56f), new(0.05f, 0.6f, 0.03f), Palette.Cream, 0.01f);
        // The roof, two boards meeting at a ridge.
        k.MirrorX(() =>
        {
            // At 38 degrees a board 0.78 wide spans about 0.61 across and 0.48 up, so its inner
            // edge just passes the centre line at a height near 1.32. There it meets its mirror
            // image, and the cream ridge piece hides the seam. A change to the pitch or width
            // means moving the ridge too.
            using (k.At(new(0.29f, 1.08f, 0), roll: -38))
                k.Box(Vector3.Zero, new(0.78f, 0.05f, 1.28f), Surfaces.Shingles.In(0x4F5A66), 0.01f);
            // The gable's triangle over the walls.
            using (k.At(new(0.22f, 1.05f, 0.551f), roll: -38))
                k.Box(Vector3.Zero, new(0.6f, 0.22f, 0.01f), wood, 0);
        });
        k.Box(new(0, 1.32f, 0), new(0.08f, 0.06f, 1.3f), Palette.Cream, 0.02f);
        k.Box(new(0, 1.06f, 0.57f), new(0.5f, 0.13f, 0.02f), Palette.Cream, 0.01f);
        // The board's front face is at z = 0.58, so the letters stand 0.002 before it.
        k.Text(new(0, 1.06f, 0.582f), "REX", 0.08f, Color.Hex(0x5A3A22), Toward.Front);
        k.Add(Bowl(0x3C74A8, 0xC98B4E), new(0.42f, 0.1f, 0.85f));
        // One box covers the whole kennel, so the doorway can't be entered.
        k.Solid(new(0, 0.7f, 0), new(1.1f, 1.4f, 1.2f));
    });

    /// <summary>A round cat house on a post, with a cushion, a scratching pole and a bowl.</summary>
    public static readonly Model CatHouse = Kit.Build(k =>
    {
        k.Box(new(0, 0.03f, 0), new(0.9f, 0.06f, 0.7f), Surfaces.Wood.In(0xC9B48E), 0.02f);
        k.Rod(new(0.3f, 0.06f, -0.1f), new(0.3f, 0.9f, -0.1f), 0.06f, Color.Hex(0xCDB68A), 8);
        // The post ends at 0.9, which is the underside of this platform, 0.92 less half its
        // thickness.
        k.Cylinder(new(0.3f, 0.92f, -0.1f), 0.16f, 0.04f, Color.Hex(0x3C74A8), sides: 16);
        // Lying on its side, the drum reaches down to 0.02 and so sinks 0.04 into the base, which
        // gives it a flat seat. Its front face is at z = 0.26, where the dark opening begins.
        k.Cylinder(new(-0.12f, 0.32f, 0), 0.3f, 0.52f, Color.Hex(0xE9865A), Toward.Front, sides: 20);
        k.Cylinder(new(-0.12f, 0.32f, 0.265f), 0.17f, 0.01f, Color.Hex(0x2A1E18), Toward.Front, sides: 16);
        // The ring is thick enough to cover the edge of the dark disc, running from 0.155 to 0.205
        // round a disc of 0.17.
        k.Torus(new(-0.12f, 0.32f, 0.265f), 0.18f, 0.025f, Palette.Cream, Toward.Front, sides: 16);
        k.Ellipsoid(new(-0.12f, 0.06f, 0.1f), new(0.2f, 0.03f, 0.14f), Color.Hex(0xF2DD3C));
        k.Add(Bowl(0xD94B5A, 0x8A6C93), new(0.28f, 0.06f, 0.22f));
        k.Solid(new(0, 0.45f, 0), new(0.9f, 0.9f, 0.7f));
    });

    /// <summary>What the shop sells for the pets: a can with a printed label.</summary>
    public static Model FoodCan(Packs.Label label) => Packs.Can(label, height: 0.09f, radius: 0.04f);

    static Model Bowl(int paint, int food) =>
        Kit.Build(k =>
        {
            // The profile climbs the outside, turns over the rim at 0.065 and drops back inside to
            // 0.012, which makes the bowl hollow.
            k.Lathe(
                Vector3.Zero,
                [new(0.08f, 0), new(0.11f, 0.06f), new(0.1f, 0.065f), new(0.07f, 0.012f)],
                Finish.Gloss(paint),
                sides: 16
            );
            k.Ellipsoid(new(0, 0.05f, 0), new(0.075f, 0.018f, 0.075f), Color.Hex(food));
        });

    static Model Body(Build4 b, Color collar) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // The body's axis lies above the hips by less than the capsule's radius, so the tops
            // of the legs are buried in it. For the dog the axis is at 0.432 and the underside at
            // 0.3, below the hip at 0.36.
            var mid = b.HipHeight + b.Girth * 0.3f;
            k.Capsule(
                new(0, mid, -b.Length * 0.3f),
                new(0, mid + b.Girth * 0.1f, b.Length * 0.3f),
                b.Girth * 0.55f,
                b.Coat,
                12
            );
            // Reaches slightly lower than the coat, to 0.288 on the dog against 0.3, so the pale
            // belly shows from below.
            k.Ellipsoid(
                new(0, mid - b.Girth * 0.3f, 0),
                new(b.Girth * 0.45f, b.Girth * 0.3f, b.Length * 0.38f),
                b.Belly
            );
            // Sits on the +X flank with no mirrored twin, so the two sides of the animal differ.
            k.Ellipsoid(
                new(b.Girth * 0.3f, mid + b.Girth * 0.25f, -b.Length * 0.1f),
                new(b.Girth * 0.32f, b.Girth * 0.28f, b.Length * 0.2f),
                b.Patch
            );
            // Chest, neck and collar.
            k.Ellipsoid(
                new(0, mid + b.Girth * 0.1f, b.Length * 0.38f),
                new(b.Girth * 0.5f, b.Girth * 0.6f, b.Girth * 0.5f),
                b.Belly
            );
            k.Capsule(new(0, mid + b.Girth * 0.2f, b.Length * 0.36f), b.Neck, b.Girth * 0.32f, b.Coat, 10);
            // Repeats the start and end of the neck capsule above to find a point 60% of the way
            // along it. Change both together, or the collar leaves the neck.
            var ring = Vector3.Lerp(new(0, mid + b.Girth * 0.2f, b.Length * 0.36f), b.Neck, 0.6f);
            // Barely wider than the neck, 0.33 of the girth against 0.32, so the ring's inner half
            // sinks into the coat and no gap shows.
            k.Torus(ring, b.Girth * 0.33f, b.Girth * 0.05f, collar, Toward.Up, 14);
            k.Sphere(
                ring + new Vector3(0, -b.Girth * 0.34f, b.Girth * 0.12f),
                b.Girth * 0.07f,
                Finish.Metal(0xE8C55A),
                8
            );
        });

    static Model Leg(Build4 b) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // The lower end is raised by the leg's radius, so the rounded tip ends exactly
            // HipHeight below the hip. The paw is placed to reach the same depth, and a leg hung
            // at its hip therefore touches the ground at 0.
            k.Capsule(new(0, -0.02f, 0), new(0, -b.HipHeight + b.LegRadius, 0.01f), b.LegRadius, b.Coat, 8);
            k.Ellipsoid(
                new(0, -b.HipHeight + b.LegRadius * 0.8f, b.LegRadius * 0.6f),
                new(b.LegRadius * 1.2f, b.LegRadius * 0.8f, b.LegRadius * 1.6f),
                b.Belly
            );
        });

    static Model Tail(Build4 b, bool bushy) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // The flag trades height for reach: the cat's tip stands at (0, 0.256, -0.176), the
            // dog's at (0, 0.165, -0.24). It also picks the end ball, wider than the tube and dark
            // when set, narrower and pale when not.
            var tip = bushy
                ? new Vector3(0, b.TailLength * 0.8f, -b.TailLength * 0.55f)
                : new Vector3(0, b.TailLength * 0.55f, -b.TailLength * 0.8f);
            k.Tube(Curves.Sag(Vector3.Zero, tip, -b.TailLength * 0.15f), b.Girth * (bushy ? 0.12f : 0.14f), b.Coat, 8);
            k.Sphere(tip, b.Girth * (bushy ? 0.13f : 0.12f), bushy ? b.Patch : b.Belly, 8);
        });

    /// <summary>
    /// The origin is the neck joint. Sizes here are fixed numbers, so a change to DogBuild's girth
    /// or length does not resize the head.
    /// </summary>
    static void DogHeadShape(Kit k)
    {
        var b = DogBuild;
        k.Grounding = 0;
        k.Ellipsoid(new(0, 0.06f, 0.04f), new(0.12f, 0.11f, 0.12f), b.Coat);
        // The muzzle, pale, with a dark nose and a pink tongue.
        k.Capsule(new(0, 0.02f, 0.1f), new(0, 0.0f, 0.22f), 0.065f, b.Belly, 10);
        // Centred at z = 0.285, exactly where the muzzle's rounded end stops (0.22 + 0.065), so
        // half of the nose stands out in front.
        k.Sphere(new(0, 0.03f, 0.285f), 0.028f, Nose, 8);
        k.Box(new(0, -0.05f, 0.2f), new(0.05f, 0.012f, 0.07f), Tongue, 0.006f);
        k.MirrorX(() =>
        {
            k.Sphere(new(0.055f, 0.1f, 0.13f), 0.02f, Eye, 8);
            k.Sphere(new(0.062f, 0.107f, 0.145f), 0.006f, Color.White, 5);
            // Floppy ears, dark.
            using (k.At(new(0.11f, 0.12f, 0.02f), roll: -25, pitch: 10))
                k.Ellipsoid(new(0, -0.06f, 0), new(0.03f, 0.09f, 0.06f), b.Patch);
        });
    }

    /// <summary>
    /// Shaped round the neck joint with fixed sizes, like the dog's head, and does not follow
    /// CatBuild's proportions.
    /// </summary>
    static void CatHeadShape(Kit k)
    {
        var b = CatBuild;
        k.Grounding = 0;
        k.Sphere(new(0, 0.04f, 0.03f), 0.085f, b.Coat, 14);
        k.Ellipsoid(new(0, 0.0f, 0.09f), new(0.05f, 0.035f, 0.035f), b.Belly);
        k.Cone(new(0, 0.025f, 0.125f), 0.012f, 0.004f, 0.012f, Color.Hex(0xD9737A), Toward.Front, sides: 3);
        k.MirrorX(() =>
        {
            k.Ellipsoid(new(0.035f, 0.06f, 0.095f), new(0.02f, 0.022f, 0.01f), CatEye);
            // Narrow and tall to make a slit pupil, and 0.003 further forward than the iris so
            // that it isn't hidden inside it.
            k.Ellipsoid(new(0.035f, 0.06f, 0.102f), new(0.006f, 0.018f, 0.006f), Eye);
            // Pointed ears with pink insides.
            using (k.At(new(0.05f, 0.1f, 0.02f), roll: -18))
            {
                k.Cone(Vector3.Zero, 0.035f, 0.003f, 0.07f, b.Coat, sides: 4);
                k.Cone(new(0, 0.005f, 0.01f), 0.022f, 0.002f, 0.05f, Color.Hex(0xE8A6A8), sides: 4);
            }
            // Whiskers.
            k.Rod(new(0.03f, 0.0f, 0.11f), new(0.11f, 0.01f, 0.12f), 0.0015f, Color.White, 3);
            k.Rod(new(0.03f, -0.01f, 0.11f), new(0.11f, -0.02f, 0.115f), 0.0015f, Color.White, 3);
        });
        k.Box(new(0, 0.11f, 0.06f), new(0.02f, 0.005f, 0.05f), b.Patch, 0.002f);
    }
}
