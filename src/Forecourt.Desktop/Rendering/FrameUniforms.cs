namespace Forecourt.Desktop.Rendering;

/// <summary>What every shader knows about the view and the sky. Mirrors <c>frame.glsl</c>.</summary>
struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToLight;
    public Vector4 Light;
    public Vector4 FromAbove;
    public Vector4 FromBelow;
    public Vector4 Zenith;
    public Vector4 Horizon;
}
