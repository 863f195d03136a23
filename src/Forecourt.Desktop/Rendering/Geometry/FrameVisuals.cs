using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Every visual but the scenery, with what the passes of one frame ask of it, taken once a frame: the shadows, the view
/// and the overlay then each walk this short list of plain values instead of asking every visual again.
/// </summary>
sealed class FrameVisuals
{
    readonly List<Standing> standing = [];

    public ReadOnlySpan<Standing> Standing => CollectionsMarshal.AsSpan(standing);

    public void Clear() => standing.Clear();

    /// <summary>Adds a visual that is drawn by itself.</summary>
    public void Add(Visual visual)
    {
        try
        {
            standing.Add(
                new Standing(visual, visual.WorldBounds, visual.Entity.Layer, visual.CastsShadow, IsMerged: false)
            );
        }
        catch (Exception exception)
        {
            Log.Exception(exception, visual);
        }
    }

    /// <summary>
    /// Adds a visual that is drawn as part of a merged mesh this frame, and so left out by most passes: its bounds are
    /// measured only by a pass that wants it.
    /// </summary>
    public void AddMerged(Visual visual, int layer, bool castsShadow) =>
        standing.Add(new Standing(visual, Bounds.Empty, layer, castsShadow, IsMerged: true));
}

/// <summary>A visual as it stands in one frame. The bounds of one that is merged are left empty.</summary>
readonly record struct Standing(Visual Visual, Bounds Bounds, int Layer, bool CastsShadow, bool IsMerged);
