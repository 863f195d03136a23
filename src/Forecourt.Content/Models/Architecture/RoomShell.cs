namespace Forecourt.Content.Models;

/// <summary>
/// Four walls with a floor and a ceiling. The origin is on the floor at the middle of the front, and the room reaches back
/// along -Z; sizes are outside ones. An opening's X runs along the room's X in the front and back, and is the distance
/// from the front in the sides.
/// </summary>
public sealed record RoomShell(float Width, float Depth, float Height, WallStyle Style)
{
    public Finish Floor { get; init; } = Surfaces.Tile;
    public Finish Ceiling { get; init; } = Surfaces.Ceiling;
    public Opening[] Front { get; init; } = [];
    public Opening[] Back { get; init; } = [];
    public Opening[] Left { get; init; } = [];
    public Opening[] Right { get; init; } = [];

    /// <summary>The middle of the floor.</summary>
    public Vector3 Middle => new(0, 0, -Depth / 2);

    public Vector2 Footprint => new(Width, Depth);

    public void Build(Kit k)
    {
        k.Grounding = 0;
        k.Wall(Width, Height, Style, Front);
        using (k.At(new(0, 0, -Depth), 180))
            k.Wall(Width, Height, Style, [.. Back.Select(opening => opening with { X = -opening.X })]);
        using (k.At(new(Width / 2, 0, -Depth / 2), 90))
            k.Wall(Depth, Height, Style, [.. Right.Select(opening => opening with { X = opening.X - Depth / 2 })]);
        using (k.At(new(-Width / 2, 0, -Depth / 2), -90))
            k.Wall(Depth, Height, Style, [.. Left.Select(opening => opening with { X = Depth / 2 - opening.X })]);

        using var middle = k.At(Middle);
        k.Sheet(new(0, 0.006f, 0), Footprint, Floor, Toward.Up, cornerShade: 0.24f);
        k.Sheet(new(0, Height, 0), Footprint, Ceiling, Toward.Down, cornerShade: 0.2f);
        k.Solid(new(0, -0.15f, 0), new(Width, 0.3f, Depth));
        k.Solid(new(0, Height + 0.1f, 0), new(Width, 0.2f, Depth));
        k.MirrorXZ(() => k.Post(Width / 2 - 0.07f, Depth / 2 - 0.07f, Height, Style.Trim, 0.24f));
    }

    /// <summary>Gives the room its even light, on an entity at the room's origin.</summary>
    public InteriorVolume Light(Entity entity, float brightness = 1) =>
        entity.Add(
            new InteriorVolume
            {
                Center = Middle with { Y = Height / 2 },
                Size = new(Width - 2 * Walls.Thickness, Height, Depth - 2 * Walls.Thickness),
                Brightness = brightness,
                Openings = Openings,
            }
        );

    /// <summary>Every doorway and window, as rectangles across the middle of their walls in the room's space.</summary>
    public RoomOpening[] Openings =>
        [
            .. Front.Select(opening => Across(opening, new(opening.X, 0, -Walls.Thickness / 2), Vector3.UnitX)),
            .. Back.Select(opening => Across(opening, new(opening.X, 0, Walls.Thickness / 2 - Depth), Vector3.UnitX)),
            .. Right.Select(opening =>
                Across(opening, new(Width / 2 - Walls.Thickness / 2, 0, -opening.X), Vector3.UnitZ)
            ),
            .. Left.Select(opening =>
                Across(opening, new(Walls.Thickness / 2 - Width / 2, 0, -opening.X), Vector3.UnitZ)
            ),
        ];

    static RoomOpening Across(Opening opening, Vector3 foot, Vector3 along) =>
        new(
            foot with
            {
                Y = (opening.Bottom + opening.Top) / 2,
            },
            along * opening.Width / 2,
            Vector3.UnitY * (opening.Top - opening.Bottom) / 2
        );
}
