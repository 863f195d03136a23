/*
 * Draws the batches of a DrawList as instanced meshes. Load must come first: it packs the
 * instances into one buffer and notes where each batch starts, which Draw relies on. The buffer
 * holds one list at a time, so loading another replaces it. Paint goes through Shade to set a
 * material's finish, while PaintSilhouettes sets just a colour; both then pass through Use, which
 * picks the shader, and Draw.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>Turns a draw list into draw calls.</summary>
sealed unsafe class MeshPainter(GpuResources resources)
{
    readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    readonly List<GpuInstance> instances = [];
    readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);

    /// <summary>
    /// Draw only adds to these two counts; resetting them is left to the callers.
    /// </summary>
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>How far things that glow only at night are lit.</summary>
    public float Night { get; set; }

    /// <summary>Sorts a list and hands its instances to the graphics card. Call before painting it.</summary>
    public void Load(DrawList list)
    {
        list.Sort();
        instances.Clear();
        foreach (var batch in list.Batches)
        {
            // Batches of 3, 5 and 2 instances start at 0, 3 and 8. This has to follow the sort, so
            // that the buffer is in the list's final order.
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
        }
        Gl.Fill<GpuInstance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
    }

    /// <summary>Shades the surfaces of one stage, with whatever the whole view adds to their own features.</summary>
    public void Paint(DrawList list, DrawStage stage, SurfaceFeatures viewFeatures)
    {
        Gl.Enable(Gl.DepthTest);
        // Only solids write depth. Decals and see-through surfaces are still tested against it,
        // but don't hide what is drawn after them.
        Gl.DepthMask((byte)(stage == DrawStage.Solid ? 1 : 0));
        Gl.Switch(Gl.Blend, stage != DrawStage.Solid);
        // The alpha channel of the picture carries the glow, which only solids set.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        Gl.Switch(Gl.PolygonOffsetFill, stage == DrawStage.Decals);
        // The negative offset lowers a decal's depth, more so on slanted surfaces, to part it from
        // the surface it lies on.
        Gl.PolygonOffset(-1, -4);
        foreach (var batch in list.Batches)
            if (batch.Stage == stage)
                Shade(batch, viewFeatures);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Fills the shapes of the solids, or of everything, with one colour.</summary>
    public void PaintSilhouettes(DrawList list, bool solidsOnly, Vector4 color = default)
    {
        foreach (var batch in list.Batches)
        {
            if (solidsOnly && batch.Stage != DrawStage.Solid)
                continue;
            // The shape's own features are kept so that a silhouette bends, sways and has holes
            // just as the shaded surface does. Depth and blending aren't set here, so they stay as
            // the caller left them.
            var features = ShapeFeatures(batch) | SurfaceFeatures.Silhouette;
            Use(features, batch).Set("uColor", color);
            Draw(batch);
        }
    }

    static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : 0;

    /// <summary>
    /// These features change which pixels a shape covers, so shading and silhouettes share them. A
    /// cutout without a texture has nothing to cut by and counts as whole.
    /// </summary>
    static SurfaceFeatures ShapeFeatures(Batch batch) =>
        When(batch.Skin is not null, SurfaceFeatures.Skinned)
        | When(batch.Material.Sway > 0, SurfaceFeatures.Swaying)
        | When(
            batch.Blending == Blending.Cutout && batch.Material.Texture is not null,
            SurfaceFeatures.Cutout | SurfaceFeatures.Textured
        );

    void Shade(Batch batch, SurfaceFeatures viewFeatures)
    {
        var material = batch.Material;
        var isAdditive = batch.Blending == Blending.Additive;
        // Unlit and additive materials drop the view's features, such as shadows, and gloss too. A
        // lit one with gloss 0.2 gets the glossy shader; at exactly 0.15 and with no metal it
        // doesn't.
        var features =
            ShapeFeatures(batch)
            | When(material.Texture is not null, SurfaceFeatures.Textured)
            | When(batch.Stage != DrawStage.Solid, SurfaceFeatures.Blended)
            | (
                material.Unlit || isAdditive
                    ? SurfaceFeatures.Unlit
                    : viewFeatures | When(material.Gloss > 0.15f || material.Metallic > 0, SurfaceFeatures.Glossy)
            );
        var program = Use(features, batch);
        // With Night at 0.25, a night-only emission of 2 comes to 0.5. Additive shapes also fade
        // by their alpha, while others keep theirs whole.
        var lit = material.GlowsAtNightOnly ? Night : 1;
        var color = material.Color.ToVector() * new Vector4(1, 1, 1, isAdditive ? lit : 1);
        program.Set("uColor", color);
        program.Set(
            "uFinish",
            new Vector4(material.Gloss, material.Metallic, material.Emission * lit, isAdditive ? 1 : 0)
        );
        Draw(batch);
    }

    ShaderProgram Use(SurfaceFeatures features, Batch batch)
    {
        // A shader is compiled when its set of features is first met, and kept for later batches.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        program.Set("uShape", new Vector4(batch.Material.Sway, batch.Material.IgnoresVertexColors ? 1 : 0, 0, 0));
        // The texture can't be null here, because Textured is only set after a check that there is
        // one.
        if ((features & SurfaceFeatures.Textured) != 0)
            Gl.Bind(TextureSlot.Picture, resources.HandleOf(batch.Material.Texture!));
        if (batch.Bones is { } bones)
            program.Set("uBones", bones);
        return program;
    }

    /// <summary>
    /// The names of the flags become the shader's defines: "Skinned, Textured" gives SKINNED and
    /// TEXTURED. Renaming a flag therefore means changing the shaders too.
    /// </summary>
    static ShaderProgram Compile(SurfaceFeatures features) =>
        new(
            "mesh.vert",
            features.HasFlag(SurfaceFeatures.Silhouette) ? "silhouette.frag" : "surface.frag",
            features.ToString().ToUpperInvariant().Split(", ")
        );

    void Draw(Batch batch)
    {
        Gl.Switch(Gl.CullFace, !batch.Material.TwoSided);
        // Our space is left-handed, so front faces wind clockwise on the screen.
        Gl.FrontFace(batch.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        // A skinned batch draws the mesh kept for its own skin; others share the one kept for
        // their mesh.
        var mesh = batch.Skin is { } skin ? resources.Skins[skin] : resources.Meshes[batch.Mesh];
        mesh.Draw(instanceBuffer, batch.FirstInstance, batch.Instances.Count);
        DrawCalls++;
        Triangles += batch.Mesh.TriangleCount * batch.Instances.Count;
    }
}
