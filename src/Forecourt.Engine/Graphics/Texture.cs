namespace Forecourt.Engine.Graphics;

/// <summary>A picture: packed colours with straight alpha, row by row from the top.</summary>
public sealed class Texture(int width, int height, Func<uint[]> paint)
{
    /// <summary>How many changes to parts of a picture it remembers; a copy further behind takes the whole again.</summary>
    const int KeptChanges = 64;

    uint[]? pixels;

    /// <summary>The parts that the latest changes wrote to, the newest last, each one version on from the one before.</summary>
    readonly Queue<PixelRectangle> changes = new();

    public Texture(int width, int height)
        : this(width, height, () => new uint[width * height]) { }

    public int Width => width;
    public int Height => height;

    /// <summary>Painted on first use, so that a run without a window never pays for it.</summary>
    public uint[] Pixels => pixels ??= paint();

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether painting it again always gives the whole picture as it stands, so that its pixels can be let go once the
    /// graphics card holds a copy. Not so for a picture that is drawn into after it is painted.
    /// </summary>
    public bool CanRepaint { get; init; }

    /// <summary>Counts changes, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>A picture given by the colour at the middle of each pixel, from (0, 0) at the top left to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(width, height, Paint) { Repeats = repeats, CanRepaint = true };

        uint[] Paint()
        {
            var pixels = new uint[width * height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Pack();
            return pixels;
        }
    }

    /// <summary>
    /// Lets go of the pixels of a picture that <see cref="CanRepaint"/>, which are painted again if they are ever wanted;
    /// the picture itself is unchanged, so nothing needs uploading again.
    /// </summary>
    public void ReleasePixels()
    {
        if (CanRepaint)
            pixels = null;
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        changes.Clear();
    }

    /// <summary>
    /// Call after writing to only this part of <see cref="Pixels"/>, so that a copy need take only that part again. Its
    /// rows are counted down from the top, as the pixels are.
    /// </summary>
    public void MarkChanged(PixelRectangle part)
    {
        Version++;
        if (changes.Count == KeptChanges)
            changes.Dequeue();
        changes.Enqueue(part);
    }

    /// <summary>
    /// The part of the picture that has changed since a copy of <paramref name="version"/> was taken, or null if all of
    /// it may have.
    /// </summary>
    public PixelRectangle? ChangedSince(int version)
    {
        var behind = Version - version;
        if (behind <= 0 || behind > changes.Count)
            return null;
        PixelRectangle? changed = null;
        foreach (var part in changes.Skip(changes.Count - behind))
            changed = changed is { } sum ? sum.Joined(part) : part;
        return changed;
    }

    /// <summary>Has the picture painted again when it is next needed.</summary>
    public void Invalidate()
    {
        (pixels, Version) = (null, Version + 1);
        changes.Clear();
    }
}
