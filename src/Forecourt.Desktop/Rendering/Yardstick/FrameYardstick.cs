/*
 * Builds a fixed scene of balls once and redraws it on request, so that each frame makes the same
 * calls; it keeps no time itself, which is left to the caller. The constructor lays out the balls
 * and the light's matrix, and each ball fills its own buffers. Draw and Photograph both go through
 * Paint, which fills the shadow picture from the light and then draws the window from the eye,
 * reading that picture. Paint leaves the frame in the back buffer, and its two callers swap it to
 * the screen.
 */
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// What this machine's graphics can do, to measure the game's frames against: a bare loop that draws a square shadow
/// picture of many lit balls and then the balls themselves, each in a call of its own, with none of the game's renderer
/// in between. Open it while the window is.
/// </summary>
public sealed unsafe class FrameYardstick : IDisposable
{
    public const int Balls = 300;
    public const int ShadowSize = 2048;

    const int Columns = 20;
    const float Spacing = 1.3f;
    const float Radius = 0.45f;

    /// <summary>Slices round a ball and bands from pole to pole: 16 by 16 quads make 512 triangles.</summary>
    const int Slices = 16;

    const int Bands = 16;

    static readonly Vector3 Eye = new(0, 9, -12);
    static readonly Vector3 Target = new(0, 0, 8);
    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.4f, 1, -0.3f));

    readonly List<Ball> balls = [];
    readonly RenderTarget shadows = RenderTarget.Depths(ShadowSize, ShadowSize);
    readonly ShaderProgram lit = new("yardstick.vert", "yardstick.frag");
    readonly ShaderProgram depth = new("yardstick.vert", "yardstick.frag", "SILHOUETTE");
    /// <summary>
    /// Serves both passes: the shadow picture is drawn with it and later looked up with it, so the
    /// two always agree.
    /// </summary>
    readonly Matrix4x4 fromLight;

    public FrameYardstick()
    {
        for (var i = 0; i < Balls; i++)
        {
            // Ball 47 falls in row 2, column 7, and so stands at x = (7 - 9.5) * 1.3 = -3.25 and z
            // = 2.6. Columns are centred on x = 0, while rows run away from the eye.
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector3((column - (Columns - 1) / 2f) * Spacing, Radius, row * Spacing);
            // Each ball is a little larger than the one before, so that none can share another's buffers.
            balls.Add(new Ball(place, Radius + i * 0.0001f, 0.7f + 0.6f * column / Columns));
        }
        // Halfway along the 15 rows: 14 * 1.3 / 2 = 9.1. The balls reach about 12.8 to either side
        // of it, within the 16 that the light's 32-wide view covers.
        var middle = new Vector3(0, 0, (Balls / Columns - 1) * Spacing / 2);
        fromLight =
            Matrix4x4.CreateLookAt(middle + ToLight * 30, middle, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(32, 32, 1, 60);
    }

    /// <summary>The triangles of each ball.</summary>
    public static int TrianglesPerBall => Slices * Bands * 2;

    /// <summary>Draws one frame and shows it.</summary>
    public void Draw()
    {
        Paint();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws one frame and writes it to a PNG file.</summary>
    public void Photograph(string path)
    {
        var (width, height) = Paint();
        // Read before the swap, since the back buffer's content is undefined afterwards.
        var pixels = RenderTarget.Window(width, height).Read(opaque: true);
        Raylib.SwapScreenBuffer();
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Pictures.ToPng(new Texture(width, height, () => pixels)));
    }

    (int Width, int Height) Paint()
    {
        Gl.Enable(Gl.DepthTest);
        // Clearing depth obeys this mask, so it has to be on before either target is cleared.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);

        shadows.BindAndClear();
        // Pushes the stored depths a little away from the light, so that lit surfaces don't shadow
        // themselves. It is switched off again before the visible balls are drawn.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 3);
        depth.Use();
        depth.Set("uFromEye", [fromLight]);
        foreach (var ball in balls)
            ball.Draw(depth);
        Gl.Disable(Gl.PolygonOffsetFill);

        // At least 1 each way, because a height of zero would break the aspect ratio below.
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        RenderTarget.Window(width, height).BindAndClear(new Vector4(0.55f, 0.7f, 0.85f, 1));
        Gl.Bind(TextureSlot.Shadows, shadows.Texture);
        var fromEye =
            Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, (float)width / height, 0.1f, 200);
        lit.Use();
        lit.Set("uFromEye", [fromEye]);
        lit.Set("uToShadow", [fromLight]);
        lit.Set("uToLight", new Vector4(ToLight, 0));
        lit.Set("uEye", new Vector4(Eye, 1));
        foreach (var ball in balls)
        {
            lit.Set("uColor", new Vector4(0.08f, 0.53f, 0.5f, 1) * ball.Shade);
            ball.Draw(lit);
        }
        return (width, height);
    }

    public void Dispose()
    {
        shadows.Dispose();
        foreach (var ball in balls)
            ball.Dispose();
    }

    sealed class Ball : IDisposable
    {
        readonly uint layout = Gl.Create(Gl.GenVertexArrays);
        readonly uint vertices = Gl.Create(Gl.GenBuffers);
        readonly uint indices = Gl.Create(Gl.GenBuffers);
        readonly Vector3 place;

        public Ball(Vector3 place, float radius, float shade)
        {
            (this.place, Shade) = (place, shade);
            var points = new List<Vector3>();
            // Bands climb from the bottom pole (band 0, y = -1) through the equator (band 8) to
            // the top. Both loops include their end, which gives 17 * 17 = 289 points; the last
            // slice repeats the first in place.
            for (var band = 0; band <= Bands; band++)
            for (var slice = 0; slice <= Slices; slice++)
            {
                var (across, up) = float.SinCos(MathF.PI * band / Bands);
                var (sin, cos) = float.SinCos(2 * MathF.PI * slice / Slices);
                var normal = new Vector3(across * cos, -up, across * sin);
                points.AddRange(normal * radius, normal);
            }
            var corners = new List<int>();
            for (var band = 0; band < Bands; band++)
            for (var slice = 0; slice < Slices; slice++)
            {
                // A row holds Slices + 1 points, so b lies directly above a. Band 1, slice 2 gives
                // a = 19 and b = 36, hence the triangles 19, 36, 20 and 20, 36, 37. Seen from
                // outside they run counter-clockwise, as face culling needs.
                var (a, b) = (band * (Slices + 1) + slice, (band + 1) * (Slices + 1) + slice);
                corners.AddRange(a, b, a + 1, a + 1, b, b + 1);
            }
            // Bound first, because the layout records the element buffer and the attributes set
            // while it is bound. The pointers below also take whichever array buffer is bound at
            // that moment, so the vertices are filled before them.
            Gl.BindVertexArray(layout);
            Gl.Fill<int>(Gl.ElementBuffer, indices, corners.ToArray(), Gl.StaticDraw);
            Gl.Fill<Vector3>(Gl.ArrayBuffer, vertices, points.ToArray(), Gl.StaticDraw);
            // Position and normal alternate, 24 bytes a pair: attribute 0 starts at byte 0 and
            // attribute 1 at byte 12.
            for (var attribute = 0u; attribute < 2; attribute++)
            {
                Gl.EnableVertexAttribArray(attribute);
                Gl.VertexAttribPointer(
                    attribute,
                    3,
                    Gl.Float,
                    0,
                    2 * sizeof(Vector3),
                    (nint)(attribute * sizeof(Vector3))
                );
            }
        }

        public float Shade { get; }

        public void Draw(ShaderProgram program)
        {
            program.Set("uPlace", new Vector4(place, 0));
            Gl.BindVertexArray(layout);
            Gl.DrawElementsInstanced(Gl.Triangles, TrianglesPerBall * 3, Gl.UnsignedInt, 0, 1);
        }

        public void Dispose()
        {
            Gl.Free(Gl.DeleteVertexArrays, layout);
            Gl.Free(Gl.DeleteBuffers, vertices);
            Gl.Free(Gl.DeleteBuffers, indices);
        }
    }
}
