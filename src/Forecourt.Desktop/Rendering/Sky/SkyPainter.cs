/*
 * Fills the background behind the solids and draws falling rain and snow, using full-screen draws
 * whose shaders get the view's axes. Its shaders and textures are made along with the object, so a
 * graphics context must be current by then. The scene painter binds the noise while it prepares
 * the light, paints the sky after solids and decals, and the fall last, over see-through surfaces.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>Draws the sky with its distant hills, and the rain and snow that fall from it.</summary>
sealed unsafe class SkyPainter
{
    const int MostDrops = 5000;

    /// <summary>The wetness below which the air is only damp.</summary>
    const float Drizzle = 0.25f;

    readonly GpuResources resources;
    readonly ShaderProgram daySky = new("sky.vert", "sky.frag");
    readonly ShaderProgram nightSky = new("sky.vert", "sky.frag", "STARS");
    readonly ShaderProgram fall = new("fall.vert", "fall.frag");
    readonly GpuTexture noise = Upload(SkyPictures.Patterns);
    readonly GpuTexture hills = Upload(DistantHills.Picture);

    public SkyPainter(GpuResources resources) => this.resources = resources;

    public void BindNoise() => Gl.Bind(TextureSlot.Noise, noise.Handle);

    /// <summary>Fills what the solids left empty or dissolved, and clears the alpha there.</summary>
    public void PaintSky(in Shot shot)
    {
        var view = shot.View;
        // Projects the point straight ahead where the sky begins; dividing Z by W below gives the
        // depth the shader is handed.
        var start = Vector4.Transform(new Vector4(0, 0, FrameUniforms.SkyFrom(view), 1), view.Projection);
        // A flat view has parallel lines of sight, so the sideways axes shrink to zero and only
        // the forward one is left.
        var half = view.IsFlat ? Vector2.Zero : view.HalfExtent;
        var program = shot.Sky.Darkness > 0 ? nightSky : daySky;
        program.Use();
        program.Set("uRight", new Vector4(view.Rotation * Vector3.Right * half.X, 0));
        program.Set("uUp", new Vector4(view.Rotation * Vector3.Up * half.Y, 0));
        program.Set("uForward", new Vector4(view.Rotation * Vector3.Forward, start.Z / start.W));
        program.Set("uToMoon", new Vector4(shot.Sky.ToMoon, 0));
        program.Set("uCloudTop", new Vector4(shot.Sky.Colors.CloudTop, 0));
        program.Set("uCloudBase", new Vector4(shot.Sky.Colors.CloudBase, 0));
        Gl.Bind(TextureSlot.Picture, hills.Handle);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        // The sky is weighted by the alpha already there: a solid that left 0.25 takes a quarter
        // of sky and keeps three quarters of itself. Pixels no solid touched still hold the 1 they
        // were cleared to, and take the sky whole.
        Gl.BlendFuncSeparate(Gl.TargetAlpha, Gl.OneMinusTargetAlpha, Gl.Zero, Gl.Zero);
        resources.FullScreen.Draw();
    }

    public void PaintFall(in Shot shot)
    {
        var weather = shot.Sky.Weather;
        // Wetness of 0.625 lies halfway from 0.25 to 1 and gives half the drops; at 0.25 or less
        // none are drawn. Snow has no such threshold, and both can fall at once.
        PaintDrops(shot.View, Scalar.Fraction(Drizzle, 1, weather.Wetness), new Vector4(0.006f, 0.28f, 11, 0));
        PaintDrops(shot.View, weather.Snow, new Vector4(0.022f, 0.022f, 1.3f, 1));
    }

    static GpuTexture Upload(Texture picture)
    {
        // Repeating lets the hills join up where their picture, which spans a full turn, meets its
        // own edge.
        var copy = new GpuTexture(Gl.Linear, Gl.Linear, Gl.Repeat);
        copy.Store(picture.Width, picture.Height, picture.Pixels);
        return copy;
    }

    /// <param name="drop">Half its width and length, its speed, and 1 for a flake.</param>
    void PaintDrops(in Viewpoint view, float strength, Vector4 drop)
    {
        if (strength <= 0)
            return;
        fall.Use();
        fall.Set("uDrop", drop);
        fall.Set("uRight", new Vector4(view.Rotation * Vector3.Right, 0));
        fall.Set("uUp", new Vector4(view.Rotation * Vector3.Up, 0));
        // Strength sets the number of triangles: 0.5 draws 2500, and the cast drops any fraction.
        resources.FullScreen.Draw(triangles: (int)(strength * MostDrops));
    }
}
