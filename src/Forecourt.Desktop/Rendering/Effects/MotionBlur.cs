using System.Diagnostics;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Smears the world along the way the view turns, as a camera's shutter would, when it turns fast. A steady view, or the
/// setting switched off, costs nothing.
/// </summary>
sealed unsafe class MotionBlur(GpuResources resources)
{
    /// <summary>Degrees a second below which a turn stays sharp.</summary>
    const float SlowestTurn = 120;

    /// <summary>Degrees from one frame to the next beyond which the view was cut to, not turned.</summary>
    const float LargestStep = 40;

    /// <summary>The share of a frame's turn that the shutter sees.</summary>
    const float Shutter = 0.6f;

    /// <summary>The longest smear, as a share of the picture's width.</summary>
    const float LongestSmear = 0.06f;

    /// <summary>Seconds between frames beyond which the last one is too old to compare with.</summary>
    const double LongestGap = 0.1;

    readonly ShaderProgram program = new("screen.vert", "smear.frag");
    RenderTarget? copy;
    Quaternion? lastRotation;
    long lastTime;

    /// <param name="drawn">The picture to smear, which may be multisampled.</param>
    /// <param name="readable">The same picture in a form that can be read; it may be the same target.</param>
    /// <param name="smear">What <see cref="Measure"/> gave.</param>
    public void Paint(RenderTarget drawn, RenderTarget readable, Vector2 smear)
    {
        if (ReferenceEquals(drawn, readable))
        {
            readable.CopyTo(RenderTarget.Fit(ref copy, readable.Width, readable.Height));
            readable = copy!;
        }
        drawn.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(0);
        program.Use();
        program.Set("uPass", new Vector4(smear, 0, 0));
        Gl.Bind(TextureSlot.Picture, readable.Texture);
        resources.FullScreen.Draw();
        Gl.DepthMask(1);
        Gl.Enable(Gl.DepthTest);
    }

    /// <summary>
    /// How far, in the picture's own units, the view turned while the shutter was open: zero for a view that needs no
    /// smear. Measure every frame, so that the next one has this one to compare with.
    /// </summary>
    public Vector2 Measure(in Viewpoint view)
    {
        var (previous, then) = (lastRotation, lastTime);
        (lastRotation, lastTime) = (view.Rotation, Stopwatch.GetTimestamp());
        if (!RenderSettings.MotionBlur || view.IsFlat || previous is not { } before)
            return Vector2.Zero;
        var seconds = Stopwatch.GetElapsedTime(then, lastTime).TotalSeconds;
        var (ahead, wasAhead) = (view.Rotation * Vector3.UnitZ, before * Vector3.UnitZ);
        var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(ahead, wasAhead), -1, 1)));
        if (seconds <= 0 || seconds > LongestGap || degrees > LargestStep || degrees / seconds < SlowestTurn)
            return Vector2.Zero;
        var seen = view.ToPicture(view.Position + wasAhead);
        var smear = new Vector2(seen.X - 0.5f, 0.5f - seen.Y) * Shutter;
        var most = new Vector2(LongestSmear, LongestSmear * view.Aspect);
        return Vector2.Clamp(smear, -most, most);
    }
}
