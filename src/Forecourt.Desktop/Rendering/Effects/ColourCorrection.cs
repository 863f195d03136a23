namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Shifts the colours that a kind of colour blindness runs together into ones that it tells apart, over the whole
/// window. With no filter chosen, the frame is drawn straight into the window and this costs nothing.
/// </summary>
sealed unsafe class ColourCorrection(GpuResources resources)
{
    // From red, green and blue to the responses of the eye's long, middle and short cones, and back.
    static readonly Matrix4x4 ToCones = Rows(
        (17.8824f, 43.5161f, 4.11935f),
        (3.45565f, 27.1554f, 3.86714f),
        (0.0299566f, 0.184309f, 1.46709f)
    );

    static readonly Matrix4x4 FromCones = Matrix4x4.Invert(ToCones, out var inverse) ? inverse : Matrix4x4.Identity;

    // What each kind of eye makes of the three responses: the missing cone is guessed from the other two.
    static readonly Matrix4x4 WithoutLong = Rows((0, 2.02344f, -2.52581f), (0, 1, 0), (0, 0, 1));
    static readonly Matrix4x4 WithoutMiddle = Rows((1, 0, 0), (0.494207f, 0, 1.24827f), (0, 0, 1));
    static readonly Matrix4x4 WithoutShort = Rows((1, 0, 0), (0, 1, 0), (-0.395913f, 0.801109f, 0));

    // Where the colour that such an eye misses is moved to: into the green and the blue, which it still sees.
    static readonly Matrix4x4 MovedTo = Rows((0, 0, 0), (0.7f, 1, 0), (0.7f, 0, 1));

    readonly ShaderProgram program = new("screen.vert", "colours.frag");
    RenderTarget? frame;

    /// <summary>Where to draw the frame: the window itself, or a picture to be corrected into it.</summary>
    public RenderTarget Begin(RenderTarget window) =>
        RenderSettings.ColourFilter == ColourFilter.None
            ? window
            : RenderTarget.Fit(ref frame, window.Width, window.Height);

    public void End(RenderTarget drawn, RenderTarget window)
    {
        if (ReferenceEquals(drawn, window))
            return;
        window.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        program.Use();
        // The shader multiplies a column of colour, so it is given the matrix turned over.
        program.Set("uMix", [Matrix4x4.Transpose(Correction(RenderSettings.ColourFilter))]);
        Gl.Bind(TextureSlot.Picture, drawn.Texture);
        resources.FullScreen.Draw();
    }

    /// <summary>The matrix that takes a colour, as a column, to its corrected colour.</summary>
    public static Matrix4x4 Correction(ColourFilter filter)
    {
        var seen = filter switch
        {
            ColourFilter.Protanopia => WithoutLong,
            ColourFilter.Deuteranopia => WithoutMiddle,
            ColourFilter.Tritanopia => WithoutShort,
            _ => Matrix4x4.Identity,
        };
        // The colour as such an eye sees it, as a column: back from cones of which one is guessed.
        var simulated = FromCones * seen * ToCones;
        var missed = Matrix4x4.Identity - simulated;
        var correction = Matrix4x4.Identity + MovedTo * missed;
        correction.M44 = 1;
        return correction;
    }

    static Matrix4x4 Rows((float, float, float) x, (float, float, float) y, (float, float, float) z) =>
        new(x.Item1, x.Item2, x.Item3, 0, y.Item1, y.Item2, y.Item3, 0, z.Item1, z.Item2, z.Item3, 0, 0, 0, 0, 1);
}
