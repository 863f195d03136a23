namespace Forecourt.Desktop.Rendering;

/// <summary>Draws triangles that their vertex shader makes up by itself.</summary>
sealed unsafe class FullScreenPass
{
    readonly uint emptyLayout = Gl.Create(Gl.GenVertexArrays);

    /// <summary>With <c>screen.vert</c>, the one triangle covers the target.</summary>
    public void Draw(int triangles = 1)
    {
        using (GlClock.Time())
        {
            Gl.Disable(Gl.CullFace);
            Gl.BindVertexArray(emptyLayout);
            Gl.DrawArrays(Gl.Triangles, 0, triangles * 3);
        }
    }
}
