namespace Forecourt.Engine.Ui;

/// <summary>The scenery from above, with +Z at the top. It is taken tile by tile as maps come to show it.</summary>
public sealed class AerialPicture
{
    const int TilePixels = 320;
    const float TileSize = 110;
    const float Altitude = 40;

    /// <summary>Buildings change seldom, so a tile is taken again no sooner than after this many seconds.</summary>
    const double FreshFor = 30;

    readonly (int Revision, double Time)?[,] taken;

    /// <param name="land">What it has to cover at least.</param>
    public AerialPicture(Bounds land)
    {
        Land = land;
        var tiles = Vector3.Round(land.Size / TileSize, MidpointRounding.ToPositiveInfinity);
        taken = new (int, double)?[(int)tiles.X, (int)tiles.Z];
        Covered = Area.Around(Flatten(land.Center), new Vector2(tiles.X, tiles.Z) * TileSize);
        Texture = new Texture((int)tiles.X * TilePixels, (int)tiles.Z * TilePixels);
    }

    public Bounds Land { get; }
    public Texture Texture { get; }

    /// <summary>The ground in the picture, in <see cref="Flatten"/>'s coordinates.</summary>
    public Area Covered { get; }

    /// <summary>A point in metres right and down the picture.</summary>
    public static Vector2 Flatten(Vector3 point) => new(point.X, -point.Z);

    /// <summary>Takes the tiles of an area that are missing, and at most one that is out of date.</summary>
    public void Refresh(Area wanted)
    {
        if (Photos.Photographer is not { } photographer)
            return;
        var mayRetake = true;
        for (var column = 0; column < taken.GetLength(0); column++)
        for (var row = 0; row < taken.GetLength(1); row++)
        {
            var tile = new Area(Covered.Corner + new Vector2(column, row) * TileSize, new Vector2(TileSize));
            if (tile.Overlap(wanted).IsEmpty)
                continue;
            if (taken[column, row] is var (revision, time))
            {
                if (!mayRetake || revision == ModelRenderer.SceneryRevision || Clock.Real - time < FreshFor)
                    continue;
                mayRetake = false;
            }
            Paste(photographer.Survey(ViewOf(tile), TilePixels, TilePixels), column, row);
            taken[column, row] = (ModelRenderer.SceneryRevision, Clock.Real);
        }
    }

    static Viewpoint ViewOf(Area tile) =>
        new(new Vector3(tile.Centre.X, Altitude, -tile.Centre.Y), Quaternion.FromAngles(90, 0, 0), 1, 0, 2 * Altitude)
        {
            FlatHeight = TileSize,
        };

    void Paste(uint[] pixels, int column, int row)
    {
        for (var y = 0; y < TilePixels; y++)
        {
            var start = (row * TilePixels + y) * Texture.Width + column * TilePixels;
            Array.Copy(pixels, y * TilePixels, Texture.Pixels, start, TilePixels);
        }
        Texture.MarkChanged(new PixelRectangle(column * TilePixels, row * TilePixels, TilePixels, TilePixels));
    }
}
