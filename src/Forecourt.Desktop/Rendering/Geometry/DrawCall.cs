using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>A batch set up to be drawn: the program, texture and values that its call is made with.</summary>
/// <param name="Extent">
/// Where it may touch the picture: for a solid, its box in the world, grown by <paramref name="Margin"/>; for a blended
/// batch, its rectangle on the screen; none for a call that may be made in any order.
/// </param>
/// <param name="Margin">How far a solid's boxes are grown: by its sway, and by what the depths can't tell apart.</param>
/// <param name="Room">The room that lights all of it, as <see cref="LampGrid.RoomOf"/> tells.</param>
readonly record struct DrawCall(
    Batch Batch,
    ShaderProgram Program,
    uint Texture,
    Vector4 Color,
    Vector4 Finish,
    Bounds Extent,
    float Margin = 0,
    int Room = LampGrid.EachPixelLooks
) : IJoinedDraw<DrawCall>
{
    /// <summary>
    /// A swaying vertex moves no further than this many times its height above the mesh's origin times the mesh's sway,
    /// in the strongest wind (<c>mesh.vert</c>).
    /// </summary>
    const float MostSway = 5;

    /// <summary>The least gap between two solids at which the depths still tell them apart, in metres.</summary>
    const float DepthGap = 0.01f;

    /// <summary>
    /// Beyond this many pairs of pieces, two solids whose whole boxes meet are taken to meet: the test would cost more than
    /// the switch that it may save.
    /// </summary>
    const int MostPiecePairs = 4096;

    public object Key => Program;

    /// <summary>
    /// Two solids whose boxes don't meet can never lie at the same depth in a pixel, so the nearer wins whichever is drawn
    /// first; blended batches that touch no pixel in common may be blended in either order.
    /// </summary>
    public bool MayPass(in DrawCall earlier) => !Extent.Intersects(earlier.Extent) || PiecesApart(earlier);

    /// <summary>Whether a call draws more parts of the same merged mesh in the same way, as merged paint does.</summary>
    public bool Takes(in DrawCall later) =>
        Batch.Runs.Count > 0
        && later.Batch.Runs.Count > 0
        && later.Batch.Key.Mesh == Batch.Key.Mesh
        && later.Batch.Material == Batch.Material
        && ReferenceEquals(later.Program, Program)
        && later.Texture == Texture
        && later.Color == Color
        && later.Finish == Finish
        && later.Room == Room
        && ReferenceEquals(later.Batch.Bones, Batch.Bones)
        && later.Batch.Fade == Batch.Fade;

    public DrawCall With(in DrawCall later)
    {
        Batch.Absorb(later.Batch);
        return this with { Extent = Extent.Including(later.Extent) };
    }

    /// <summary>
    /// Whether no piece of one solid comes near a piece of the other, for solids whose whole boxes meet: a merged cluster
    /// or a row of instances holds a wide box that is mostly empty.
    /// </summary>
    bool PiecesApart(in DrawCall earlier)
    {
        var (mine, theirs) = (Batch.Pieces, earlier.Batch.Pieces);
        return Batch.Stage == DrawStage.Solid
            && earlier.Batch.Stage == DrawStage.Solid
            && mine.Count * theirs.Count is > 1 and <= MostPiecePairs
            && !Bounds.AnyMeet(
                CollectionsMarshal.AsSpan(mine),
                Batch.Bounds,
                CollectionsMarshal.AsSpan(theirs),
                earlier.Batch.Bounds,
                Margin + earlier.Margin
            );
    }

    public static float MarginOf(Batch batch, in Viewpoint view)
    {
        var sway = SwayOf(batch);
        return batch.Stage == DrawStage.Solid ? sway + DepthGapAt(batch.Bounds.Grown(sway), view) : sway;
    }

    public static Bounds ExtentOf(Batch batch, in Viewpoint view, float margin)
    {
        var bounds = batch.Bounds.Grown(margin);
        return batch.Stage == DrawStage.Solid ? bounds : OnScreen(bounds, view);
    }

    /// <summary>The furthest that any vertex of the batch sways from where it stands.</summary>
    public static float SwayOf(Batch batch) =>
        batch.Material.Sway > 0 ? MostSway * batch.Material.Sway * batch.Key.Mesh.Top : 0;

    /// <summary>
    /// The distance that the depths can't resolve at a box's far side: in a view in perspective, that grows with the
    /// square of the distance from the eye.
    /// </summary>
    static float DepthGapAt(in Bounds bounds, in Viewpoint view)
    {
        const float DepthSteps = 1 << 24;
        var far = bounds.Center.DistanceTo(view.Position) + bounds.Size.Length() / 2;
        var step = view.IsFlat ? (view.Far - view.Near) / DepthSteps : far * far / (view.Near * DepthSteps);
        return DepthGap + 2 * step;
    }

    /// <summary>The rectangle, in the view's device space, that holds the box; all of it if any corner lies behind the eye.</summary>
    static Bounds OnScreen(in Bounds bounds, in Viewpoint view)
    {
        var slack = new Vector3(1e-3f, 1e-3f, 0);
        var matrix = view.ViewProjection;
        var onScreen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var projected = Vector4.Transform(new Vector4(point, 1), matrix);
            if (!view.IsFlat && projected.W <= view.Near / 2)
                return new Bounds(
                    new Vector3(float.MinValue, float.MinValue, 0),
                    new Vector3(float.MaxValue, float.MaxValue, 0)
                );
            onScreen = onScreen.Including(new Vector3(projected.X, projected.Y, 0) / projected.W);
        }
        return new Bounds(onScreen.Min - slack, onScreen.Max + slack);
    }
}
