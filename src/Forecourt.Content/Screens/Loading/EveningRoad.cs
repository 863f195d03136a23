/*
 * Paints the whole scene from one number, the seconds that LateTick advances by a fixed step.
 * Paint works from back to front, since later shapes cover earlier ones: sky, hills, poles,
 * ground, dashes, car. Drift turns the time into the start of each repeating row, while the car
 * stays at 36% of the width, so the sense of driving comes from what slides past it.
 */
namespace Forecourt.Content.Screens;

/// <summary>A flat picture of a car that drives past poles and hills at sunset, behind the splash and the loading screen.</summary>
sealed class EveningRoad : Element
{
    const float GroundHeight = 190;
    const float RoadSpeed = 260;

    static readonly Color Night = Color.Hex(0x101B2E);
    static readonly Color Twilight = Color.Hex(0x2B4468);
    static readonly Color Afterglow = Color.Hex(0xE98A52);

    float seconds;

    float Horizon => Face.Height - GroundHeight;

    protected override void LateTick() => Restyle(ref seconds, seconds + Clock.FixedStep);

    protected override void Paint(Painter painter)
    {
        PaintSky(painter);
        // The far row is painted first and moves slowest: 0.04 of 260 is 10.4 units a second,
        // against 31.2 for the nearer row.
        PaintHills(painter, Color.Hex(0x5A4F70), spacing: 430, height: 70, pace: 0.04f);
        PaintHills(painter, Color.Hex(0x2B3450), spacing: 310, height: 42, pace: 0.12f);
        // Drift lies above -520 and at most at 0. When it wraps, the pole that has just reached 0
        // becomes the first of the row, so no jump shows.
        for (var x = Drift(1, 520); x < Face.Width + 40; x += 520)
        {
            painter.Box(new Area(x, Horizon - 150, 5, 152), 1, Theme.Well);
            painter.Box(new Area(x - 20, Horizon - 140, 45, 4), 1, Theme.Well);
            painter.Box(new Area(x - 13, Horizon - 126, 31, 3), 1, Theme.Well);
        }
        // Must follow the hills and poles, as it hides the lower part of the discs and the last 2
        // units of each pole.
        painter.Box(new Area(-2, Horizon, Face.Width + 4, GroundHeight + 2), 0, Theme.Well);
        painter.Box(new Area(-2, Horizon, Face.Width + 4, 44), 0, Theme.Card);
        for (var x = Drift(1, 130); x < Face.Width; x += 130)
            painter.Box(new Area(x, Horizon + 28, 60, 4), 2, Palette.Warning.WithAlpha(0.75f));
        PaintCar(painter, new Vector2(Face.Width * 0.36f, Horizon + 18));
    }

    /// <summary>Where the first of a row of things stands that slides by at a share of the road's speed.</summary>
    float Drift(float pace, float spacing) => -(seconds * RoadSpeed * pace % spacing);

    static void Disc(Painter painter, Vector2 centre, float radius, Color color, float blur = 0) =>
        painter.Draw(new Patch(Area.Around(centre, new Vector2(2 * radius)), radius, color) { Blur = blur });

    void PaintSky(Painter painter)
    {
        var glowFrom = Horizon - 230;
        painter.Draw(new Patch(new Area(-2, -2, Face.Width + 4, glowFrom + 4), 0, Night) { Bottom = Twilight });
        // Starts 2 units inside the patch above, in the same Twilight, and ends 2 units below the
        // horizon, so that no gap shows at either end.
        painter.Draw(new Patch(new Area(-2, glowFrom, Face.Width + 4, 232), 0, Twilight) { Bottom = Afterglow });
        for (var i = 1; i <= 60; i++)
        {
            // Depends on i alone, so the stars keep their places from frame to frame. The first
            // has Y 0.13 and so an alpha of 0.7 * 0.87, about 0.61.
            var place = new Vector2(i * 0.7549f % 1, i * i * 0.1307f % 1);
            Disc(
                painter,
                place * new Vector2(Face.Width, glowFrom),
                0.8f + i % 3 * 0.3f,
                Color.White.WithAlpha(0.7f * (1 - place.Y))
            );
        }
        var sun = new Vector2(Face.Width * 0.72f, Horizon - 66);
        Disc(painter, sun, 90, Palette.Orange.WithAlpha(0.55f), blur: 60);
        Disc(painter, sun, 52, Color.Hex(0xFFDFA0));
    }

    /// <summary>Each hill is the top of a large disc, whose rest the ground covers.</summary>
    void PaintHills(Painter painter, Color color, float spacing, float height, float pace)
    {
        var tall = true;
        // The drift wraps after two spacings because the loop restarts with a tall hill; after
        // one, tall and low would swap at each wrap.
        for (var x = Drift(pace, 2 * spacing); x < Face.Width + spacing; x += spacing, tall = !tall)
        {
            var radius = spacing * (tall ? 1.6f : 2.4f);
            Disc(painter, new Vector2(x, Horizon + radius - height * (tall ? 1 : 0.62f)), radius, color);
        }
    }

    void PaintCar(Painter painter, Vector2 road)
    {
        // Only the body bobs, by 0.7 units either way; the wheels are placed from the road and
        // stay level.
        var body = road + new Vector2(0, 0.7f * MathF.Sin(seconds * 11));
        void Part(float x, float y, float width, float height, float radius, Color color) =>
            painter.Box(new Area(body.X + x, body.Y + y, width, height), radius, color);

        Disc(painter, body + new Vector2(78, -27), 16, Palette.Warning.WithAlpha(0.5f), blur: 20);
        Part(-44, -74, 46, 12, 3, Palette.Orange);
        Part(-56, -63, 92, 44, 15, Palette.Cream);
        Part(-48, -57, 35, 20, 6, Twilight);
        Part(-8, -57, 37, 20, 8, Twilight);
        Part(-70, -40, 142, 30, 11, Palette.Teal.Shaded(1.2f));
        Part(-6, -34, 11, 3, 1, Palette.Cream);
        Part(-73, -17, 148, 6, 3, Theme.Muted);
        Part(64, -32, 9, 9, 4, Color.Hex(0xFFF2C4));
        Part(-71, -32, 5, 9, 2, Palette.Loss);
        foreach (var x in (ReadOnlySpan<float>)[-42, 42])
        {
            Disc(painter, road + new Vector2(x, -12), 14, Color.Hex(0x0B1016));
            Disc(painter, road + new Vector2(x, -12), 6.5f, Palette.Cream);
        }
    }
}
