/*
 * Renders the scenery's depths from above when the focus reports a change, and otherwise reuses
 * the kept picture.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>The scenery seen from straight above, which tells where rain and snow can't reach.</summary>
sealed class ShelterMap(MeshPainter painter, MergedScenery scenery)
{
    const int Size = 1024;
    const float Span = 220;
    const float SmallestRoof = 2;

    readonly RenderTarget depths = RenderTarget.Depths(Size, Size);
    readonly ShadowFocus focus = new(Size, Span, mostTurn: 1);

    public void Update(Vector3 eye, ref FrameUniforms frame)
    {
        if (focus.Follow(eye, Vector3.Up, scenery.Revision))
        {
            depths.BindAndClear();
            scenery.PaintDepths(painter, focus.View, SmallestRoof);
        }
        // Binding and matrix are passed on at each call, since the frame's uniforms may be new
        // even when the picture is kept.
        Gl.Bind(TextureSlot.Shelter, depths.Texture);
        frame.ToShelter = focus.ToPicture;
    }
}
