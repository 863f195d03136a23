namespace Forecourt.Desktop.Rendering;

/// <summary>A square view along a light, which stays put for as long as it can so that its picture can be kept.</summary>
/// <param name="span">The metres that it covers.</param>
/// <param name="mostTurn">The degrees that the light may turn before the view follows.</param>
sealed class ShadowFocus(int pixels, float span, float mostTurn)
{
    const float Depth = 130;

    /// <summary>The share of the span that the focus may stray from the middle.</summary>
    const float Slack = 0.09f;

    Vector3 focusedOn;
    int revision = -1;

    public Viewpoint View { get; private set; } =
        new(default, Quaternion.Identity, 1, -Depth, Depth) { FlatHeight = span };

    public float TexelSize => span / pixels;

    /// <summary>Takes a point in the world to its place in the picture and its depth, each from 0 to 1.</summary>
    public Matrix4x4 ToPicture =>
        View.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Follows the focus and the light, and tells whether the picture has to be drawn again.</summary>
    public bool Follow(Vector3 focus, Vector3 toLight, int sceneryRevision)
    {
        var strayed = focus.DistanceTo(focusedOn) > span * Slack;
        if (!strayed && revision == sceneryRevision && (View.Rotation * Vector3.Back).AngleTo(toLight) <= mostTurn)
            return false;
        revision = sceneryRevision;
        var rotation = Quaternion.Facing(-toLight);
        View = View with { Rotation = rotation };
        if (!strayed)
            return true;
        // Moving by whole texels keeps the edges of the shadows from crawling.
        var texels = Vector3.Round(rotation.Inverted * (focus - View.Position) / TexelSize);
        View = View with { Position = View.Position + rotation * (texels * TexelSize) };
        focusedOn = focus;
        return true;
    }
}
